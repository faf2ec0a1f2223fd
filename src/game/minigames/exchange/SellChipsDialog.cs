/*
 * Works out a new deal against the player's chip balance on each keypad action, and Book settles
 * whatever Deal holds by then.
 */
namespace Mirovale.Game;

/// <summary>Turns chips into money. Its keypad counts the money.</summary>
public sealed class SellChipsDialog() : ExchangeDialog(buys: false, steps: [1, 10, 50, 100, 1_000])
{
    public override Type CurrType => Type.SellChips;

    protected override ChipsDeal Plus(int step) => Deal.Sell(step, Player.CoinsValue);

    protected override ChipsDeal Doubled() => Deal.Sell(Deal.Money, Player.CoinsValue);

    protected override ChipsDeal Maximum() => Deal.SellAll(Player.CoinsValue);

    protected override string Rate() =>
        Localization.Get("Exchange.SellRate", Util.GetFormattedMoney(1), Util.GetFormattedCoins(ChipsDeal.ChipsFor(1)));

    protected override void Book()
    {
        // Money is paid only once the chips have been taken, so a refused spend pays nothing.
        if (Player.TrySpendCoins(Deal.Chips))
            Player.ChangeMoney(Deal.Money);
    }
}
