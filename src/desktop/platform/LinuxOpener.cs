using System.ComponentModel;
using System.Diagnostics;

namespace Mirovale.Desktop;

/// <summary>
/// Opens an address with the desktop's own choice of program, and learns whether that worked. Handed the address, the
/// window's library starts the opener in the background and reports success even where no browser exists.
/// </summary>
internal static class LinuxOpener
{
    private const string OPENER = "xdg-open";

    // An opener that is still running by then has started the program that shows the page, in front of the player.
    private static readonly TimeSpan ANSWER_WAIT = TimeSpan.FromSeconds(3);

    /// <param name="opener">The program that chooses how to open it: the desktop's own, unless a test names another.</param>
    public static async Task<ShellAnswer> Open(Uri url, string opener = OPENER)
    {
        // The address is an argument of its own, never read by a shell.
        var start = new ProcessStartInfo(opener, [url.AbsoluteUri]) { UseShellExecute = false };
        // A library preloaded into the game, as a store's overlay is, would be preloaded into the browser too.
        start.Environment.Remove("LD_PRELOAD");
        Process running;
        try
        {
            running = Process.Start(start) ?? throw new Win32Exception();
        }
        catch (Win32Exception)
        {
            return ShellAnswer.Refused($"{opener} is not installed");
        }

        using (running)
        {
            using var patience = new CancellationTokenSource(ANSWER_WAIT);
            try
            {
                await running.WaitForExitAsync(patience.Token);
            }
            catch (OperationCanceledException)
            {
                return ShellAnswer.OK;
            }

            return running.ExitCode == 0 ? ShellAnswer.OK : ShellAnswer.Refused(Meaning(opener, running.ExitCode));
        }
    }

    /// <summary>The opener's documented exit codes.</summary>
    private static string Meaning(string opener, int exitCode) => exitCode switch
    {
        2 => $"{opener} found no such file",
        3 => $"{opener} found no program to open it with",
        4 => $"the program that {opener} chose could not open it",
        _ => $"{opener} ended with code {exitCode}",
    };
}
