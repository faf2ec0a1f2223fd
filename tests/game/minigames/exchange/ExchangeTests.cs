/*
 * Runs the buy and sell dialogs at the roulette table from a string of key names and checks the
 * money and chips afterwards. The Exchange helper sets the holdings, presses the keys in order and
 * insists that the dialog has closed.
 */
namespace Mirovale.Tests;

public sealed class ExchangeTests
{
    /// <summary>
    /// With 1g, 83 chips take all the money, while half and double lead through 41 to 82 chips for
    /// 0.98g. Six halvings of 110 leave 1 chip, worth less than a cent, so confirming books nothing
    /// and keeps all 110.
    /// </summary>
    [Theory]
    [InlineData(10, 0, "buyChips plus100 confirm", 8.8, 100)]
    [InlineData(1, 0, "buyChips plus100 confirm", 0, 83)]
    [InlineData(1, 0, "buyChips max half double confirm", 0.02, 82)]
    [InlineData(10, 0, "buyChips max clear confirm", 10, 0)]
    [InlineData(10, 0, "buyChips max close", 10, 0)]
    [InlineData(0, 500, "sellChips plus1 double confirm", 2, 280)]
    [InlineData(0, 50, "sellChips plus1 confirm", 0.45, 0)]
    [InlineData(0, 1110, "sellChips plus1 max confirm", 10, 0)]
    [InlineData(0, 110, "sellChips plus1 half half half half half confirm", 0.02, 107)]
    [InlineData(0, 110, "sellChips plus1 half half half half half half confirm", 0, 110)]
    public void Only_a_confirmed_deal_is_booked(double money, int chips, string presses, double moneyAfter, int chipsAfter)
    {
        using var game = Exchange((decimal)money, chips, presses);
        Assert.Equal((decimal)moneyAfter, game.Player.MoneyValue);
        Assert.Equal(chipsAfter, game.Player.CoinsValue);
    }

    [Fact]
    public void A_fortune_buys_no_more_chips_than_can_be_held()
    {
        using var game = Exchange(money: 100_000_000, chips: 1000, "buyChips max plus100 confirm");
        var paid = 100_000_000 - game.Player.MoneyValue;
        Assert.Equal(PlayerData.MOST_CHIPS, game.Player.CoinsValue);
        // Only the chips added to the 1000 already held are charged, and plus100 after max adds
        // nothing.
        Assert.Equal(ChipsDeal.CostOf(game.Player.CoinsValue - 1000), paid);
    }

    private static TestGame Exchange(decimal money, int chips, string presses)
    {
        var game = new TestGame().StartAtTable(ChipsGame.Roulette, chips);
        game.Player.SetMoney(money);
        foreach (var control in presses.Split(' '))
        {
            game.Click(control);
            // Gives the dialog time to open or close before the next key is pressed.
            game.Play(0.7);
        }
        Assert.False(DialogManager.Instance.IsActivated);
        return game;
    }
}
