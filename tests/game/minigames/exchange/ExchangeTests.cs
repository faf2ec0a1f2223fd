namespace Mirovale.Tests;

public sealed class ExchangeTests
{
    [Theory]
    [InlineData(10f, 0, "buyChips plus100 confirm", 8.8f, 100)]
    [InlineData(1f, 0, "buyChips plus100 confirm", 0f, 83)]
    [InlineData(1f, 0, "buyChips max half double confirm", 0.008f, 82)]
    [InlineData(10f, 0, "buyChips max clear confirm", 10f, 0)]
    [InlineData(10f, 0, "buyChips max close", 10f, 0)]
    [InlineData(0f, 500, "sellChips plus1 double confirm", 2f, 280)]
    [InlineData(0f, 50, "sellChips plus1 confirm", 0.45f, 0)]
    [InlineData(0f, 1110, "sellChips plus1 max confirm", 10f, 0)]
    [InlineData(0f, 110, "sellChips plus1 half half half half half half confirm", 0.0091f, 109)]
    public void Only_a_confirmed_deal_is_booked(float money, int chips, string presses, float moneyAfter, int chipsAfter)
    {
        using var game = Exchange(money, chips, presses);
        Assert.Equal(moneyAfter, game.Player.MoneyValue, tolerance: 0.001f);
        Assert.Equal(chipsAfter, game.Player.CoinsValue);
    }

    [Fact]
    public void A_fortune_buys_no_more_chips_than_can_be_held()
    {
        using var game = Exchange(money: 100_000_000, chips: 1000, "buyChips max plus100 confirm");
        var paid = 100_000_000 - game.Player.MoneyValue;
        Assert.Equal(ChipsDeal.CostOf(game.Player.CoinsValue - 1000), paid, tolerance: 20);
    }

    private static TestGame Exchange(float money, int chips, string presses)
    {
        var game = new TestGame().StartAtTable(ChipsGame.Roulette, chips);
        game.Player.ChangeMoney(money - game.Player.MoneyValue);
        foreach (var control in presses.Split(' '))
        {
            game.Click(control);
            game.Play(0.7);
        }
        Assert.False(DialogManager.Instance.IsActivated);
        return game;
    }
}
