namespace Mirovale.Game;

/// <summary>
/// Gives a file that another program holds for a moment a few more tries: on Windows a virus scanner or the search index
/// opens a fresh save file just as the game renames it, and the save would fail for nothing.
/// </summary>
/// <remarks>Only a failure that lasts the whole wait, a few hundred milliseconds, reaches the player.</remarks>
public sealed class PatientFileSystem(IFileSystem disk, Action<TimeSpan> pause) : IFileSystem
{
    /// <summary>The waits before each new try; together they are what a save may take longer before it tells the player.</summary>
    public static readonly TimeSpan[] WAITS =
        [TimeSpan.FromMilliseconds(25), TimeSpan.FromMilliseconds(50), TimeSpan.FromMilliseconds(100), TimeSpan.FromMilliseconds(200)];

    // How Windows says that another program has the file open, or has locked a part of it.
    private const int ERROR_SHARING_VIOLATION = unchecked((int)0x80070020);
    private const int ERROR_LOCK_VIOLATION = unchecked((int)0x80070021);

    /// <summary>The real disk, waiting on the real clock; a save happens between frames, so the wait holds only the save.</summary>
    public PatientFileSystem(IFileSystem disk)
        : this(disk, Thread.Sleep)
    {
    }

    public bool Exists(string path) => disk.Exists(path);

    public byte[] Read(string path) => disk.Read(path);

    public void Write(string path, ReadOnlySpan<byte> bytes) => Patiently(bytes, content => disk.Write(path, content));

    public void Move(string from, string to) => Patiently(to, target => disk.Move(from, target));

    public void Delete(string path) => Patiently(path, disk.Delete);

    public void FlushFolder(string folder) => disk.FlushFolder(folder);

    /// <summary>Whether the failure may be another program holding the file: a lasting refusal looks the same, at first.</summary>
    public static bool MayBeHeld(Exception failure) =>
        failure is UnauthorizedAccessException or IOException { HResult: ERROR_SHARING_VIOLATION or ERROR_LOCK_VIOLATION };

    private void Patiently<T>(T state, Action<T> change)
        where T : allows ref struct
    {
        for (var tries = 0; ; tries++)
        {
            try
            {
                change(state);
                return;
            }
            catch (Exception failure) when (tries < WAITS.Length && MayBeHeld(failure))
            {
                pause(WAITS[tries]);
            }
        }
    }
}
