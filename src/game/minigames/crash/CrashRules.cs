namespace Mirovale.Game;

/// <summary>Where a crash round ends, how its multiplier climbs, and what a cash-out pays.</summary>
public static class CrashRules
{
    public const float EARLIEST_CASHOUT = 1.01f;
    public const float LOWEST_TARGET = 1.1f;
    public const float DEFAULT_TARGET = 2;

    public static float DrawCrashPoint() => 1 + MathF.Pow(Rng.Range(0.1f, 1.8f), Rng.Range(0f, 10f));

    /// <summary>The multiplier step by step: from 1, ever faster, without end.</summary>
    public static IEnumerable<float> Climb()
    {
        var (value, rate) = (1f, 0.1f);
        while (true)
        {
            yield return value;
            rate += 0.001f;
            value += rate * 0.01f;
        }
    }

    /// <summary>Rounded to hundredths, so that many small steps never leave the target beside what its text says.</summary>
    public static float StepTarget(float target, float step) => Math.Max(LOWEST_TARGET, MathF.Round(target + step, 2));

    /// <summary>In decimal, so that 100 chips at 2.10x pay 210 and not 209.</summary>
    public static int Payout(int bet, float multiplier) =>
        int.CreateSaturating(bet * Math.Round((decimal)multiplier, 2, MidpointRounding.ToEven));
}
