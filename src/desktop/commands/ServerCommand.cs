/*
 * Defines the "server" command and runs it until a quit signal arrives. Create ties the options to
 * Run, which opens the data folder, then the log and settings inside it, and blocks its thread
 * while the server works. OptionsFor supplies what folder and settings decide; Run lays the
 * address, port and limits from the command line over that.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Net;
using Mirovale.Server;

namespace Mirovale.Desktop;

/// <summary>Runs the local server alone, so that several games can share it.</summary>
internal static class ServerCommand
{
    /// <summary>
    /// As a ushort, a port such as 70000 is refused while the line is parsed.
    /// </summary>
    private static readonly Option<ushort> PORT = new("--port")
    {
        Description = "The port to listen on; 0 takes any free one",
        HelpName = "PORT",
        DefaultValueFactory = _ => 7350,
    };

    private static readonly Option<IPAddress> LISTEN = new("--listen")
    {
        Description = "The address to listen on; 0.0.0.0 lets other machines in",
        HelpName = "ADDRESS",
        DefaultValueFactory = _ => IPAddress.Loopback,
        CustomParser = ParseAddress,
    };

    private static readonly Option<bool> LIKE_PRODUCTION = new("--like-production")
    {
        Description = "Keep the limits of a production backend's defaults: 60 s tokens, 256 KiB requests, skipped unchanged writes",
    };

    public static Command Create()
    {
        var command = new Command("server", "Run the game server alone, without a window")
        {
            PORT, LISTEN, CommonOptions.SERVER_KEY, LIKE_PRODUCTION,
        };
        command.SetAction(Run);
        return command;
    }

    /// <summary>
    /// An IOException is logged by its message alone, any other fault with its type and stack
    /// trace.
    /// </summary>
    public static ServerOptions OptionsFor(DataFolder folder, AppSettings settings) => new()
    {
        DataFolder = folder.Server,
        ServerKey = settings.Server.Key,
        OnFault = fault => Terminal.ReportLog(LogLevel.Error, $"local server: {(fault is IOException ? fault.Message : fault)}"),
    };

    private static void Run(ParseResult line)
    {
        var folder = DataFolder.Open(line.GetRequiredValue(CommonOptions.DATA_DIR));
        Terminal.KeepLog(new LogFile(folder.Log));
        // Load drops a null key, so one from the environment or the files then stands.
        var settings = SettingsLoader.Load(folder, (SettingsLoader.SERVER_KEY, line.GetValue(CommonOptions.SERVER_KEY)));
        var options = OptionsFor(folder, settings) with { Address = line.GetRequiredValue(LISTEN), Port = line.GetValue(PORT) };
        if (line.GetValue(LIKE_PRODUCTION))
            options = options.LikeProduction();

        using var stop = new ManualResetEventSlim();
        // Listening for signals begins before the server starts: one that comes during the start
        // leaves the event set, and Wait returns at once.
        using var signals = new QuitSignals(_ => stop.Set());
        var server = StartFailure.Guard($"The server cannot start on port {options.Port}",
            () => LocalServer.StartAsync(options).GetAwaiter().GetResult());
        // Port 0 is only a request, so the address comes from the running server.
        Console.WriteLine($"Listening on {server.Url} with the data in {options.DataFolder}. Ctrl+C stops the server.");
        stop.Wait();
        server.StopAsync().Wait();
    }

    private static IPAddress? ParseAddress(ArgumentResult argument)
    {
        // No name is looked up: "localhost" fails here, and the added error fails the parse.
        if (!IPAddress.TryParse(argument.Tokens[0].Value, out var address))
            argument.AddError($"--listen takes an IP address, not '{argument.Tokens[0].Value}'.");
        return address;
    }
}
