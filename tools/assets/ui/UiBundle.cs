using Svg.Skia;

namespace Mirovale.Assets;

/// <summary>Turns the interface's SVGs into recorded drawings: still sharp at any size, but with nothing left to parse.</summary>
internal sealed class UiBundle : BundleRecipe
{
    private const string FOLDER = "content/art/ui";

    public override string Name => "ui";

    public override IReadOnlyList<string> Sources => [FOLDER, "tools/assets/ui"];

    public override IEnumerable<BundleEntry> Entries(Repository repository) =>
        from file in repository.FilesOf(FOLDER)
        let name = Path.ChangeExtension(Path.GetRelativePath(repository.PathOf(FOLDER), file), null)
        select new BundleEntry(name.Replace('\\', '/'), () => Record(file));

    private static byte[] Record(string file)
    {
        using var svg = new SKSvg();
        var picture = svg.Load(file) ?? throw new InvalidDataException($"{file} is not a drawable SVG.");
        using var data = picture.Serialize();
        return data.ToArray();
    }
}
