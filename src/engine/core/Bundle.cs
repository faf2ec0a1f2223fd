using System.IO.Compression;

namespace Mirovale.Engine;

/// <summary>An archive made by the asset build. It may be read from any thread.</summary>
public sealed class Bundle : IDisposable
{
    private readonly ZipArchive archive;
    private readonly Dictionary<string, ZipArchiveEntry> entries;

    private Bundle(ZipArchive archive)
    {
        this.archive = archive;
        entries = archive.Entries.ToDictionary(entry => entry.FullName);
    }

    public IEnumerable<string> Names => entries.Keys;

    /// <summary>Throws an IOException when the file is missing, an InvalidDataException when it is damaged.</summary>
    public static Bundle Open(string path) => new(ZipFile.OpenRead(path));

    public bool Contains(string name) => entries.ContainsKey(name);

    /// <summary>An entry, or no more than its first bytes.</summary>
    public byte[]? Read(string name, int maxLength = int.MaxValue)
    {
        if (!entries.TryGetValue(name, out var entry))
            return null;

        lock (archive)
        {
            using var stream = entry.Open();
            var bytes = GC.AllocateUninitializedArray<byte>((int)Math.Min(entry.Length, maxLength));
            stream.ReadExactly(bytes);
            return bytes;
        }
    }

    public void Dispose() => archive.Dispose();
}
