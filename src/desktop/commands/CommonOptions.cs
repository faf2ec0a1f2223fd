/*
 * Holds the option objects that commands add to themselves, and turns the parsed server options
 * into named settings for the loader. Values are looked up by these same instances, so a command
 * must add them and not make its own.
 */
using System.CommandLine;

namespace Mirovale.Desktop;

/// <summary>The options that several commands take.</summary>
internal static class CommonOptions
{
    /// <summary>
    /// Being recursive, it is accepted after a subcommand too, so only the root command adds it.
    /// The server options are not, and each command that takes them lists them.
    /// </summary>
    public static readonly Option<string> DATA_DIR = new("--data-dir")
    {
        Description = "The folder for saves, settings and the local server's data",
        HelpName = "DIR",
        DefaultValueFactory = _ => DataFolder.DefaultPath,
        Recursive = true,
    };

    public static readonly Option<string> SERVER = new("--server")
    {
        Description = "Use this game server, over http or https, in place of the built-in one",
        HelpName = "URL",
    };

    public static readonly Option<string> SERVER_KEY = new("--server-key")
    {
        Description = $"The text that the game server requires of every game, in place of the setting {SettingsLoader.SERVER_KEY}",
        HelpName = "KEY",
    };

    /// <summary>The settings that the command line sets, with a value only where one was given.</summary>
    public static (string Name, string? Value)[] ServerSettings(ParseResult line) =>
        [(SettingsLoader.SERVER_URL, line.GetValue(SERVER)), (SettingsLoader.SERVER_KEY, line.GetValue(SERVER_KEY))];
}
