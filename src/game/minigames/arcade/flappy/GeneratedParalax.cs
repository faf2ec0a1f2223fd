namespace Mirovale.Game;

/// <summary>A layer whose every new tile takes one of several pictures, and a height within a range.</summary>
public sealed class GeneratedParalax(float spacingX, float minY, float maxY, string[] pictures) : Paralax(spacingX)
{
    protected override Tile NextTile() => new(Art.Get(Rng.Pick(pictures)), Rng.Range(minY, maxY));
}
