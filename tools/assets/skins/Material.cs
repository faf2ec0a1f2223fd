namespace Mirovale.Assets;

/// <summary>What a part of a weapon drawing is made of: the <c>class</c> of its SVG element.</summary>
internal enum Material
{
    Paint,
    Accent,
    Metal,
    Dark,
    Wood,
    Brass,
    Glass,
    Skin,
    Hole,
    Shade,
    Shine,
    Line,
    Stitch,
}
