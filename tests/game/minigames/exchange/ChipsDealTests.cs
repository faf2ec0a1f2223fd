/*
 * Checks the arithmetic of ChipsDeal without a game: 100 chips cost 1.20g, and selling 110 chips
 * brings 1g. Fractions of a cent are dropped.
 */
namespace Mirovale.Tests;

public sealed class ChipsDealTests
{
    [Theory]
    [InlineData(true, 3, 12, 0.14)]
    [InlineData(true, 6, 1, 0.01)]
    [InlineData(false, 3, 13, 0.11)]
    [InlineData(false, 6, 1, 0)]
    public void Halving_never_charges_or_pays_more_than_the_remaining_chips_are_worth(
        bool buying, int halvings, int chipsLeft, double moneyLeft)
    {
        var deal = buying ? new ChipsDeal().Buy(100, moneyHeld: 10) : new ChipsDeal().Sell(1, chipsHeld: 1000);
        var rate = deal.Money / deal.Chips;

        for (var i = 0; i < halvings; i++)
        {
            // Buying goes 100, 50, 25, 12 chips. Halving the money alone would give 0.15g, but 12
            // chips are worth 0.144g, so the deal must say 0.14g. Selling ends at 1 of 110 chips,
            // worth under a cent and so 0.
            deal = deal.Halved();
            Assert.True(deal.Money <= deal.Chips * rate, $"{deal.Chips} chips for {deal.Money}g");
        }

        Assert.Equal((chipsLeft, (decimal)moneyLeft), (deal.Chips, deal.Money));
    }

    [Fact]
    public void Twelve_chips_cost_what_they_are_worth_cut_to_the_cent()
    {
        Assert.Equal(0.14m, ChipsDeal.CostOf(12));
        Assert.Equal(new ChipsDeal(12, 0.14m), new ChipsDeal().Buy(12, moneyHeld: 1));
        // The largest holding shows that the product neither overflows nor loses precision.
        Assert.Equal(24_000_000m, ChipsDeal.CostOf(PlayerData.MOST_CHIPS));
    }
}
