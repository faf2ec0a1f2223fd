using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Mirovale.Game;

/// <summary>
/// Reads the files of the data folder. A pipe put in place of one would keep the game waiting for a writer, and a device
/// such as an endless stream of zeros would fill the memory, so only a plain file is read.
/// </summary>
public static partial class PlainFile
{
    private const int O_RDONLY = 0;
    private const int EACCES = 13;

    /// <summary>Opening a pipe without this waits until something writes to it.</summary>
    private static readonly int O_NONBLOCK = OperatingSystem.IsLinux() ? 0x800 : 0x4;

    /// <returns>The file's bytes, or null when there is no file of that name.</returns>
    /// <exception cref="IOException">It is a folder, a pipe or a device, or it is larger than the limit.</exception>
    public static byte[]? Read(string path, long maxBytes = long.MaxValue)
    {
        if (Directory.Exists(path))
            throw new IOException("it is a folder, not a file.");
        if (!File.Exists(path))
            return null;

        using var file = new FileStream(Open(path), FileAccess.Read, bufferSize: 0);
        if (!file.CanSeek)
            throw NotPlain();
        var told = file.Length;
        if (told > maxBytes)
            throw new IOException($"it is larger than {Size(maxBytes)}.");

        // A device tells no length, and may read without end, so nothing is read beyond a byte more than was told.
        var bytes = new byte[told + 1];
        var length = 0;
        for (int read; length < bytes.Length && (read = file.Read(bytes, length, bytes.Length - length)) > 0;)
            length += read;
        if (length > told)
            throw told == 0 ? NotPlain() : new IOException("it grew while it was read.");
        return bytes[..length];
    }

    /// <summary>Whether the name is taken by something that opening would wait on, such as a pipe.</summary>
    public static bool IsPipe(string path)
    {
        if (OperatingSystem.IsWindows() || !File.Exists(path))
            return false;

        try
        {
            using var file = new FileStream(Open(path), FileAccess.Read, bufferSize: 0);
            return !file.CanSeek;
        }
        catch (Exception refusal) when (refusal is IOException or UnauthorizedAccessException)
        {
            // Whatever keeps it from being read will be told when the game opens it as it always does.
            return false;
        }
    }

    private static SafeFileHandle Open(string path)
    {
        if (OperatingSystem.IsWindows())
            return File.OpenHandle(path, FileMode.Open, FileAccess.Read, FileShare.Read);

        var handle = open(path, O_RDONLY | O_NONBLOCK);
        if (handle < 0)
        {
            var error = Marshal.GetLastPInvokeError();
            if (error is EACCES)
                throw new UnauthorizedAccessException($"Access to the path '{path}' is denied.");
            throw new IOException(Marshal.GetPInvokeErrorMessage(error) + ".", error);
        }
        return new SafeFileHandle(handle, ownsHandle: true);
    }

    private static IOException NotPlain() => new("it is not a plain file, but a pipe or a device.");

    private static string Size(long bytes) => bytes >= 1 << 20 ? $"{bytes >> 20} MB" : $"{bytes} bytes";

    [LibraryImport("libc", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int open(string path, int flags);
}
