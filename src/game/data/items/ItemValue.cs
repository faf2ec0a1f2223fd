namespace Mirovale.Game;

/// <summary>What items are worth in money and in chips.</summary>
public static class ItemValue
{
    /// <summary>The sum of sale values, each as its card shows it, so that 1.20 and 0.85 make exactly 2.05.</summary>
    public static decimal Total(IEnumerable<Item> items) => Ledger.Total(items.Select(item => item.SaleValue));

    /// <summary>Whole chips for an amount of money as it is shown, cut off: 0.29 gives 29, not 28.</summary>
    public static int ToChips(decimal money, double chipsPerMoney = GamesConfig.CHIPS_BUY_MULTI) =>
        int.CreateSaturating(Math.Truncate(money * (decimal)chipsPerMoney));

    public static int ToChips(double price, double chipsPerMoney = GamesConfig.CHIPS_BUY_MULTI) =>
        ToChips(Ledger.Amount(price), chipsPerMoney);
}
