/*
 * Runs the real executable from the command line without a display and judges it by its exit code,
 * its output and what it leaves on disk. The refusal tests expect exit code 1 and a single line of
 * error text. The server tests read the first line of output to learn the address, sign in with a
 * client, then send a signal and expect a silent end with code 0. Each test has its own temporary
 * folder.
 */
using System.Globalization;
using System.Runtime.Versioning;
using System.Text.RegularExpressions;
using Nakama;

namespace Mirovale.Tests;

public sealed class CommandTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [LinuxFact]
    [SupportedOSPlatform("linux")]
    public void Without_a_display_the_game_says_so_in_one_line()
    {
        // The folder does not exist yet, so the game has to make it, with access for its owner
        // alone, before it gives up over the display.
        var data = Path.Combine(folder.Path, "new");
        using var game = ChildProcess.Mirovale(data, display: null);

        game.AssertRefusesToStart("no display");
        Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute, File.GetUnixFileMode(data));
    }

    [Fact]
    public void A_bad_setting_stops_the_start_with_one_line()
    {
        using var game = ChildProcess.Mirovale(folder.Path, display: null, "--server", "ftp://example.org");

        game.AssertRefusesToStart("Server:Url");
    }

    /// <summary>
    /// The last column is the text that the one line of errors must contain. A start that hangs on
    /// a pipe or an endless device fails once the patience of ChildProcess runs out.
    /// </summary>
    [LinuxTheory]
    [InlineData("settings.json", "a pipe", "settings.json cannot be read: it is not a plain file")]
    [InlineData("settings.json", "a link to an endless device", "settings.json cannot be read: it is not a plain file")]
    [InlineData("settings.json", "a file of 300 MB", "settings.json cannot be read: it is larger than 1 MB")]
    [InlineData("settings.json", "a folder", "settings.json cannot be read: it is a folder")]
    [InlineData("settings.json", "60,000 unknown settings", "settings.json cannot be read: there is no setting c0;")]
    [InlineData("settings.json", "200,000 unknown settings", "settings.json cannot be read: it is larger than 1 MB")]
    [InlineData("game.lock", "a pipe", "game.lock is not a plain file")]
    public void A_data_folder_file_that_is_not_a_small_plain_file_stops_the_start_with_one_line(
        string name, string what, string told)
    {
        var path = Path.Combine(folder.Path, name);
        switch (what)
        {
            case "a pipe":
                Fifo.Make(path);
                break;
            case "a link to an endless device":
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            case "a file of 300 MB":
                using (var large = File.Create(path))
                    large.SetLength(300L << 20);
                break;
            case "a folder":
                Directory.CreateDirectory(path);
                break;
            default:
                // "60,000 unknown settings" becomes 60000 and writes {"c0":0,"c1":1,...}. That is
                // about 878 kB, below the limit, so the file is parsed and c0 is named; 200,000
                // settings make about 3.2 MB and are refused for their size.
                var count = int.Parse(what.Split(' ')[0], NumberStyles.AllowThousands, CultureInfo.InvariantCulture);
                File.WriteAllText(path, $"{{{string.Join(',', Enumerable.Range(0, count).Select(i => $"\"c{i}\":{i}"))}}}");
                break;
        }

        using var game = ChildProcess.Mirovale(folder.Path, display: null);

        game.AssertRefusesToStart(told);
    }

    [LinuxFact]
    public async Task A_data_folder_too_deep_for_the_database_still_has_a_server()
    {
        var data = DataFolderTests.Deep(folder.Path, 497);
        var user = Path.Combine(folder.Path, "user");
        // Port 0 lets the system choose a free port, so the address has to be taken from the line
        // that the server prints.
        using var server = ChildProcess.Mirovale(
            data, display: null, new Dictionary<string, string> { ["XDG_DATA_HOME"] = user }, "server", "--port", "0");
        var line = server.ReadLine();
        var url = new Uri(Regex.Match(line, @"http://127\.0\.0\.1:\d+").Value);

        Assert.NotEmpty((await new Client(url, "mirovale-local").AuthenticateDeviceAsync("a-device-of-ours")).UserId);
        // XDG_DATA_HOME points into the temporary folder, so the place the server falls back to
        // can be checked and is not the user's own.
        Assert.Contains($"with the data in {user}/Mirovale/servers/", line, StringComparison.Ordinal);
        server.Terminate();
        server.AssertEndsCleanly();
    }

    [LinuxFact]
    public async Task The_server_alone_takes_its_key_keeps_its_port_and_ends_on_a_signal()
    {
        using var server = ChildProcess.Mirovale(folder.Path, display: null, "server", "--port", "0", "--server-key", "ours");
        var url = new Uri(Regex.Match(server.ReadLine(), @"http://127\.0\.0\.1:\d+").Value);

        Assert.NotEmpty((await new Client(url, "ours").AuthenticateDeviceAsync("a-device-of-ours")).UserId);
        // The first server must still be running here, since the rival is to fail on the port it
        // holds.
        using var rival = ChildProcess.Mirovale(folder.Path, display: null, "server", "--port", $"{url.Port}");
        rival.AssertRefusesToStart($"port {url.Port}");

        server.Terminate();
        server.AssertEndsCleanly();
    }
}
