/*
 * Builds the root command and holds the run that the administration shares, which differs only in
 * its scene and in whether it locks the save. A run opens the data folder, starts the log, loads
 * the settings, takes the lock, starts a local server if no address is set, and then plays until
 * the frame loop returns. Shutdown goes the other way round.
 */
using System.CommandLine;
using Mirovale.Server;

namespace Mirovale.Desktop;

/// <summary>Runs the game in a window, with a server of its own unless another is named.</summary>
internal static class GameCommand
{
    public static RootCommand Create()
    {
        var command = new RootCommand("Mirovale - Simulator: open cases and collect skins. Without a command, plays the game.")
        {
            CommonOptions.DATA_DIR,
            CommonOptions.SERVER,
            CommonOptions.SERVER_KEY,
        };
        command.SetAction(line => Run(line, game => game.Start(), usesSave: true));
        return command;
    }

    /// <param name="loadScene">Loads the scene that the window opens with.</param>
    /// <param name="usesSave">Only one window at a time may use the player's save.</param>
    public static void Run(ParseResult line, Action<GameApp> loadScene, bool usesSave)
    {
        var folder = DataFolder.Open(line.GetRequiredValue(CommonOptions.DATA_DIR));
        // Comes before the settings, the lock and the server, so that a crash in any of them is
        // written to the log file as well.
        Terminal.KeepLog(new LogFile(folder.Log));
        var settings = SettingsLoader.Load(folder, CommonOptions.ServerSettings(line));
        // Held until the method returns, which is after the local server has stopped. It is null
        // for a command that leaves the save alone, and using accepts that.
        using var onlyGame = usesSave ? folder.Lock() : null;

        var server = settings.Server.Url is null ? StartServer(folder, settings) : null;
        try
        {
            if (server is not null)
            {
                // The server's address and secret are known only once it runs, so they are put
                // into a copy of the settings before the device is made.
                var own = settings.Server with { Url = server.Url, SharedAccountSecret = server.SharedAccountSecret };
                settings = settings with { Server = own };
            }

            Play(new Device { Settings = settings, DataFolder = folder.Path, Shell = new DesktopShell(folder) }, loadScene);
        }
        finally
        {
            // Blocks until the server has stopped, also when playing throws, so that it does not
            // outlive the lock on the folder.
            server?.DisposeAsync().AsTask().Wait();
        }
    }

    private static LocalServer StartServer(DataFolder folder, AppSettings settings) => StartFailure.Guard(
        "The local server cannot start", () => LocalServer.StartInBackground(ServerCommand.OptionsFor(folder, settings)));

    private static void Play(Device device, Action<GameApp> loadScene)
    {
        // These are disposed in reverse: the signal handlers go first, then the loop, the game and
        // at last the window.
        using var window = new GameWindow();
        using var game = new GameApp(device, Random.Shared.Next());
        // Subscribed before the scene loads, so that what is logged while loading reaches the
        // terminal and the log file.
        game.Stage.Logged += Terminal.ReportLog;
        window.Show(Art.Get("brand/icon"));

        using var loop = new FrameLoop(window, game);
        using var signals = new QuitSignals(FrameLoop.RequestQuit);
        loadScene(game);
        loop.Run();
    }
}
