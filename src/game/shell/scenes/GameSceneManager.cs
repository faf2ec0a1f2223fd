namespace Mirovale.Game;

/// <summary>The main scene, which holds most of the game's screens.</summary>
public sealed class GameSceneManager : BaseSceneManager
{
    private readonly TutorialManager tutorialManager = [];

    protected override bool IgnoresBack => base.IgnoresBack || tutorialManager.IsActiveTutorial;

    protected override IReadOnlyList<ScreenType> MenuScreens =>
    [
        ScreenType.Games, ScreenType.Inventory, ScreenType.Market, ScreenType.Upgrades, ScreenType.Quests,
        ScreenType.Gamblimg, ScreenType.Ads, ScreenType.Achievements, ScreenType.Settings,
    ];

    protected override IReadOnlyList<BaseScreen> CreateScreens() =>
    [
        new AdsScreen(),
        new GamesScreen(),
        new ClickerScreen(),
        new UpgradesScreen(),
        new QuestsScreen(),
        new MarketScreen(),
        new AchievementsScreen(),
        new InventoryScreen(),
        new GamblingScreen(),
        new SkinsJackpotScreen(),
        new CaseBattleScreen(),
        new SettingsScreen(),
    ];

    protected override IEnumerable<Node> BuildOverlays() => [tutorialManager];

    protected override ScreenType StartScreen()
    {
        tutorialManager.StartTutorial(TutorialType.CaseOpen);
        if (tutorialManager.IsActiveTutorial)
            return ScreenType.Market;

        // A player who left after paying for the first case, or before visiting Games, starts there: its own tutorial
        // greets them at once, where it would otherwise wait for a visit from another screen.
        tutorialManager.OnMenuButtonPressed(ScreenType.Games);
        return ScreenType.Games;
    }

    protected override void OnScreenManagerBackPressed() => Stage.Current.QuitRequested = true;
}
