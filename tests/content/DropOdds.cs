/*
 * Computes the expected value of opening a case by weighting prices with chances instead of
 * drawing at random. AtUpgradeLevel turns upgrade levels into odds, and AverageDrop then picks the
 * rule for the kind of case. Ordinary cases go through ByRarity and RarityChances, special ones
 * may carry a probability for each item, and Worth prices a single skin.
 */
namespace Mirovale.Tests;

/// <summary>Works out exactly what a case pays on average, from the formula of its odds.</summary>
internal sealed class DropOdds(DatabaseManager database, double weaponOdds, double stickerOdds, double statTrakChance)
{
    public static DropOdds AtUpgradeLevel(DatabaseManager database, PlayerUpgrades upgrades, int level)
    {
        double ValueOf(string key) => upgrades.GetUpgrade(key).GetValueAtLevel(level);
        return new(
            database,
            ValueOf(PlayerUpgrades.KEY_BETTER_WEAPON),
            ValueOf(PlayerUpgrades.KEY_BETTER_STICKER),
            ValueOf(PlayerUpgrades.KEY_MORESTATRAK) / 100);
    }

    /// <summary>The chance, from 0 to 1, of each of a case's rarities, lowest first.</summary>
    public static double[] RarityChances(double oddsBase, int rarityCount)
    {
        // Differences of neighbouring "at least" chances, which therefore add up to 1. For base
        // 0.5 and three rarities the limits are log(0.25) = 2 and log(0.75) = 0.415, so with a
        // largest roll M of 2 or more the chances are 1 - 2/M, 1.585/M and 0.415/M. A single
        // rarity gets 1 and never reaches the division by zero.
        return [.. Enumerable.Range(0, rarityCount).Select(position => AtLeast(position) - AtLeast(position + 1))];

        // A position is reached while oddsBase ^ roll x (rarityCount - 1) still rounds up to it.
        double AtLeast(int position) =>
            position == 0 ? 1
            : position == rarityCount ? 0
            : Math.Min(1, Math.Log((position - 0.5) / (rarityCount - 1), oddsBase) / CaseOdds.MAX_RARITY_ROLL);
    }

    public double AverageDrop(CaseTemplate box, bool souvenir = false)
    {
        if (box.CaseType == CaseType.Sticker)
            return ByRarity(box.Items.Select(id => database.GetSticker(id)!), stickerOdds, s => s.Rarity, s => s.Price);

        var skins = box.Items.Select(id => database.GetWeapon(id)!);
        // Probabilities are percentages matched to the items by position, so both lists must keep
        // the same order.
        if (box is SpecialCaseTemplate { LikeNormalCase: false } special)
            return skins.Zip(special.Probabilities, (skin, percent) => percent / 100 * Worth(skin, special.StatrakOnly)).Sum();

        // For a skin without StatTrak both ends of the Lerp are equal, so the chance changes
        // nothing.
        return ByRarity(skins, weaponOdds, skin => skin.Rarity, skin =>
            souvenir ? Worth(skin, statrak: false, souvenir: true)
            : double.Lerp(Worth(skin, statrak: false), Worth(skin, skin.Statrak), statTrakChance));
    }

    /// <summary>The average price of a drop, over evenly spread wears and over the phases.</summary>
    public static double Worth(WeaponTemplate skin, bool statrak, bool souvenir = false)
    {
        const int STEPS = 200;
        var (lowest, highest) = skin.HasWear ? (skin.MinWear + 0.01f, skin.MaxWear - 0.01f) : (0, 0);
        // Samples the middle of each of 200 equal steps, from 0.0025 to 0.9975 of the range.
        var price = Enumerable.Range(0, STEPS)
            .Select(step => float.Lerp(lowest, highest, (step + 0.5f) / STEPS))
            .Average(wear => WeaponGenerator.GetWeaponPrice(skin, wear, souvenir, statrak, WeaponItem.NO_PHASE));
        // The price is taken without a phase, so the multipliers enter once, here: factors 1 and 3
        // at chances 0.75 and 0.25 would give 1.5.
        var phases = skin.Phases?.PriceMultipliers
            .Select((factor, phase) => factor * WeaponGenerator.GetPhaseChance(skin.PhaseCount, phase));
        return price * (phases?.Sum() ?? 1);
    }

    private static double ByRarity<T>(IEnumerable<T> items, double oddsBase, Func<T, RarityType> rarity, Func<T, double> worth)
    {
        // Only rarities that occur form a tier, so a gap between two rarities takes no share of
        // the odds.
        var tiers = items.GroupBy(rarity).OrderBy(tier => tier.Key).ToList();
        return tiers.Zip(RarityChances(oddsBase, tiers.Count), (tier, chance) => chance * tier.Average(worth)).Sum();
    }
}
