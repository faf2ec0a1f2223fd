using System.Text;

namespace Mirovale.Desktop;

/// <summary>The game's log in its data folder: every line, with the stack traces that the terminal is spared.</summary>
internal sealed class LogFile(string path)
{
    /// <summary>Beyond this the log starts over, and the last one is kept beside it.</summary>
    private const long MAX_BYTES = 1 << 20;

    private readonly Lock writing = new();
    private long length = -1;
    private bool told;

    public string Path => path;

    /// <summary>Adds an entry. A log that cannot be written must not stop the game, so a failure is told once.</summary>
    public void Write(string level, string text)
    {
        lock (writing)
        {
            try
            {
                // A run that keeps failing writes an entry each time, so the log starts over during the run too.
                // Writing to a pipe would wait for a reader, and stop the game with it.
                if (length < 0 && PlainFile.IsPipe(path))
                    throw new IOException("It is not a plain file, but a pipe.");
                if (length < 0)
                    length = File.Exists(path) ? new FileInfo(path).Length : 0;
                if (length > MAX_BYTES)
                {
                    File.Move(path, path + ".1", overwrite: true);
                    length = 0;
                }

                var entry = $"{DateTime.UtcNow:yyyy-MM-dd HH:mm:ss.fff}Z {level}: {text}{Environment.NewLine}";
                File.AppendAllText(path, entry);
                length += Encoding.UTF8.GetByteCount(entry);
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                if (!told)
                    Terminal.Report($"the log {path} cannot be written: {failure.Message}");
                told = true;
            }
        }
    }
}
