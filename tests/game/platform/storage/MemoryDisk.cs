namespace Mirovale.Tests;

/// <summary>Files in memory, on a disk that can be made to stop working after a number of changes.</summary>
public sealed class MemoryDisk : IFileSystem
{
    public Dictionary<string, byte[]> Files { get; private init; } = [];

    /// <summary>How many more writes, renames and deletions succeed. A write that fails leaves half of its bytes.</summary>
    public int ChangesLeft { get; set; } = int.MaxValue;

    /// <summary>What the disk throws once no change is left: by default, that it is full.</summary>
    public Func<Exception> Fault { get; set; } = () => new IOException("No space left on device", SaveProblems.ENOSPC);

    /// <summary>How many changes fail once no change is left, before the disk works again: by default, all of them.</summary>
    public int FaultsLeft { get; set; } = int.MaxValue;

    /// <summary>A working disk with the same files, as the next start of the game finds them.</summary>
    public MemoryDisk Copy() => new() { Files = Files.ToDictionary(file => file.Key, file => file.Value.ToArray()) };

    public bool Exists(string path) => Files.ContainsKey(path);

    public byte[] Read(string path) => Files[path];

    public void Write(string path, ReadOnlySpan<byte> bytes)
    {
        Files[path] = bytes[..(bytes.Length / 2)].ToArray();
        Change();
        Files[path] = bytes.ToArray();
    }

    public void Move(string from, string to)
    {
        Change();
        Files[to] = Files[from];
        Files.Remove(from);
    }

    public void Delete(string path)
    {
        Change();
        Files.Remove(path);
    }

    public void FlushFolder(string folder) => Change();

    private void Change()
    {
        if (ChangesLeft-- > 0 || FaultsLeft <= 0)
            return;

        FaultsLeft--;
        throw Fault();
    }
}
