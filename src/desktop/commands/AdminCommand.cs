using System.CommandLine;

namespace Mirovale.Desktop;

/// <summary>Opens the promo-code administration, which may run beside a game on the same data folder.</summary>
internal static class AdminCommand
{
    public static Command Create()
    {
        var command = new Command("admin", "List and write promo codes") { CommonOptions.SERVER, CommonOptions.SERVER_KEY };
        command.SetAction(line => GameCommand.Run(line, game => game.StartAdministration(), usesSave: false));
        return command;
    }
}
