namespace Mirovale.Game;

/// <summary>What a roulette stake is put on. Every number belongs to exactly one of the three.</summary>
public enum RouletteBet
{
    Zero = 0,
    Odd = 1,
    Even = 2,
}
