/*
 * Brings a game to the casino hub, its tables and the chip exchange, and stops before, during or
 * after a round. Stake seats a rich or otherwise prepared player at a table and raises the bet,
 * after which the caller presses the bet button and plays on. Exchange does the same for the two
 * chip dialogs.
 */
namespace Mirovale.Harness;

public static partial class Gallery
{
    public static void CasinoHub(TestGame game) => game.Start(RichPlayer.RANK).Open(ScreenType.Gamblimg);

    public static void CasinoHubLocked(TestGame game) => game.Start(GamesConfig.GAMBLING_UNLOCK_LVL).Open(ScreenType.Gamblimg);

    /// <summary>
    /// Open waits until Crash is the current screen, so a locked table must still open as a screen
    /// for this to work.
    /// </summary>
    public static void CasinoTableLocked(TestGame game) =>
        game.Start(GamesConfig.GAMBLING_UNLOCK_LVL).EnterCasino(ChipsGame.Roulette).Open(ScreenType.Crash);

    public static void CasinoRoulette(TestGame game) => Stake(game, ChipsGame.Roulette);

    public static void CasinoRouletteResult(TestGame game)
    {
        Stake(game, ChipsGame.Roulette).Click("betOdd");
        // Plays by the spin's own constant, so a change of the spin's length needs no change here.
        game.Play(RouletteController.SPIN_SECONDS + 0.4);
    }

    public static void CasinoJackpot(TestGame game)
    {
        Stake(game, ChipsGame.Jackpot).Click("big");
        game.Play(2.5);
    }

    public static void CasinoJackpotResult(TestGame game)
    {
        Stake(game, ChipsGame.Jackpot).Click("big");
        game.PlayUntil(BaseSceneManager.CanClick);
    }

    public static void CasinoCrash(TestGame game) => Stake(game, ChipsGame.Crash);

    public static void CasinoCrashClimb(TestGame game)
    {
        var crash = Stake(game, ChipsGame.Crash).Find<CrashScreen>();
        // The condition also acts: it starts a round whenever none is running. A round that ends
        // at 2.1 is followed by another, until one climbs past 3.4, and the long limit leaves time
        // for several short ones.
        game.PlayUntil(() =>
        {
            // Click waits for a held button by playing on, which would nest one wait in another,
            // so a held button is left for a later check.
            if (crash.RoundState is CrashScreen.GameState.Idle or CrashScreen.GameState.GameOver
                && !game.Find<Button>("big").IsHeld)
                game.Click("big");
            return crash.CurrentCrashVal > 3.4f;
        }, limitSeconds: 600);
    }

    public static void CasinoCrashResult(TestGame game)
    {
        Stake(game, ChipsGame.Crash).Click("big");
        game.PlayUntil(() => game.Find<CrashScreen>().RoundState == CrashScreen.GameState.GameOver, limitSeconds: 180);
        game.Play(0.3);
    }

    public static void CasinoBuyChips(TestGame game) => Exchange<BuyChipsDialog>(game, "buyChips");

    public static void CasinoSellChips(TestGame game) => Exchange<SellChipsDialog>(game, "sellChips");

    private static TestGame Stake(TestGame game, ChipsGame table)
    {
        game.StartAtTable(table).Click("plus1000");
        return game;
    }

    private static void Exchange<T>(TestGame game, string button) where T : Dialog
    {
        game.StartAtTable(ChipsGame.Roulette).Click(button);
        // Once the dialog is up, names are looked up in it and not on the table behind, so plus100
        // must come after this wait.
        game.WaitForDialog<T>();
        game.Click("plus100");
    }
}
