/*
 * Pairs each weapon drawing with both sample finishes and yields one PNG entry per pair, in a
 * folder named after the finish.
 */
namespace Mirovale.Assets;

/// <summary>Every weapon drawing in a vivid and a drab finish, for contact sheets.</summary>
internal sealed class ShapePreview : BundleRecipe
{
    private static readonly Finish[] SAMPLES =
    [
        new("vivid", 5, "tiger", ["#e8480c", "#ffc233", "#1d1216"]),
        new("drab", 0, "woodland", ["#6d7550", "#8f8c66", "#4a5538", "#30352a"]),
    ];

    public override string Name => "shapes";

    public override IReadOnlyList<string> Sources => [];

    public override IEnumerable<BundleEntry> Entries(Repository repository)
    {
        // The entries share this painter, so a drawing is lit once for both finishes. Painting
        // waits until an entry's delegate is called.
        var painter = new SkinPainter(repository);
        return
            from shape in repository.FilesOf(Shape.FOLDER).Select(Path.GetFileNameWithoutExtension)
            from finish in SAMPLES
            select new BundleEntry($"{finish.Name}/{shape}.png", () => painter.Paint(shape, finish, seed: 1));
    }
}
