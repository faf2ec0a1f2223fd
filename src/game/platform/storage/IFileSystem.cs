namespace Mirovale.Game;

/// <summary>The few file operations that saving is made of; any of them may fail, or be the last before a kill.</summary>
public interface IFileSystem
{
    bool Exists(string path);

    byte[] Read(string path);

    /// <summary>Creates or replaces the file, and returns only once its bytes are on the disk.</summary>
    void Write(string path, ReadOnlySpan<byte> bytes);

    /// <summary>Renames a file in one step, replacing any file at <paramref name="to"/>.</summary>
    void Move(string from, string to);

    void Delete(string path);

    /// <summary>Makes the renames and new names in a folder last, so that a power cut cannot take them back.</summary>
    void FlushFolder(string folder);
}
