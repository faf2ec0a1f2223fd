namespace Mirovale.Game;

/// <summary>What a tap is worth.</summary>
public static class ClickerRules
{
    private const float CRITICAL_FACTOR = 5;
    private const float BOOST_FACTOR = 2;

    // Sums of small steps fall just short of 1.
    private const float FULL_BAR = 0.998f;

    public static float Money(float perTap, float comboMult, bool critical, bool boosted) =>
        perTap * comboMult * (critical ? CRITICAL_FACTOR : 1) * (boosted ? BOOST_FACTOR : 1);

    public static float CaseStep(float casePerc, bool critical) => casePerc * (critical ? CRITICAL_FACTOR : 1);

    /// <summary>The case bar, at exactly 1 once it counts as full.</summary>
    public static float Settle(float bar) => bar >= FULL_BAR ? 1 : bar;
}
