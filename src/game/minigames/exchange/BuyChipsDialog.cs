/*
 * Adds chips to the deal within Budget, and books by paying first.
 */
namespace Mirovale.Game;

/// <summary>Turns money into chips.</summary>
public sealed class BuyChipsDialog() : ExchangeDialog(buys: true, steps: [100, 1_000, 5_000, 10_000, 100_000])
{
    public override Type CurrType => Type.BuyChips;

    /// <summary>
    /// Also limited by the room left below MOST_CHIPS: room for 500 chips allows at most 6.00.
    /// </summary>
    private static decimal Budget => Math.Min(Player.MoneyValue, ChipsDeal.CostOf(Math.Max(0, PlayerData.MOST_CHIPS - Player.CoinsValue)));

    protected override ChipsDeal Plus(int step) => Deal.Buy(step, Budget);

    protected override ChipsDeal Doubled() => Plus(Deal.Chips);

    protected override ChipsDeal Maximum() => Deal.BuyAll(Budget);

    protected override string Rate() => Localization.Get("Exchange.BuyRate",
        Util.GetFormattedCoins(ChipsDeal.RATE_CHIPS), Util.GetFormattedMoney(ChipsDeal.BUY_PRICE));

    protected override void Book()
    {
        // Chips are credited only if the money was really taken.
        if (Player.TrySpendMoney(Deal.Money))
            Player.ChangeCoins(Deal.Chips);
    }
}
