namespace Mirovale.Desktop;

/// <summary>What the program tells the terminal that it was started from.</summary>
internal static class Terminal
{
    public static void Report(string problem) => Console.Error.WriteLine($"mirovale: {problem}");

    public static void ReportLog(LogLevel level, string text)
    {
        if (level != LogLevel.Message)
            Report($"{(level == LogLevel.Warning ? "warning" : "error")}: {text}");
    }
}
