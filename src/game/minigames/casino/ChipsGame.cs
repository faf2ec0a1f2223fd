namespace Mirovale.Game;

/// <summary>The three games of the casino scene. The number is stored, as the hub's last choice.</summary>
public enum ChipsGame
{
    Jackpot = 0,
    Roulette = 1,
    Crash = 2,
}
