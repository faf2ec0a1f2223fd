namespace Mirovale.Tests;

/// <summary>
/// Files in memory, on a disk that can be made to stop working after a number of changes, or to lose its power.
/// </summary>
/// <remarks>
/// A file's bytes are on the disk once its write returns, but its name, as every rename and deletion, lasts only once its
/// folder is flushed: until then a power cut may keep any of those changes and forget the others, in any mix.
/// </remarks>
public sealed class MemoryDisk : IFileSystem
{
    /// <summary>The names as they stand at the last flush, with the bytes that they hold now.</summary>
    private Dictionary<string, byte[]> flushed = [];

    /// <summary>The changes of names since the last flush, oldest first.</summary>
    private readonly List<NameChange> unflushed = [];

    public Dictionary<string, byte[]> Files { get; private init; } = [];

    /// <summary>How many more writes, renames, deletions and flushes succeed. A write that fails leaves half of its bytes.</summary>
    public int ChangesLeft { get; set; } = int.MaxValue;

    /// <summary>What the disk throws once no change is left: by default, that it is full.</summary>
    public Func<Exception> Fault { get; set; } = () => new IOException("No space left on device", SaveProblems.ENOSPC);

    /// <summary>How many changes fail once no change is left, before the disk works again: by default, all of them.</summary>
    public int FaultsLeft { get; set; } = int.MaxValue;

    /// <summary>How many changes of names a power cut now could keep or forget.</summary>
    public int UnflushedCount => unflushed.Count;

    /// <summary>A working disk with the same files, as the next start of the game finds them.</summary>
    public MemoryDisk Copy() => WithFiles(Files);

    /// <summary>
    /// The disk as the next start finds it after a power cut now, which kept those unflushed changes of names whose bit is
    /// set in <paramref name="kept"/>, the oldest in the lowest bit.
    /// </summary>
    public MemoryDisk AfterPowerCut(long kept)
    {
        var names = flushed.ToDictionary(file => file.Key, file => file.Value);
        for (var i = 0; i < unflushed.Count; i++)
        {
            if ((kept & (1L << i)) != 0)
                unflushed[i].Apply(names);
        }

        return WithFiles(names);
    }

    public bool Exists(string path) => Files.ContainsKey(path);

    public byte[] Read(string path) => Files[path];

    public void Write(string path, ReadOnlySpan<byte> bytes)
    {
        // A file whose name lasts already is written in place; a new name lasts once its folder is flushed.
        var inPlace = Files.ContainsKey(path) && flushed.ContainsKey(path) && !unflushed.Any(change => change.Touches(path));
        if (!inPlace)
            unflushed.Add(default);
        Written(bytes[..(bytes.Length / 2)].ToArray());
        Change();
        Written(bytes.ToArray());

        void Written(byte[] content)
        {
            Files[path] = content;
            if (inPlace)
                flushed[path] = content;
            else
                unflushed[^1] = new NameChange(path, null, content);
        }
    }

    public void Move(string from, string to)
    {
        Change();
        Files[to] = Files[from];
        Files.Remove(from);
        unflushed.Add(new NameChange(to, from, Files[to]));
    }

    public void Delete(string path)
    {
        Change();
        Files.Remove(path);
        unflushed.Add(new NameChange(path, null, null));
    }

    public void FlushFolder(string folder)
    {
        Change();
        // The save keeps all of its files in one folder, so a flush of it is a flush of all.
        flushed = Files.ToDictionary(file => file.Key, file => file.Value);
        unflushed.Clear();
    }

    private MemoryDisk WithFiles(Dictionary<string, byte[]> files)
    {
        var copy = files.ToDictionary(file => file.Key, file => file.Value.ToArray());
        return new MemoryDisk { Files = copy, flushed = copy.ToDictionary(file => file.Key, file => file.Value) };
    }

    private void Change()
    {
        if (ChangesLeft-- > 0 || FaultsLeft <= 0)
            return;

        FaultsLeft--;
        throw Fault();
    }

    /// <summary>A name that now holds <paramref name="Bytes"/>, or none; and for a rename, the name it had.</summary>
    private readonly record struct NameChange(string Name, string? From, byte[]? Bytes)
    {
        public bool Touches(string path) => Name == path || From == path;

        public void Apply(Dictionary<string, byte[]> names)
        {
            if (From is not null)
                names.Remove(From);
            if (Bytes is null)
                names.Remove(Name);
            else
                names[Name] = Bytes;
        }
    }
}
