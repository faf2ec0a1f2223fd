namespace Mirovale.Game;

/// <summary>The settings of a build. Their defaults are in content/settings.json; the host lays the player's over them.</summary>
public sealed record AppSettings
{
    /// <summary>The password that the save files and the preferences are encrypted under.</summary>
    public required string SavePassword { get; init; }

    public required ServerSettings Server { get; init; }

    /// <summary>The leaderboard that experience is reported to.</summary>
    public required string LeaderboardId { get; init; }

    /// <summary>The pass phrase of the save files of earlier builds; without it they cannot be migrated.</summary>
    public required string LegacyPassPhrase { get; init; }

    /// <summary>The 16 ASCII characters that start those files' cipher.</summary>
    public required string LegacyInitVector { get; init; }

    public required LinkSettings Links { get; init; }
}
