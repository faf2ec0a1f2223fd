namespace Mirovale.Game;

/// <summary>The odds of a case, as functions of a roll.</summary>
public static class CaseOdds
{
    /// <summary>A rarity roll is uniform from 0 to this.</summary>
    public const float MAX_RARITY_ROLL = 10;

    /// <summary>A roll against explicit odds is uniform from 0 to this.</summary>
    public const float MAX_PERCENT_ROLL = 100;

    /// <summary>Which of a case's rarities a roll gives, counted from the lowest. Low rolls give the rare ones.</summary>
    public static int RarityPosition(float oddsBase, float roll, int rarityCount) =>
        (int)MathF.Round(MathF.Pow(oddsBase, roll) * (rarityCount - 1));

    /// <summary>Which item a roll gives. Where the percentages fall short of it, the last item that has a chance.</summary>
    public static int ExplicitIndex(IReadOnlyList<float> probabilities, float roll)
    {
        var sum = 0f;
        var lastWithChance = 0;
        for (var index = 0; index < probabilities.Count; index++)
        {
            sum += probabilities[index];
            if (roll <= sum)
                return index;
            if (probabilities[index] > 0)
                lastWithChance = index;
        }

        return lastWithChance;
    }
}
