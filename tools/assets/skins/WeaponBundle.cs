/*
 * Lists one PNG entry per skin in the catalogue, then one for the rare item card. Skins go through
 * a shared SkinPainter, while the card is an ordinary SVG rendered by Draw. The method is an
 * iterator, so the files are read when enumeration starts and images are made when an entry's
 * delegate runs.
 */
using System.Text.Json;
using Svg.Skia;

namespace Mirovale.Assets;

/// <summary>Paints every skin of the catalogue, and the card that stands for a case's rare items.</summary>
internal sealed class WeaponBundle : BundleRecipe
{
    private const string SKINS = "content/art/skins.json";
    private const string RARE_ITEM = "content/art/rare_item.svg";

    public override string Name => "weapons";

    public override IReadOnlyList<string> Sources =>
        [SKINS, RARE_ITEM, Shape.FOLDER, Finish.FOLDER, SkinPainter.PATTERNS, "tools/assets/skins", Png.SOURCE];

    public override IEnumerable<BundleEntry> Entries(Repository repository)
    {
        var painter = new SkinPainter(repository);
        // Two finishes of the same name throw here.
        var finishes = Finish.LoadAll(repository).ToDictionary(finish => finish.Name);
        var skins = JsonSerializer.Deserialize<Skin[]>(File.ReadAllText(repository.PathOf(SKINS)), JsonSerializerOptions.Web)!;
        // The finish is looked up inside the delegate, so an unknown name fails when that image is
        // made, not while listing.
        foreach (var skin in skins)
            yield return Entry(skin.Image, () => painter.Paint(skin.Shape, finishes[skin.Finish].InPhase(skin.Phase), skin.Seed));
        yield return Entry("rare_item", () => Draw(repository.PathOf(RARE_ITEM)));
    }

    private static BundleEntry Entry(string image, Func<byte[]> make) => new($"Assets/ImageDatabase/Weapons/{image}.png", make);

    private static byte[] Draw(string file)
    {
        using var svg = new SKSvg();
        using var surface = SKSurface.Create(LitShape.FORMAT);
        surface.Canvas.DrawPicture(svg.Load(file));
        return Png.Encode(surface);
    }

    private sealed record Skin(string Image, string Shape, string Finish, int Phase, int Seed);
}
