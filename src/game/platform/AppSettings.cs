namespace Mirovale.Game;

/// <summary>The settings of a build. The host fills them from its settings files and the environment.</summary>
public sealed record AppSettings
{
    /// <summary>The password that the save files and the preferences are encrypted under.</summary>
    public string SavePassword { get; init; } = "";

    public ServerSettings Server { get; init; } = new();

    /// <summary>The leaderboard that experience is reported to.</summary>
    public string LeaderboardId { get; init; } = "mirovale-xp-best";

    /// <summary>The pass phrase of the save files of earlier builds; without it they cannot be migrated.</summary>
    public string LegacyPassPhrase { get; init; } = "";

    /// <summary>The 16 ASCII characters that start those files' cipher.</summary>
    public string LegacyInitVector { get; init; } = "";

    public LinkSettings Links { get; init; } = new();
}
