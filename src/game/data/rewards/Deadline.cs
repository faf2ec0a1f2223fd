namespace Mirovale.Game;

/// <summary>
/// The moment that a timer of the game waits for, as a save or a preference holds it. A moment further ahead than one
/// period of its timer (a clock that ran ahead, a save from another device) would lock the feature for as long, so it
/// is brought back to one period from now.
/// </summary>
public static class Deadline
{
    /// <summary>The moment, at most one period from now. Before the first trusted time it stays as it is.</summary>
    public static double Capped(double at, double period) =>
        ServerTime.Instance.NowIfKnown is { } now ? Math.Min(at, now + period) : at;

    /// <summary>A moment kept as a preference, capped, and written back so that the wait then runs down.</summary>
    public static double CappedPreference(string key, double period)
    {
        var at = PlayerPrefs.GetDouble(key);
        var capped = Capped(at, period);
        if (capped < at)
            PlayerPrefs.SetDouble(key, capped);
        return capped;
    }
}
