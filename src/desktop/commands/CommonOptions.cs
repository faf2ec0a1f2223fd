using System.CommandLine;

namespace Mirovale.Desktop;

/// <summary>The options that several commands take.</summary>
internal static class CommonOptions
{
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
}
