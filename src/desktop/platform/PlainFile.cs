using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Mirovale.Desktop;

/// <summary>
/// Opens the small files of the data folder that the start reads. A pipe put in their place would keep the start waiting
/// for a writer, and a device such as an endless stream of zeros would fill the memory, so only a plain file is read.
/// </summary>
internal static partial class PlainFile
{
    /// <summary>Far above any file of settings, and far below what would strain the memory.</summary>
    public const int MAX_BYTES = 1 << 20;

    private const int O_RDONLY = 0;
    private const int EACCES = 13;

    /// <summary>Opening a pipe without this waits until something writes to it.</summary>
    private static readonly int O_NONBLOCK = OperatingSystem.IsLinux() ? 0x800 : 0x4;

    /// <returns>The file's bytes, or null when there is no file of that name.</returns>
    /// <exception cref="IOException">It is a folder, a pipe or a device, or it is larger than <see cref="MAX_BYTES"/>.</exception>
    public static byte[]? Read(string path)
    {
        if (Directory.Exists(path))
            throw new IOException("it is a folder, not a file.");
        if (!File.Exists(path))
            return null;

        using var file = new FileStream(Open(path), FileAccess.Read, bufferSize: 0);
        if (!file.CanSeek)
            throw NotPlain();
        // A device tells no length, and reads without end: what is read decides.
        var told = file.Length;
        if (told > MAX_BYTES)
            throw TooLarge();

        var bytes = new byte[MAX_BYTES + 1];
        var length = 0;
        for (int read; length < bytes.Length && (read = file.Read(bytes, length, bytes.Length - length)) > 0;)
            length += read;
        if (told == 0 && length > 0)
            throw NotPlain();
        if (length > MAX_BYTES)
            throw TooLarge();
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

    private static IOException TooLarge() => new($"it is larger than {MAX_BYTES >> 20} MB, far more than settings take.");

    [LibraryImport("libc", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int open(string path, int flags);
}
