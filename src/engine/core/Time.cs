namespace Mirovale.Engine;

/// <summary>The frame clock: the only time that the game's animations and timers see.</summary>
public static class Time
{
    /// <summary>Steps a second that a slow glow, pulse or sway needs: at more it looks no different, but costs more.</summary>
    public const float IDLE_STEPS = 15;

    /// <summary>Steps a second for an idle movement, which the eye follows more closely than a fade.</summary>
    public const float IDLE_MOTION_STEPS = 30;

    /// <summary>A moment on the frame clock that has come: what is due then wants the next frame.</summary>
    public const double NOW = double.NegativeInfinity;

    /// <summary>A moment that never comes: what is due then waits for input or for another change.</summary>
    public const double NEVER = double.PositiveInfinity;

    /// <summary>The duration of this frame in seconds.</summary>
    public static float Delta => Stage.Current.Delta;

    /// <summary>The sum of all frames so far, in seconds.</summary>
    public static double Elapsed => Stage.Current.Elapsed;

    public static long Frame => Stage.Current.Frame;

    /// <summary>A time, held at the last of so many steps a second, for an idle animation worked out from the time.</summary>
    public static double Paced(double seconds, float stepsPerSecond) => Math.Floor(seconds * stepsPerSecond) / stepsPerSecond;

    /// <summary>The time at which <see cref="Paced"/> next moves on.</summary>
    public static double NextPaced(double seconds, float stepsPerSecond) =>
        (Math.Floor(seconds * stepsPerSecond) + 1) / stepsPerSecond;

    /// <summary>The moment on the frame clock that lies so many seconds from this frame.</summary>
    public static double In(double seconds) => Elapsed + seconds;
}
