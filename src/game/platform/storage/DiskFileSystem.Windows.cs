using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Mirovale.Game;

/// <summary>How a save reaches a Windows disk for good, which the standard library's calls do not wait for.</summary>
public sealed partial class DiskFileSystem
{
    private const uint MOVEFILE_REPLACE_EXISTING = 0x1;
    private const uint MOVEFILE_WRITE_THROUGH = 0x8;
    private const uint GENERIC_WRITE = 0x40000000;
    private const uint FILE_SHARE_ALL = 0x7;
    private const uint OPEN_EXISTING = 3;
    private const uint FILE_FLAG_BACKUP_SEMANTICS = 0x02000000;
    private const int ERROR_ACCESS_DENIED = 5;
    private const int ERROR_INVALID_FUNCTION = 1;
    private const int ERROR_INVALID_PARAMETER = 87;
    private const int ERROR_NOT_SUPPORTED = 50;

    /// <summary>A rename that returns only once it is on the disk, so that a power cut cannot take it back.</summary>
    private static void MoveWrittenThrough(string from, string to)
    {
        if (!MoveFileExW(Path.GetFullPath(from), Path.GetFullPath(to), MOVEFILE_REPLACE_EXISTING | MOVEFILE_WRITE_THROUGH))
            throw WindowsFailure($"{from} cannot be renamed to {to}");
    }

    /// <summary>
    /// Flushes the folder's names where the file system allows it: NTFS does, for a folder opened for writing. Where it
    /// refuses, the renames, written through, are already on the disk, and only a new name might wait in its journal.
    /// </summary>
    private static void FlushWindowsFolder(string folder)
    {
        using var handle = CreateFileW(
            Path.GetFullPath(folder), GENERIC_WRITE, FILE_SHARE_ALL, 0, OPEN_EXISTING, FILE_FLAG_BACKUP_SEMANTICS, 0);
        if (handle.IsInvalid || !FlushFileBuffers(handle))
        {
            if (Marshal.GetLastPInvokeError() is ERROR_ACCESS_DENIED or ERROR_INVALID_FUNCTION or ERROR_INVALID_PARAMETER
                or ERROR_NOT_SUPPORTED)
                return;
            throw WindowsFailure($"The folder {folder} cannot be flushed");
        }
    }

    /// <summary>The failure as the standard library would throw it, so that the player is told the same reasons.</summary>
    private static Exception WindowsFailure(string what)
    {
        var error = Marshal.GetLastPInvokeError();
        var message = $"{what}: {Marshal.GetPInvokeErrorMessage(error)}";
        return error == ERROR_ACCESS_DENIED ? new UnauthorizedAccessException(message) : new IOException(message, HResultOf(error));
    }

    private static int HResultOf(int error) => unchecked((int)0x80070000) | (error & 0xFFFF);

    [LibraryImport("kernel32", SetLastError = true, StringMarshalling = StringMarshalling.Utf16)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool MoveFileExW(string from, string to, uint flags);

    [LibraryImport("kernel32", SetLastError = true, StringMarshalling = StringMarshalling.Utf16)]
    private static partial SafeFileHandle CreateFileW(
        string path, uint access, uint share, nint security, uint creation, uint flags, nint template);

    [LibraryImport("kernel32", SetLastError = true)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool FlushFileBuffers(SafeFileHandle handle);
}
