namespace Mirovale.Game;

/// <summary>What the game is called, who made it, and which version this is.</summary>
public static class GameSettings
{
    public const string GameName = "Mirovale - Simulator";
    public const string DeveloperName = "The Mirovale Team";

    public static string VersionName { get; } = typeof(GameSettings).Assembly.GetName().Version!.ToString(fieldCount: 3);
}
