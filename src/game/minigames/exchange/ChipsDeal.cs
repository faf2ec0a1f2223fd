namespace Mirovale.Game;

/// <summary>Chips and the money they are exchanged for, in either direction, before anything is booked.</summary>
public readonly record struct ChipsDeal(int Chips, float Money)
{
    public const int RATE_CHIPS = 100;
    public const float BUY_PRICE = 1.2f;

    private const float SELL_MARKUP = 1.1f;
    private const float REMAINDER_PRICE = 0.9f;

    public bool IsEmpty => Chips <= 0 || Money <= 0;

    public static float CostOf(int chips) => chips / (float)RATE_CHIPS * BUY_PRICE;

    /// <summary>The chips that must be sold for an amount of money.</summary>
    public static int ChipsFor(float money) => (int)MathF.Round(money * SELL_MARKUP * RATE_CHIPS);

    public ChipsDeal Halved() => new(Chips / 2, Money * 0.5f);

    /// <summary>Half the chips in whole chips, and only the money that these fetch at the deal's own rate.</summary>
    public ChipsDeal HalvedSale() => Chips > 0 ? new(Chips / 2, Money * (Chips / 2) / Chips) : default;

    /// <summary>So many more chips, or as many as the money still buys.</summary>
    public ChipsDeal Buy(int chips, float moneyHeld) =>
        CostOf(chips) <= moneyHeld - Money ? new(Chips + chips, Money + CostOf(chips)) : BuyAll(moneyHeld);

    public ChipsDeal BuyAll(float moneyHeld) =>
        moneyHeld > Money ? new(Chips + (int)((moneyHeld - Money) * RATE_CHIPS / BUY_PRICE), moneyHeld) : this;

    /// <summary>So much more money, or what the remaining chips fetch.</summary>
    public ChipsDeal Sell(float money, int chipsHeld) =>
        ChipsFor(money) <= chipsHeld - Chips ? new(Chips + ChipsFor(money), Money + money) : SellAll(chipsHeld);

    public ChipsDeal SellAll(int chipsHeld) =>
        chipsHeld > Chips ? new(chipsHeld, Money + ((chipsHeld - Chips) * REMAINDER_PRICE / RATE_CHIPS)) : this;
}
