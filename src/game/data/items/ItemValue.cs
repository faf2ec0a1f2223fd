namespace Mirovale.Game;

/// <summary>What items are worth in money and in chips.</summary>
public static class ItemValue
{
    /// <summary>The sum of sale values, added in decimal so that 1.20 and 0.85 make exactly 2.05.</summary>
    public static double Total(IEnumerable<Item> items) => Total(items.Select(item => item.SaleValue));

    public static double Total(IEnumerable<double> prices) => (double)prices.Sum(price => (decimal)price);

    /// <summary>Whole chips for an amount of money, cut off from its decimal value: 0.29 gives 29, not 28.</summary>
    public static int ToChips(double money, double chipsPerMoney = GamesConfig.CHIPS_BUY_MULTI) =>
        int.CreateSaturating((decimal)money * (decimal)chipsPerMoney);
}
