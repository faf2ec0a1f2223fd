/*
 * Supplies the base scene manager with the screens of the chips games, the one to start on and a
 * menu bar with a leave button. The start screen comes from a number in PlayerPrefs, and leaving
 * loads the game scene.
 */
namespace Mirovale.Game;

/// <summary>The scene of the chips games. It opens on the game that was chosen on the hub.</summary>
public sealed class CasinoSceneManager : BaseSceneManager
{
    private TextButton buttonLeave = null!;

    protected override IReadOnlyList<ScreenType> MenuScreens =>
    [
        ScreenType.Jackpot, ScreenType.Roulette, ScreenType.Crash, ScreenType.BuyChips,
    ];

    protected override IReadOnlyList<BaseScreen> CreateScreens() =>
    [
        new JackpotScreen(),
        new RouletteScreen(),
        new CrashScreen(),
        new BuyScreen(),
    ];

    /// <summary>
    /// The stored number is cast without a range check, so the last arm catches the rest: 1 opens
    /// roulette, while 3 matches no game and opens the chip shop.
    /// </summary>
    protected override ScreenType StartScreen() => (ChipsGame)PlayerPrefs.GetInt(SceneManager.KEY_CASINO_ITEM) switch
    {
        ChipsGame.Jackpot => ScreenType.Jackpot,
        ChipsGame.Roulette => ScreenType.Roulette,
        ChipsGame.Crash => ScreenType.Crash,
        _ => ScreenType.BuyChips,
    };

    protected override Node BuildMenuBar(Node menu) =>
    [
        menu,
        buttonLeave = Theme.BlueButton("Casino.Leave", OnBackButtonPressed).WithIcon("back")
            .AtLeft().Inset(left: 24).Named("leave"),
    ];

    protected override void ShowHeld(bool held)
    {
        base.ShowHeld(held);
        buttonLeave.IsDimmed = held;
    }

    protected override void OnScreenManagerBackPressed() => SceneManager.Instance.LoadSceneLoading(SceneManager.SCENE_GAME);

    private void OnBackButtonPressed()
    {
        // The leave button asks CanClick first, whereas OnScreenManagerBackPressed loads the scene
        // without asking.
        if (CanClick())
            OnScreenManagerBackPressed();
    }
}
