/*
 * Loads the package assembly from the program's own folder and reads the font files out of its
 * embedded resource into a dictionary keyed by file name. Both the bundle's entries and Typeface,
 * which other painters call, draw on that dictionary.
 */
using System.Reflection;

namespace Mirovale.Assets;

/// <summary>Unpacks the weights of Inter that the game uses from the package that carries them.</summary>
internal sealed class FontBundle : BundleRecipe
{
    private static readonly string[] WEIGHTS = ["Regular", "SemiBold", "Bold"];
    /// <summary>
    /// Unpacked on first use and only once, even when several threads ask together, as Lazy locks
    /// by default.
    /// </summary>
    private static readonly Lazy<Dictionary<string, byte[]>> FILES = new(Unpack);

    public override string Name => "fonts";

    public override IReadOnlyList<string> Sources => ["tools/assets/fonts"];

    public static SKTypeface Typeface(string weight) => SKTypeface.FromData(SKData.CreateCopy(FILES.Value[FileOf(weight)]));

    public override IEnumerable<BundleEntry> Entries(Repository repository) =>
        WEIGHTS.Select(FileOf).Select(file => new BundleEntry(file, () => FILES.Value[file]));

    private static string FileOf(string weight) => $"Inter-{weight}.ttf";

    // The resource is an index of (path, offset, size) followed by the files themselves.
    private static Dictionary<string, byte[]> Unpack()
    {
        var package = Assembly.Load(File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "inter.package")));
        using var reader = new BinaryReader(package.GetManifestResourceStream("!AvaloniaResources")!);
        // Offsets count from the end of the index, whose length excludes its own four bytes:
        // length 100 and offset 20 lead to position 124.
        var filesStart = reader.ReadInt32() + sizeof(int);
        _ = reader.ReadInt32();
        // ToArray reads the whole index before the seeks below move the same reader.
        var index = Enumerable.Range(0, reader.ReadInt32())
            .Select(_ => (Path: reader.ReadString(), Offset: reader.ReadInt32(), Size: reader.ReadInt32()))
            .ToArray();

        return index.ToDictionary(file => Path.GetFileName(file.Path), file =>
        {
            reader.BaseStream.Position = filesStart + file.Offset;
            return reader.ReadBytes(file.Size);
        });
    }
}
