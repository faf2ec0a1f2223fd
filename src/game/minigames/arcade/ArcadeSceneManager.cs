namespace Mirovale.Game;

/// <summary>A scene that is one arcade game, below a top bar with the way back and the player's balances.</summary>
public abstract class ArcadeSceneManager(string titleKey, ArcadeController controller) : PlaySceneManager
{
    private ArcadeController Controller => controller;

    /// <summary>The game of the arcade scene that is loaded.</summary>
    public static T GameOf<T>() where T : ArcadeController => (T)((ArcadeSceneManager)Instance).Controller;

    public static void BackToMenu() => SceneManager.Instance.LoadSceneLoading(SceneManager.SCENE_GAME);

    protected sealed override Node BuildContent() => new Column
    {
        new TopBar(
            Theme.IconButton("back", OnBackPressed).Named("back"),
            Theme.ScreenTitle(titleKey).Grow(),
            new MoneyController(),
            new CoinsController()),
        controller.Clipped().Grow(),
    };

    protected sealed override void OnBackPressed() => controller.OnBackPressed();
}
