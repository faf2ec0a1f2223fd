namespace Mirovale.Desktop;

/// <summary>The game's log in its data folder: every line, with the stack traces that the terminal is spared.</summary>
internal sealed class LogFile(string path)
{
    /// <summary>Beyond this the log starts over, and the last one is kept beside it.</summary>
    private const long MAX_BYTES = 1 << 20;

    private readonly Lock writing = new();
    private bool begun;
    private bool told;

    public string Path => path;

    /// <summary>Adds an entry. A log that cannot be written must not stop the game, so a failure is told once.</summary>
    public void Write(string level, string text)
    {
        lock (writing)
        {
            try
            {
                if (!begun)
                    Begin();
                File.AppendAllText(path, $"{DateTime.UtcNow:yyyy-MM-dd HH:mm:ss.fff}Z {level}: {text}{Environment.NewLine}");
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                if (!told)
                    Terminal.Report($"the log {path} cannot be written: {failure.Message}");
                told = true;
            }
        }
    }

    private void Begin()
    {
        begun = true;
        if (File.Exists(path) && new FileInfo(path).Length > MAX_BYTES)
            File.Move(path, path + ".1", overwrite: true);
    }
}
