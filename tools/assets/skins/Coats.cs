namespace Mirovale.Assets;

/// <summary>The plain colours of a weapon that its finish decides.</summary>
/// <param name="Furniture">Grips and stocks.</param>
/// <param name="Hardware">Barrels, guards and other bare metal.</param>
internal readonly record struct Coats(SKColor Accent, SKColor Furniture, SKColor Hardware)
{
    public static readonly Coats BLACK = new(SKColors.Black, SKColors.Black, SKColors.Black);
}
