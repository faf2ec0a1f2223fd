namespace Mirovale.Game;

/// <summary>Turns chips into money. Its keypad counts the money.</summary>
public sealed class SellChipsDialog() : ExchangeDialog(buys: false, steps: [1, 10, 50, 100, 1_000])
{
    public override Type CurrType => Type.SellChips;

    protected override ChipsDeal Plus(int step) => Deal.Sell(step, Player.CoinsValue);

    // Halving the money as well would let the chips left over after the cut fetch more than they cost to buy.
    protected override ChipsDeal Halved() => Deal.HalvedSale();

    protected override ChipsDeal Doubled() => Deal.Sell(Deal.Money, Player.CoinsValue);

    protected override ChipsDeal Maximum() => Deal.SellAll(Player.CoinsValue);

    protected override string Rate() =>
        Localization.Get("Exchange.SellRate", Util.GetFormattedMoney(1), Util.GetFormattedCoins(ChipsDeal.ChipsFor(1)));

    protected override void Book()
    {
        var deal = Player.CoinsValue < Deal.Chips ? new ChipsDeal().SellAll(Player.CoinsValue) : Deal;
        Player.ChangeMoney(deal.Money);
        Player.ChangeCoins(-deal.Chips);
    }
}
