namespace Mirovale.Assets;

/// <summary>The three colours of a weapon that its finish decides.</summary>
internal readonly record struct Coats(SKColor Paint, SKColor Accent, SKColor Furniture);
