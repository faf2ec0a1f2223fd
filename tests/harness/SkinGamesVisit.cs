namespace Mirovale.Harness;

/// <summary>A player's moves in the two gambling games that are played for skins.</summary>
public static class SkinGamesVisit
{
    private const int MAX_ROUNDS = 20;

    /// <summary>Goes to the skins jackpot or the case battle, by way of the hub.</summary>
    public static TestGame EnterSkinGame(this TestGame game, ScreenType screen)
    {
        game.Open(ScreenType.Gamblimg);
        game.Click($"play{screen}");
        game.PlayUntil(() => game.Screen == screen);
        game.Frame();
        return game;
    }

    /// <summary>Bets the dearest skins of the chosen range, and plays until they lie in the pot.</summary>
    public static List<Item> BetSkins(this TestGame game, int count)
    {
        game.ClickWhenReady("big");
        var dialog = game.WaitForDialog<JackpotSelectDialog>();
        game.ClickCards(Enumerable.Range(0, count));
        game.Click("bet");
        game.WaitForNoDialog();
        return dialog.SelectedItems;
    }

    /// <summary>Plays jackpot rounds until a lost stake can be had back, and returns that stake.</summary>
    public static List<Item> LoseUntilVideoIsOffered(this TestGame game)
    {
        for (var round = 0; round < MAX_ROUNDS; round++)
        {
            var stake = game.BetSkins(2);
            game.PlayUntil(BaseSceneManager.CanClick);
            if (game.Shows("video"))
                return stake;
            game.ClickWhenReady("big");
            game.CloseDialogs();
        }

        throw new InvalidOperationException("No loss came with the offer of a video.");
    }

    /// <summary>Plays jackpot rounds until the player takes the pot.</summary>
    public static void WinSkinsJackpot(this TestGame game)
    {
        for (var round = 0; round < MAX_ROUNDS; round++)
        {
            var stake = game.BetSkins(6);
            game.PlayUntil(BaseSceneManager.CanClick);
            if (game.Find<JackpotRoll>().WinningPlayer == 0)
                return;
            game.ClickWhenReady("big");
            game.CloseDialogs();
            // Losing runs can be long; the stake comes back so that the range never runs dry before a win.
            game.Player.Inventory.AddWeapons(stake);
        }

        throw new InvalidOperationException("The player never took the pot.");
    }

    public static void RollBattleRound(this TestGame game)
    {
        game.ClickWhenReady("roll");
        game.PlayUntil(() => !game.All<CaseRollUI>().Any(strip => strip.IsRolling));
    }
}
