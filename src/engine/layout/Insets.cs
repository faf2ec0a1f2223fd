namespace Mirovale.Engine;

/// <summary>Distances from the four edges of a box.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Vector2 Size => new(Left + Right, Top + Bottom);

    public SKRect Shrink(SKRect box) =>
        SKRect.Create(box.Left + Left, box.Top + Top, Math.Max(0, box.Width - Size.X), Math.Max(0, box.Height - Size.Y));
}
