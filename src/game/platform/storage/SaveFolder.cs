namespace Mirovale.Game;

/// <summary>Replaces a set of files as one, and keeps the set that it replaced.</summary>
/// <remarks>
/// The new files are first written beside the old ones. A marker file then commits them, and only after that are they
/// renamed into place. Cut short before the marker, the old set stands; after it, the next use finishes the renames.
/// </remarks>
internal sealed class SaveFolder(IFileSystem disk, string folder, IReadOnlyList<string> names)
{
    private const string STAGED = ".new";
    private const string PREVIOUS = ".bak";

    private string Marker => Path.Combine(folder, "save.commit");

    public Dictionary<string, byte[]> ReadCurrent()
    {
        FinishCommit();
        return Read("");
    }

    public Dictionary<string, byte[]> ReadPrevious() => Read(PREVIOUS);

    public void Replace(Dictionary<string, byte[]> files)
    {
        FinishCommit();
        foreach (var name in names)
        {
            var staged = Path.Combine(folder, name + STAGED);
            if (files.TryGetValue(name, out var bytes))
                disk.Write(staged, bytes);
            else if (disk.Exists(staged))
                disk.Delete(staged); // Left by a save that never committed; it must not be taken for part of this one.
        }
        // The marker must not outlast a power cut that the new files' names do not: it would commit half of them.
        disk.FlushFolder(folder);
        disk.Write(Marker, []);
        disk.FlushFolder(folder);
        FinishCommit();
    }

    /// <summary>Moves the current files into a folder of their own, where no later save touches them.</summary>
    public void SetCurrentAside()
    {
        var aside = Enumerable.Range(1, int.MaxValue)
            .Select(number => Path.Combine(folder, $"damaged-{number}"))
            .First(candidate => !names.Any(name => disk.Exists(Path.Combine(candidate, name))));
        foreach (var name in Present(""))
            disk.Move(Path.Combine(folder, name), Path.Combine(aside, name));
    }

    private void FinishCommit()
    {
        if (!disk.Exists(Marker))
            return;

        foreach (var name in Present(STAGED))
        {
            var path = Path.Combine(folder, name);
            if (disk.Exists(path))
                disk.Move(path, path + PREVIOUS);
            disk.Move(path + STAGED, path);
        }
        // Were the marker gone while a rename was still only in memory, a power cut could leave half a save; were it back
        // after one, it would commit the next save's files as they are being written.
        disk.FlushFolder(folder);
        disk.Delete(Marker);
        disk.FlushFolder(folder);
    }

    private Dictionary<string, byte[]> Read(string suffix) =>
        Present(suffix).ToDictionary(name => name, name => disk.Read(Path.Combine(folder, name + suffix)));

    private IEnumerable<string> Present(string suffix) => names.Where(name => disk.Exists(Path.Combine(folder, name + suffix)));
}
