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
        return tutorialManager.IsActiveTutorial ? ScreenType.Market : ScreenType.Games;
    }

    protected override void OnScreenManagerBackPressed() => Stage.Current.QuitRequested = true;
}
