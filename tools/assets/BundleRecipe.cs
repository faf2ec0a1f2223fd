namespace Mirovale.Assets;

/// <summary>One file inside a bundle. <paramref name="Make"/> runs on any thread.</summary>
internal sealed record BundleEntry(string Path, Func<byte[]> Make);

/// <summary>Says how one bundle, a zip archive that the game reads, is made from text sources.</summary>
internal abstract class BundleRecipe
{
    public abstract string Name { get; }

    /// <summary>The files and folders, content and code, whose change makes the bundle stale.</summary>
    public abstract IReadOnlyList<string> Sources { get; }

    public abstract IEnumerable<BundleEntry> Entries(Repository repository);
}
