namespace Mirovale.Game;

/// <summary>A chain of quick taps, whose multiplier grows without limit until the player rests.</summary>
/// <param name="comboClicks">The chained taps for each step of the multiplier.</param>
public sealed class Combo(float comboClicks)
{
    private const double BREAK_SECONDS = 1;
    private const float STEP = 0.1f;

    private int chainClicks;
    private double clickTime;

    public float Multiplier { get; private set; } = 1;

    /// <summary>How near the next step is, from 0 to 1.</summary>
    public float Progress => chainClicks % comboClicks / comboClicks;

    public void Tap(double now)
    {
        BreakIfRested(now);
        clickTime = now;
        if (++chainClicks % comboClicks == 0)
            Multiplier += STEP;
    }

    /// <summary>When a running chain breaks, unless the player taps first.</summary>
    public double BreaksAt => chainClicks == 0 ? Time.NEVER : clickTime + BREAK_SECONDS;

    /// <summary>True when this ended a chain.</summary>
    public bool BreakIfRested(double now)
    {
        if (chainClicks == 0 || now - clickTime < BREAK_SECONDS)
            return false;
        (chainClicks, Multiplier) = (0, 1);
        return true;
    }
}
