namespace Mirovale.Game;

/// <summary>Chips and the money they are exchanged for, in either direction, before anything is booked.</summary>
/// <remarks>The rates are worked out exactly in decimal, and any part of a cent is cut off the money.</remarks>
public readonly record struct ChipsDeal(int Chips, decimal Money)
{
    public const int RATE_CHIPS = 100;
    public const decimal BUY_PRICE = 1.2m;

    private const decimal SELL_MARKUP = 1.1m;
    private const decimal REMAINDER_PRICE = 0.9m;

    public bool IsEmpty => Chips <= 0 || Money <= 0;

    /// <summary>What so many chips cost: 12 chips are worth 0.144g, and cost 0.14g.</summary>
    public static decimal CostOf(int chips) => Ledger.Floor(chips * BUY_PRICE / RATE_CHIPS);

    /// <summary>The chips that must be sold for an amount of money.</summary>
    public static int ChipsFor(decimal money) => int.CreateSaturating(Math.Round(money * SELL_MARKUP * RATE_CHIPS));

    /// <summary>
    /// Half the chips in whole chips, for only what these are worth at the deal's own rate. So a halved purchase never
    /// costs, and a halved sale never fetches, more than the chips that are left.
    /// </summary>
    public ChipsDeal Halved() => Chips > 0 ? new(Chips / 2, Ledger.Floor(Money * (Chips / 2) / Chips)) : default;

    /// <summary>So many more chips, or as many as the money still buys.</summary>
    public ChipsDeal Buy(int chips, decimal moneyHeld) =>
        CostOf(chips) <= moneyHeld - Money ? new(Chips + chips, Money + CostOf(chips)) : BuyAll(moneyHeld);

    /// <summary>All the money's whole cents, for the chips that they pay for in full.</summary>
    public ChipsDeal BuyAll(decimal moneyHeld)
    {
        var rest = Ledger.Floor(moneyHeld - Money);
        return rest > 0 ? new(Chips + int.CreateSaturating(Math.Truncate(rest * RATE_CHIPS / BUY_PRICE)), Money + rest) : this;
    }

    /// <summary>So much more money, or what the remaining chips fetch.</summary>
    public ChipsDeal Sell(decimal money, int chipsHeld) =>
        ChipsFor(money) <= chipsHeld - Chips ? new(Chips + ChipsFor(money), Money + money) : SellAll(chipsHeld);

    public ChipsDeal SellAll(int chipsHeld) =>
        chipsHeld > Chips ? new(chipsHeld, Money + Ledger.Floor((chipsHeld - Chips) * REMAINDER_PRICE / RATE_CHIPS)) : this;
}
