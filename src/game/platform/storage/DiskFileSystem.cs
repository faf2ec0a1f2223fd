/*
 * Carries out the file operations of saving on the real disk, waiting until the bytes are there.
 * For a replaced file to outlast a power cut, the new one is written under another name, moved
 * over the old one, and its folder flushed last. Windows has its own calls for the rename and the
 * folder flush.
 */
using System.Runtime.InteropServices;

namespace Mirovale.Game;

/// <summary>The device's real files. Folders are made as they are needed.</summary>
public sealed partial class DiskFileSystem : IFileSystem
{
    private const int O_RDONLY = 0;

    public bool Exists(string path) => File.Exists(path);

    /// <summary>
    /// PlainFile answers null for a missing file, which becomes an exception here; a folder or pipe
    /// already fails there with an IOException.
    /// </summary>
    public byte[] Read(string path) =>
        PlainFile.Read(path) ?? throw new FileNotFoundException($"Could not find file '{path}'.", path);

    public void Write(string path, ReadOnlySpan<byte> bytes)
    {
        CreateFolderOf(path);
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write, BufferSize = 0 };
        // Setting this mode on Windows throws. Elsewhere it applies only to a file being created;
        // a replaced one keeps its mode.
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;

        using var file = new FileStream(path, options);
        file.Write(bytes);
        file.Flush(flushToDisk: true);
    }

    public void Move(string from, string to)
    {
        CreateFolderOf(to);
        if (OperatingSystem.IsWindows())
            MoveWrittenThrough(from, to);
        else
            File.Move(from, to, overwrite: true);
    }

    public void Delete(string path) => File.Delete(path);

    /// <remarks>The folder is opened and flushed like a file, which the standard library does not allow for folders.</remarks>
    public void FlushFolder(string folder)
    {
        if (OperatingSystem.IsWindows())
        {
            FlushWindowsFolder(folder);
            return;
        }

        var handle = open(folder, O_RDONLY);
        if (handle < 0)
            throw Failure(folder);
        try
        {
            if (fsync(handle) != 0)
                throw Failure(folder);
        }
        finally
        {
            // The result is dropped so that it cannot hide a failed fsync.
            _ = close(handle);
        }
    }

    /// <summary>
    /// The full path comes first because a bare name such as "a.sav" has an empty folder part,
    /// which CreateDirectory rejects.
    /// </summary>
    private static void CreateFolderOf(string path) => Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);

    private static IOException Failure(string folder)
    {
        var error = Marshal.GetLastPInvokeError();
        return new IOException($"The folder {folder} cannot be flushed: {Marshal.GetPInvokeErrorMessage(error)}", error);
    }

    [LibraryImport("libc", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int open(string path, int flags);

    [LibraryImport("libc", SetLastError = true)]
    private static partial int fsync(int handle);

    [LibraryImport("libc")]
    private static partial int close(int handle);
}
