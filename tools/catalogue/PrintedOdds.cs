namespace Mirovale.Catalogue;

/// <summary>Odds for the cases that show them: dearer skins are rarer, just steeply enough for the wanted average.</summary>
internal static class PrintedOdds
{
    private const double STEEPEST = 4;
    private const double RAREST_PERCENT = 0.05;

    /// <summary>Percentages with two decimals that sum to 100.</summary>
    public static double[] For(double[] worths, double average)
    {
        var (flat, steep) = (0.0, STEEPEST);
        while (steep - flat > 1e-6)
        {
            var middle = (flat + steep) / 2;
            var tooRich = Percentages(worths, middle).Zip(worths, (percent, worth) => percent / 100 * worth).Sum() > average;
            (flat, steep) = tooRich ? (middle, steep) : (flat, middle);
        }

        return Percentages(worths, steep);
    }

    private static double[] Percentages(double[] worths, double steepness)
    {
        var total = worths.Sum(worth => Math.Pow(worth, -steepness));
        var odds = Array.ConvertAll(
            worths, worth => Math.Max(RAREST_PERCENT, Math.Round(100 * Math.Pow(worth, -steepness) / total, 2)));
        var likeliest = Array.IndexOf(odds, odds.Max());
        odds[likeliest] = Math.Round(odds[likeliest] + 100 - odds.Sum(), 2);
        return odds;
    }
}
