namespace Mirovale.Catalogue;

/// <summary>The numbers that shape all prices, and the arithmetic of what a case returns.</summary>
internal static class Economy
{
    /// <summary>The share of its price that a case pays back. The drop upgrades lift it by up to a half.</summary>
    public const double CASE_RETURN = 0.75;

    /// <summary>No upgrade improves a case with printed odds, so it may pay more from the start.</summary>
    public const double PRINTED_ODDS_RETURN = 0.86;

    public const double STATTRAK_CHANCE = 0.1;
    public const int KNIFE_RARITY = 6;

    private const double ODDS_BASE = 0.23;
    private const double LOWEST_PRICE = 0.03;

    /// <summary>What an item is worth beside the commonest of its case, by steps of rarity above that.</summary>
    public static double[] LadderOf(CaseType kind) => kind switch
    {
        CaseType.Collection => [1, 3.5, 10, 28, 75, 300],
        CaseType.Sticker => [1, 4, 12, 45],
        _ => [1, 5, 15, 42, 220],
    };

    /// <summary>The average worth of a drop from a case that rolls a rarity first, before any upgrade.</summary>
    public static double AverageDrop<T>(IEnumerable<T> items, Func<T, int> rarity, Func<T, double> worth)
    {
        var tiers = items.GroupBy(rarity).OrderBy(tier => tier.Key).ToList();
        double AtLeast(int step) =>
            step == 0 ? 1 : step == tiers.Count ? 0 : Math.Log((step - 0.5) / (tiers.Count - 1), ODDS_BASE) / 10;
        return tiers.Select((tier, step) => (AtLeast(step) - AtLeast(step + 1)) * tier.Average(worth)).Sum();
    }

    /// <summary>A number in [0, 1) that looks random but depends only on the id, so that every run writes the same.</summary>
    public static double Scatter(int id, string purpose)
    {
        var hash = System.Security.Cryptography.SHA256.HashData(System.Text.Encoding.UTF8.GetBytes($"{purpose}{id}"));
        return (hash[0] * 256 + hash[1]) / 65536.0;
    }

    /// <summary>A factor between 1 / spread and spread: no two items of a rarity cost quite the same.</summary>
    public static double Taste(int id, double spread) => Math.Pow(spread, 2 * Scatter(id, "taste") - 1);

    public static double Cents(double price) => Math.Max(LOWEST_PRICE, Math.Round(price, 2));

    /// <summary>A case's price as a shop would print it.</summary>
    public static double ShopPrice(double price) => price < 10 ? Math.Round(price, 1) : Math.Round(price);
}
