namespace Mirovale.Game;

// The draw of a skin's pattern phase.
public static partial class WeaponGenerator
{
    /// <summary>The running sums of the phases' chances, by the number of phases.</summary>
    private static readonly Dictionary<int, float[]> phaseTemplates = new()
    {
        [5] = [0.24f, 0.48f, 0.72f, 0.95f, 1],
        [7] = [0.2f, 0.4f, 0.6f, 0.8f, 0.86f, 0.92f, 1],
    };

    /// <summary>The chance, from 0 to 1, of one phase of a skin that has so many. Without a table all are alike.</summary>
    public static double GetPhaseChance(int phaseCount, int phaseIdx) =>
        phaseTemplates.TryGetValue(phaseCount, out var sums)
            ? sums[phaseIdx] - (phaseIdx > 0 ? sums[phaseIdx - 1] : 0)
            : 1.0 / phaseCount;

    public static int GenerateWeaponPhase(WeaponTemplate wt)
    {
        if (wt.PhaseCount == 0)
            return WeaponItem.NO_PHASE;
        if (!phaseTemplates.TryGetValue(wt.PhaseCount, out var sums))
            return Rng.Range(0, wt.PhaseCount);

        var roll = Rng.Range(0f, 1f);
        return Array.FindIndex(sums, sum => roll <= sum);
    }

    /// <summary>One of the named phases, all alike; the first phase when the skin has none of them.</summary>
    public static int GenerateWeaponPhase(WeaponTemplate wt, IReadOnlyList<string> phaseNames)
    {
        if (wt.Phases is not { PhaseNames.Count: > 0 } phases)
        {
            Log.Error("ERROR");
            return WeaponItem.NO_PHASE;
        }

        var candidates = phases.IndexesOf(phaseNames);
        return candidates.Count > 0 ? Rng.Pick(candidates) : 0;
    }
}
