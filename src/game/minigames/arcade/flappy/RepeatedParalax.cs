namespace Mirovale.Game;

/// <summary>A layer that repeats one picture, as wide as its spacing.</summary>
public sealed class RepeatedParalax(float spacingX, float bottom, string picture) : Paralax(spacingX)
{
    protected override Tile NextTile() => new(Art.Get(picture), bottom);
}
