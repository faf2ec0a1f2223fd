namespace Mirovale.Engine;

/// <summary>The surface that is drawn on, and how many of its pixels one canvas unit covers.</summary>
public readonly record struct Viewport(int PixelWidth, int PixelHeight, float PixelScale)
{
    /// <summary>The size in canvas units.</summary>
    public Vector2 Size => new Vector2(PixelWidth, PixelHeight) / PixelScale;
}
