namespace Mirovale.Assets;

/// <summary>A row of the sticker table. <paramref name="Copies"/> is how many times the emblem appears, one to three.</summary>
internal sealed record Sticker(int Id, string Name, int Rarity, string Emblem, string Shape, string Color, int Copies = 1);

/// <summary>The pictures of all stickers.</summary>
internal sealed class StickerBundle : BundleRecipe
{
    private const string FAMILY = "stickers";

    public override string Name => FAMILY;

    public override IReadOnlyList<string> Sources => [.. Studio.SourcesOf(FAMILY), "tools/assets/fonts"];

    public override IEnumerable<BundleEntry> Entries(Repository repository)
    {
        var studio = new Studio(repository, FAMILY);
        var painter = new StickerPainter(studio, FontBundle.Typeface("Bold"));
        return studio.ReadTable<Sticker>()
            .Select(sticker => new BundleEntry($"Assets/ImageDatabase/Stickers/s{sticker.Id}.png", () => painter.Paint(sticker)));
    }
}
