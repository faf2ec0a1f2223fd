/*
 * Carries one sticker's catalogue values; Name indexes Names by the current language, so Names
 * needs an entry for it.
 */
namespace Mirovale.Game;

/// <summary>A sticker as the catalogue describes it.</summary>
public sealed record StickerTemplate
{
    public int Id { get; init; }

    public IReadOnlyList<string> Names { get; init; } = [""];

    public string Image { get; init; } = "";

    public RarityType Rarity { get; init; }

    public double Price { get; init; }

    public string Name => Names[Util.CurrLangIdx];
}
