/*
 * Shows the skin jackpot and the case battle at successive stages of a round. The jackpot views
 * build on SkinsJackpot, which starts the game and enters the screen, so they must not start it
 * again. Views that play through whole rounds lengthen the frame first, which takes fewer frames
 * for the same game time.
 */
namespace Mirovale.Harness;

public static partial class Gallery
{
    public static void SkinsJackpot(TestGame game) => game.StartRich().EnterSkinGame(ScreenType.SkinJackpot);

    public static void SkinsJackpotSelect(TestGame game)
    {
        SkinsJackpot(game);
        game.Click("big");
        game.WaitForDialog<JackpotSelectDialog>();
        game.ClickCards(0, 2, 6);
    }

    public static void SkinsJackpotSelectEmpty(TestGame game)
    {
        // Starts at the rich player's rank but without the StartRich set-up, then narrows the
        // choice by range and kind, so that the selection opens with nothing to pick.
        game.Start(RichPlayer.RANK).EnterSkinGame(ScreenType.SkinJackpot).Click("range3");
        game.Click("kindSouvenir");
        game.Click("big");
        game.WaitForDialog<JackpotSelectDialog>();
    }

    public static void SkinsJackpotFilling(TestGame game)
    {
        SkinsJackpot(game);
        game.Click("range2");
        game.BetSkins(7);
        game.Play(3.2);
    }

    public static void SkinsJackpotVideoOffer(TestGame game)
    {
        SkinsJackpot(game);
        // Set after entering the screen, so only the rounds that follow run at four frames a
        // second.
        game.FrameSeconds = 0.25f;
        game.LoseUntilVideoIsOffered();
    }

    public static void SkinsJackpotWon(TestGame game)
    {
        SkinsJackpot(game);
        game.FrameSeconds = 0.25f;
        game.WinSkinsJackpot();
    }

    public static void CaseBattleOffers(TestGame game) => game.StartRich().EnterSkinGame(ScreenType.CaseBattle).Click("offer19");

    public static void CaseBattleStart(TestGame game) => game.StartRich().EnterSkinGame(ScreenType.CaseBattle).Click("start");

    public static void CaseBattleResult(TestGame game)
    {
        game.StartRich().EnterSkinGame(ScreenType.CaseBattle).Click("offer26");
        game.Click("start");
        game.FrameSeconds = 0.5f;
        // The number of rounds is not fixed here. The roll is looked up again before each one, and
        // the loop ends once its battle is decided.
        while (!game.Find<CaseBattleRoll>().Battle.IsDecided)
            game.RollBattleRound();
        game.Play(0.5);
    }
}
