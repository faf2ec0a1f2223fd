using static Mirovale.Game.FlappyRules;

namespace Mirovale.Game;

/// <summary>One column of blocks, from the ground to the top edge, with a coin in its gap.</summary>
public sealed class Box : Body
{
    private int gapIndex;

    public bool HasCoin { get; set; }

    public Vector2 Coin => new(Position.X, GapBottom - (GAP / 2));

    public SKRect Lower => new(Position.X - (BLOCK / 2), GapBottom, Position.X + (BLOCK / 2), GROUND);

    public SKRect Upper => Lower with { Top = TOP, Bottom = GapBottom - GAP };

    private float GapBottom => GROUND - (gapIndex * BLOCK);

    /// <summary>Draws a new gap, and puts a coin in it.</summary>
    public void Restock() => (gapIndex, HasCoin) = (Rng.Range(LOWEST_GAP, HIGHEST_GAP + 1), true);
}
