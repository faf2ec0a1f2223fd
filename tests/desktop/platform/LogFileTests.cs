/*
 * Checks the two places an error goes: a short line for the terminal, and a log file that keeps
 * the whole text. The log is also driven past its size limit, where it moves on to a fresh file
 * and keeps the full one under the suffix .1, and is pointed at a pipe that could block it.
 */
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
        // The exception is really thrown and caught, because one that is merely created has no
        // stack trace to look for.
        var failure = Record.Exception(ThrowFullDisk)!;

        log.Write("exception", failure.ToString());
        var line = Terminal.LineFor(LogLevel.Exception, failure.ToString(), log.Path);

        Assert.Equal($"error: System.IO.IOException: Save data problem: No space left on device (more in {log.Path})", line);
        Assert.Contains(failure.StackTrace!, File.ReadAllText(log.Path), StringComparison.Ordinal);
        Assert.Equal("warning: one line", Terminal.LineFor(LogLevel.Warning, "one line", log.Path));
        // A plain message gives no terminal line at all, which null stands for.
        Assert.Null(Terminal.LineFor(LogLevel.Message, "SS Loading T:1.5", log.Path));
    }

    [Fact]
    public void A_run_that_keeps_failing_starts_the_log_over_beside_the_last_one()
    {
        var log = new LogFile(Path.Combine(folder.Path, "mirovale.log"));
        var failure = new string('x', 1800);

        // A thousand entries of a little over 1,800 bytes make about 1.8 MB: enough to pass the
        // limit of 1 MiB once, but not twice. So the first entry must end up in the old file and
        // the last in the new one.
        for (var time = 0; time < 1000; time++)
            log.Write("exception", $"failure {time}: {failure}");

        Assert.InRange(new FileInfo(log.Path).Length, 1, (1 << 20) + 2000);
        // The old file is at least as long as the limit and passes it by less than one entry's
        // allowance of 2,000 bytes, so entries are not cut at the limit.
        Assert.InRange(new FileInfo(log.Path + ".1").Length, 1 << 20, (1 << 20) + 2000);
        Assert.EndsWith($"failure 999: {failure}", File.ReadAllText(log.Path).TrimEnd(), StringComparison.Ordinal);
        Assert.Contains($"failure 0: {failure}", File.ReadAllText(log.Path + ".1"), StringComparison.Ordinal);
    }

    [LinuxFact]
    public void A_pipe_in_place_of_the_log_is_told_once_and_never_waited_on()
    {
        var log = new LogFile(Path.Combine(folder.Path, "mirovale.log"));
        Fifo.Make(log.Path);

        // Opening a named pipe for writing normally blocks until someone reads it, and here nobody
        // does. The second write covers the log's state after the first has failed.
        Fifo.WithoutWaiting(() =>
        {
            log.Write("warning", "first");
            log.Write("warning", "second");
            return true;
        });
    }

    private static void ThrowFullDisk() => throw new IOException("Save data problem: No space left on device");
}
