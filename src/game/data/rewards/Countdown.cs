namespace Mirovale.Game;

/// <summary>The text of the time left until a reward or an offer.</summary>
public static class Countdown
{
    /// <summary>"02h 05m 09s", with the units of the language. The hours are not cut at a day, so a wait that has just begun reads 24.</summary>
    public static string Format(double seconds)
    {
        var left = (long)Math.Max(0, seconds);
        return Localization.Get("Common.Countdown", left / 3600, left / 60 % 60, left % 60);
    }

    /// <summary>"02:05". The minutes are not cut at an hour.</summary>
    public static string FormatMinutes(int seconds) => $"{seconds / 60:D2}:{seconds % 60:D2}";
}
