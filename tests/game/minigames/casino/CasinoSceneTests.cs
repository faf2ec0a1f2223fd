/*
 * Tests the way into the casino, the betting keys and what a running round locks. The tests start
 * at the hub or directly at a table, press controls by name, and compare the screen, bet, chips,
 * messages and dimmed buttons. A refused press must leave the state as it was.
 */
namespace Mirovale.Tests;

public sealed class CasinoSceneTests : IDisposable
{
    private readonly TestGame game = new();

    private int Bet => game.Find<BetControls>().Bet;

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_hub_refuses_a_locked_game_and_opens_the_casino_on_the_roulette()
    {
        // This rank opens the hub but not yet Crash, so both play buttons must be refused. The
        // half second gives a wrong scene change time to show.
        game.Start(GamesConfig.GAMBLING_UNLOCK_LVL).Open(ScreenType.Gamblimg);
        game.Click("selectCrash");
        game.Click("playCasino");
        game.Click("playSkinJackpot");
        game.Play(0.5);
        Assert.Equal(ScreenType.Gamblimg, game.Screen);
        var crashRank = GamesConfig.GetFeature(GameFeature.Type.Crash).UnlockLevel;
        Assert.Contains(Ranks.NumberedNameOf(crashRank), game.Texts(game.Find<Node>("tileCasino")));

        // The restart drops the choice of Crash, so the same button now leads to the roulette.
        game.Restart().Open(ScreenType.Gamblimg);
        game.Click("playCasino");
        Assert.Equal(ScreenType.Roulette, game.WaitForScene(SceneManager.Scene.Casino).Screen);

        // Opening the locked table directly shows the rank it needs in place of the bet button.
        game.Open(ScreenType.Crash);
        Assert.Contains(Ranks.NameOf(crashRank), game.Texts(game.Find<Node>("locked")));
        Assert.False(game.Shows("big"));
        game.Click("leave");
        game.WaitForScene(SceneManager.Scene.Game);
    }

    /// <summary>
    /// Examples: 100 + 10 doubled is 220; 1000 is cut to the 700 held; half of 701 drops to 350.
    /// Doubling 500,000 with just that many chips is stopped by the holdings, so the message names
    /// the table limit only for the player with 900,000.
    /// </summary>
    [Theory]
    [InlineData(700, "plus100 plus10 double", 220, false)]
    [InlineData(700, "plus1000", 700, false)]
    [InlineData(701, "max half", 350, false)]
    [InlineData(700, "max clear", 0, false)]
    [InlineData(500_000, "max double", 500_000, false)]
    [InlineData(900_000, "max", 500_000, true)]
    public void A_bet_keeps_within_the_chips_held_and_the_table_limit(int chips, string keys, int bet, bool namesLimit)
    {
        game.StartAtTable(ChipsGame.Jackpot, chips);
        foreach (var key in keys.Split(' '))
            game.Click(key);
        Assert.Equal(bet, Bet);
        Assert.Equal(namesLimit, game.Find<Label>("message").Text.Contains("500,000c", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(ChipsGame.Jackpot, "big")]
    [InlineData(ChipsGame.Roulette, "betOdd")]
    [InlineData(ChipsGame.Crash, "big")]
    public void Chips_that_were_sold_after_setting_the_bet_are_missed_out_loud(ChipsGame table, string start)
    {
        game.StartAtTable(table, chips: 1000).Click("max");
        game.Click("sellChips");
        game.WaitForDialog<SellChipsDialog>();
        // With the dialog open, this presses its own max key and sells all 1000 chips, while the
        // bet behind it stays at 1000.
        game.Click("max");
        game.Click("confirm");
        game.WaitForNoDialog();

        game.Click(start);
        game.Frame();
        // The refusal must not leave input blocked, as a started round would.
        Assert.True(BaseSceneManager.CanClick());
        Assert.Equal((1000, 0, Sound.MenuNegative), (Bet, game.Player.CoinsValue, game.Sounds[^1]));
        Assert.Equal("Not enough chips: 1,000c short", game.Find<Label>("message").Text);
        Assert.Contains("Not enough chips: 1,000c short", game.FloatingTexts());
    }

    [Theory]
    [InlineData(ChipsGame.Jackpot, "big", ScreenType.Crash)]
    [InlineData(ChipsGame.Roulette, "betEven", ScreenType.Jackpot)]
    [InlineData(ChipsGame.Crash, "big", ScreenType.Roulette)]
    public void A_running_round_holds_the_menu_the_bet_and_both_ways_out(ChipsGame table, string start, ScreenType other)
    {
        // The bet of 100 would show 200 if the double key still worked during the round.
        game.StartAtTable(table).Click("plus100");
        game.Click(start);
        foreach (var control in new[] { $"menu{other}", "leave", "double", "sellChips" })
            game.Click(control);
        game.Back();
        game.Play(0.5);
        Assert.Equal((SceneManager.Scene.Casino, $"{table}", 100), (game.Scene, $"{game.Screen}", Bet));
        Assert.False(DialogManager.Instance.IsActivated);
        Assert.All([$"menu{other}", "leave", "profile"], name => Assert.True(game.Find<Button>(name).IsDimmed));
        Assert.False(game.Find<Button>($"menu{table}").IsDimmed);

        // The condition itself presses back each time it is checked, so the scene changes as soon
        // as the round lets go.
        game.PlayUntil(() =>
        {
            game.Back();
            return game.Scene == SceneManager.Scene.Game;
        });
    }
}
