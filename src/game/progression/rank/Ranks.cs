namespace Mirovale.Game;

/// <summary>The ladder of ranks. They count from 0, and are shown from 1.</summary>
public static class Ranks
{
    public const int MAX_RANK = 99;

    /// <summary>Above this, ranks share one name and a number.</summary>
    public const int LAST_NAMED = 16;

    /// <summary>The experience at which each rank ends.</summary>
    public static IReadOnlyList<int> XP_VALUES { get; } = BuildThresholds();

    public static int OfExperience(int xp) => XP_VALUES.Count(threshold => xp >= threshold);

    /// <summary>The experience at which a rank begins.</summary>
    public static int StartOf(int rank) => rank <= 0 ? 0 : XP_VALUES[Math.Min(rank, MAX_RANK) - 1];

    /// <summary>How much of a rank some experience has covered, from 0 to 1.</summary>
    public static float Progress(int rank, int xp) =>
        rank >= MAX_RANK ? 1 : Math.Clamp((float)(xp - StartOf(rank)) / (XP_VALUES[rank] - StartOf(rank)), 0, 1);

    public static string NameOf(int rank) => rank <= LAST_NAMED
        ? Localization.Get($"Rank.{rank}")
        : $"{Localization.Get($"Rank.{LAST_NAMED + 1}")} {rank - LAST_NAMED}";

    /// <summary>For locks: a name alone does not tell how far off a rank is. A line never breaks inside it.</summary>
    public static string NumberedNameOf(int rank) =>
        Localization.Get("Rank.Numbered", NameOf(rank), rank + 1).Replace(' ', '\u00a0');

    public static SKColor ColorOf(int rank) => rank <= LAST_NAMED ? Util.COLOR_RANK_BLUE : Util.COLOR_RANK_GOLD;

    private static int[] BuildThresholds()
    {
        var thresholds = new int[MAX_RANK];
        var span = thresholds[0] = 1000;
        for (var i = 0; i + 1 < MAX_RANK; i++)
        {
            span = (int)((span + 1000) * (i switch { 1 => 1.5f, 5 => 2.5f, 9 => 3.5f, 13 => 4, _ => 1 }));
            thresholds[i + 1] = thresholds[i] + span;
        }

        return thresholds;
    }
}
