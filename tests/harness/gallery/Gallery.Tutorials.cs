/*
 * Stops each tutorial at a given step by replaying it from a new player. The case-opening views
 * start directly, while the others pass through Visit, which marks the earlier tutorials as
 * completed and opens the screen concerned. ShowStep then follows the tutorial for the given
 * number of presses and waits for the next thing it offers. The counts run from the start of that
 * tutorial, so a step added early in one shifts the later views of the same tutorial.
 */
namespace Mirovale.Harness;

public static partial class Gallery
{
    public static void TutorialWelcome(TestGame game) => ShowStep(game.StartNew(), presses: 0);

    public static void TutorialBuy(TestGame game) => ShowStep(game.StartNew(), presses: 1);

    public static void TutorialBought(TestGame game) => ShowStep(game.StartNew(), presses: 2);

    public static void TutorialOpen(TestGame game) => ShowStep(game.StartNew(), presses: 3);

    public static void TutorialRoll(TestGame game) => ShowStep(game.StartNew(), presses: 4);

    public static void TutorialConfirm(TestGame game) => ShowStep(game.StartNew(), presses: 5);

    public static void TutorialDrop(TestGame game) => ShowStep(game.StartNew(), presses: 6);

    public static void TutorialGames(TestGame game) => ShowStep(Visit(game, ScreenType.Games), presses: 0);

    public static void TutorialPlay(TestGame game) => ShowStep(Visit(game, ScreenType.Games), presses: 1);

    public static void TutorialCoin(TestGame game) => ShowStep(Visit(game, ScreenType.Games), presses: 2);

    public static void TutorialTaps(TestGame game) => ShowStep(Visit(game, ScreenType.Games), presses: 3);

    /// <summary>
    /// Ten presses further than TutorialTaps, so the step shown here comes after a run of them.
    /// </summary>
    public static void TutorialFreeCase(TestGame game) => ShowStep(Visit(game, ScreenType.Games), presses: 13);

    public static void TutorialUpgrades(TestGame game) => ShowStep(Visit(game, ScreenType.Upgrades), presses: 0);

    public static void TutorialUpgradesTab(TestGame game) => ShowStep(Visit(game, ScreenType.Upgrades), presses: 1);

    public static void TutorialUpgradesTip(TestGame game) => ShowStep(Visit(game, ScreenType.Upgrades), presses: 2);

    public static void TutorialInventory(TestGame game) => ShowStep(Visit(game, ScreenType.Inventory), presses: 0);

    public static void TutorialCases(TestGame game) => ShowStep(Visit(game, ScreenType.Inventory), presses: 1);

    public static void TutorialTradeUp(TestGame game) => ShowStep(Visit(game, ScreenType.Inventory), presses: 2);

    public static void TutorialQuests(TestGame game) => ShowStep(Visit(game, ScreenType.Quests), presses: 0);

    public static void TutorialQuestSkip(TestGame game) => ShowStep(Visit(game, ScreenType.Quests), presses: 1);

    // The game starts on Games, whose tutorial greets the player there; the others wait for their screens.
    private static TestGame Visit(TestGame game, ScreenType screen)
    {
        game.StartNew(player =>
        {
            // Completed so that the case-opening tutorial does not greet the new player in place
            // of the one wanted.
            player.Tutorial.CompleteTutorial(TutorialType.CaseOpen);
            // On Games the Clicker tutorial is the one on view, so it stays open. For another
            // screen it is completed, or it would hold the player on Games.
            if (screen != ScreenType.Games)
                player.Tutorial.CompleteTutorial(TutorialType.Clicker);
            // The skin is added without its dialog, which would otherwise lie over the tutorial.
            player.Inventory.AddWeapons([SkinOf(RarityType.Classified)], showDialog: false);
        });
        if (screen != ScreenType.Games)
            game.Open(screen);
        return game;
    }

    private static void ShowStep(TestGame game, int presses)
    {
        // The presses only lead up to the step. The wait lets its own offer appear, and the last
        // 0.3 gives it time to settle before the view is taken.
        game.FollowTutorial(presses);
        game.WaitForOffer();
        game.Play(0.3);
    }
}
