namespace Mirovale.Assets;

/// <summary>The checkout that the sources are read from and the bundles are written into.</summary>
internal sealed class Repository(string root)
{
    public string Root { get; } = Path.GetFullPath(root);

    public string PathOf(string relative) => Path.Combine(Root, relative);

    /// <summary>The file itself, or every file below the folder, in an order that is the same on every system.</summary>
    public IEnumerable<string> FilesOf(string relative)
    {
        var path = PathOf(relative);
        return File.Exists(path)
            ? [path]
            : Directory.EnumerateFiles(path, "*", SearchOption.AllDirectories).Order(StringComparer.Ordinal);
    }
}
