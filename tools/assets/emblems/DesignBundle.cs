/*
 * Reads a family's table through Studio and turns each row into an entry that paints itself only
 * when its Make is called. The entries of one call share a Studio, possibly across threads, while
 * each paints on a surface of its own.
 */
namespace Mirovale.Assets;

/// <summary>A bundle whose pictures are the rows of a table of designs, each drawn as it stands.</summary>
internal sealed class DesignBundle(string name, string folder, SKSizeI size) : BundleRecipe
{
    public static DesignBundle Cases => new("cases", "Cases", new SKSizeI(512, 400));

    public static DesignBundle Pins => new("pin", "Pins", new SKSizeI(512, 512));

    public override string Name => name;

    public override IReadOnlyList<string> Sources => Studio.SourcesOf(Family);

    /// <summary>
    /// The lower-case form, such as "cases", selects the table and bases, while entry paths keep
    /// "Cases".
    /// </summary>
    private string Family => folder.ToLowerInvariant();

    public override IEnumerable<BundleEntry> Entries(Repository repository)
    {
        var studio = new Studio(repository, Family);
        return studio.ReadTable<Design>()
            .Select(design => new BundleEntry($"Assets/ImageDatabase/{folder}/{design.Name}.png", () => Paint(studio, design)));
    }

    private byte[] Paint(Studio studio, Design design)
    {
        using var surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height));
        studio.Draw(surface.Canvas, design);
        return Png.Encode(surface);
    }
}
