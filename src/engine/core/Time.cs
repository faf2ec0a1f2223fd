namespace Mirovale.Engine;

/// <summary>The frame clock: the only time that the game's animations and timers see.</summary>
public static class Time
{
    /// <summary>The duration of this frame in seconds.</summary>
    public static float Delta => Stage.Current.Delta;

    /// <summary>The sum of all frames so far, in seconds.</summary>
    public static double Elapsed => Stage.Current.Elapsed;

    public static long Frame => Stage.Current.Frame;
}
