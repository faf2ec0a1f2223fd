namespace Mirovale.Game;

/// <summary>The main scene, which holds most of the game's screens.</summary>
public sealed class GameSceneManager : BaseSceneManager
{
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

    protected override ScreenType StartScreen() =>
        PlayerData.Instance.Tutorial.TutorialOpenCaseCompleted.Value ? ScreenType.Games : ScreenType.Market;

    protected override void OnScreenManagerBackPressed() => Stage.Current.QuitRequested = true;
}
