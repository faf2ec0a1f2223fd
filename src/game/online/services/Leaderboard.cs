using System.Text.Json;

namespace Mirovale.Game;

/// <summary>A score, and when it was first reported.</summary>
public sealed record ScoreEntry(long Score, DateTimeOffset Time);

/// <summary>The best scores reported on this machine, highest first, kept in the preferences.</summary>
public static class Leaderboard
{
    public const int SIZE = 10;

    public static IReadOnlyList<ScoreEntry> BestScores(string leaderboardID) =>
        JsonSerializer.Deserialize<ScoreEntry[]>(PlayerPrefs.GetString(KeyOf(leaderboardID), "[]")) ?? [];

    /// <summary>Every sign-in reports the score again; one that is on the board already keeps its first date.</summary>
    public static void Report(string leaderboardID, ScoreEntry entry)
    {
        var best = BestScores(leaderboardID).Append(entry).DistinctBy(e => e.Score).OrderByDescending(e => e.Score).Take(SIZE);
        PlayerPrefs.SetString(KeyOf(leaderboardID), JsonSerializer.Serialize(best));
    }

    private static string KeyOf(string leaderboardID) => $"leaderboard.{leaderboardID}";
}
