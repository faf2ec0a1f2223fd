/*
 * Runs the opener against small shell scripts that play the desktop's program, and compares its
 * answer with how each script ends. Each script first writes down the argument it got, which shows
 * that the address arrives unchanged.
 */
using Mirovale.Desktop;

namespace Mirovale.Tests;

[System.Runtime.Versioning.SupportedOSPlatform("linux")]
public sealed class LinuxOpenerTests : IDisposable
{
    /// <summary>
    /// A shell would act on the ampersand and the $(...), so this address arrives whole only if no
    /// shell reads it on the way.
    /// </summary>
    private static readonly Uri PAGE = new("https://example.com/terms?lang=en&a=$(touch x)");

    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [LinuxTheory]
    [InlineData("exit 0", true, "")]
    [InlineData("exit 3", false, "found no program")]
    [InlineData("sleep 10", true, "")]
    [InlineData(null, false, "is not installed")]
    public async Task The_answer_is_what_the_opener_reports(string? script, bool done, string problem)
    {
        var opener = Path.Combine(folder.Path, "opener");
        var heard = Path.Combine(folder.Path, "heard");
        if (script != null)
        {
            // The argument is written before the case's own line runs, so it can be read back even
            // if the script fails or still sleeps.
            await File.WriteAllTextAsync(opener, $"#!/bin/sh\nprintf '%s' \"$1\" > '{heard}'\n{script}\n");
            File.SetUnixFileMode(opener, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        }

        var answer = await LinuxOpener.Open(PAGE, opener);

        Assert.Equal(done, answer.Done);
        Assert.Contains(problem, answer.Problem, StringComparison.Ordinal);
        if (script != null)
            Assert.Equal(PAGE.AbsoluteUri, await File.ReadAllTextAsync(heard));
    }
}
