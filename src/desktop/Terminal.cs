using static SDL.SDL3;

namespace Mirovale.Desktop;

/// <summary>What the program tells the terminal that it was started from: one line a problem.</summary>
internal static unsafe class Terminal
{
    /// <summary>Not the window's title, which a test looks for to know that the game has opened.</summary>
    private const string BOX_TITLE = "Mirovale";

    private static LogFile? log;

    /// <summary>From now on every entry goes to the log file too, and an entry of many lines is told in its first.</summary>
    public static void KeepLog(LogFile file) => log = file;

    public static void Report(string problem) => Console.Error.WriteLine($"mirovale: {FirstLine(problem)}");

    public static void ReportLog(LogLevel level, string text)
    {
        log?.Write(level.ToString().ToLowerInvariant(), text);
        if (LineFor(level, text, log?.Path) is { } line)
            Report(line);
    }

    /// <summary>What the terminal is told of a log entry, if anything: its first line, and where the rest is.</summary>
    internal static string? LineFor(LogLevel level, string text, string? logPath)
    {
        if (level == LogLevel.Message)
            return null;

        var more = FirstLine(text) != text.TrimEnd() && logPath is not null ? $" (more in {logPath})" : "";
        return $"{(level == LogLevel.Warning ? "warning" : "error")}: {FirstLine(text)}{more}";
    }

    /// <summary>Why the game cannot start, which the player can mend.</summary>
    public static void ReportFailure(string problem)
    {
        Report(problem);
        ShowOnWindows(FirstLine(problem));
    }

    /// <summary>A failure that nothing caught: the terminal gets its message, the log its whole story.</summary>
    public static void ReportCrash(Exception failure)
    {
        ReportLog(LogLevel.Exception, failure.ToString());
        ShowOnWindows(LineFor(LogLevel.Exception, failure.ToString(), log?.Path)!);
    }

    /// <summary>
    /// A windowed program on Windows has no terminal, so its last word would go unseen. Elsewhere the game is started from
    /// a terminal or a launcher that keeps its output, and a box that waits for a click must never hold up a script.
    /// </summary>
    private static void ShowOnWindows(string text)
    {
        if (OperatingSystem.IsWindows())
            _ = SDL_ShowSimpleMessageBox(SDL.SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, BOX_TITLE, text, null);
    }

    private static string FirstLine(string text) => text.Split('\n', 2)[0].TrimEnd('\r');
}
