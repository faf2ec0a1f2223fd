namespace Mirovale.Engine;

/// <summary>A node that draws in one colour: a text, or a tinted image.</summary>
public abstract class Graphic : Node
{
    public SKColor Color { get; set => SetLook(ref field, value); } = SKColors.White;
}

public static class GraphicStyling
{
    public static T Colored<T>(this T graphic, SKColor color) where T : Graphic => graphic.With(g => g.Color = color);
}
