using Mirovale.Desktop;

namespace Mirovale.Tests;

public sealed class LogFileTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void An_error_is_one_line_on_the_terminal_and_whole_with_its_trace_in_the_log_file()
    {
        var log = new LogFile(Path.Combine(folder.Path, "mirovale.log"));
        var failure = Record.Exception(ThrowFullDisk)!;

        log.Write("exception", failure.ToString());
        var line = Terminal.LineFor(LogLevel.Exception, failure.ToString(), log.Path);

        Assert.Equal($"error: System.IO.IOException: Save data problem: No space left on device (more in {log.Path})", line);
        Assert.Contains(failure.StackTrace!, File.ReadAllText(log.Path), StringComparison.Ordinal);
        Assert.Equal("warning: one line", Terminal.LineFor(LogLevel.Warning, "one line", log.Path));
        Assert.Null(Terminal.LineFor(LogLevel.Message, "SS Loading T:1.5", log.Path));
    }

    private static void ThrowFullDisk() => throw new IOException("Save data problem: No space left on device");
}
