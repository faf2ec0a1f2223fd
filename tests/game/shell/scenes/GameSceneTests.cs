/*
 * Drives a simulated game in its main scene and checks the menu, its badges, the balance counters,
 * the reconnect window and the canvas size. xUnit builds a new instance for each test case, so a
 * test starts with its own TestGame and disposes it afterwards. The tests press controls or play
 * frames until a condition holds, then read the result from the controls or from singletons such
 * as MainMenuController.Instance.
 */
namespace Mirovale.Tests;

public sealed class GameSceneTests : IDisposable
{
    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_back_key_quits_from_a_main_screen()
    {
        game.Start().Back();

        Assert.True(game.Stage.QuitRequested);
    }

    [Fact]
    public void A_click_in_the_first_frame_of_a_scene_leaves_the_menu_working()
    {
        game.Start();
        SceneManager.Instance.LoadSceneLoading(SceneManager.SCENE_GAME);
        // Wait for the old scene's button to go first; otherwise the next wait would be met at
        // once by the button that is about to disappear.
        game.PlayUntil(() => !game.Shows("menuMarket"));
        game.PlayUntil(() => game.Shows("menuMarket"));

        var button = game.Find<MainMenuButton>("menuMarket");
        game.ClickAt(button.ToCanvas(button.Size / 2));

        game.Open(ScreenType.Settings);
        Assert.Equal(ScreenType.Settings, game.Screen);
    }

    [Fact]
    public void A_menu_badge_outlasts_a_restart_and_goes_when_its_screen_is_visited()
    {
        bool Badged(ScreenType screen) => game.Find<MainMenuButton>($"menu{screen}").IsNotification;
        game.Start();
        MainMenuController.Instance.SetNotification(ScreenType.Market);
        // The open screen is Games, so its badge must be gone after the restart, while the one on
        // the unvisited Market must be kept.
        MainMenuController.Instance.SetNotification(game.Screen);

        game.Restart();
        Assert.Equal((true, false), (Badged(ScreenType.Market), Badged(ScreenType.Games)));

        game.Open(ScreenType.Market);
        game.Restart();
        Assert.False(Badged(ScreenType.Market));
    }

    [Fact]
    public void The_counters_follow_the_balances_and_chips_appear_with_gambling()
    {
        game.Start(rank: GamesConfig.GAMBLING_UNLOCK_LVL - 1);
        // The change is added to what a new player already has: 10 + 990.5 gives the 1,000.50
        // shown.
        game.Player.ChangeMoney(990.5m);
        game.Player.ChangeCoins(1000);
        Assert.Equal("1,000.50g", game.Find<MoneyController>().Text);
        Assert.Empty(game.All<CoinsController>());

        game.Player.Xp.Set(Ranks.StartOf(GamesConfig.GAMBLING_UNLOCK_LVL));
        Assert.Equal("1,000c", game.Find<CoinsController>().Text);
    }

    [Fact]
    public void Playing_on_closes_the_reconnect_window_which_ignores_the_back_key()
    {
        Gallery.Reconnect(game);

        game.Back();
        Assert.False(game.Stage.QuitRequested);
        game.Click("ok");
        // Offline until the game has the time and the account again.
        Assert.True(SDKLoader.Instance.OfflineMode);
        game.Play(1);

        Assert.False(BlockingCanvas.Instance.IsActivated);
    }

    [Theory]
    [InlineData(1920, 1080, 1280, 720)]
    [InlineData(1024, 768, 1280, 960)]
    [InlineData(2340, 1080, 1560, 720)]
    public void The_canvas_grows_along_the_window_s_longer_side(int width, int height, float canvasWidth, float canvasHeight)
    {
        // The shorter side relative to 16:9 fixes the scale: 1024x768 is scaled by 1280/1024 =
        // 1.25, so the height becomes 960, while 2340x1080 is scaled by 720/1080, so the width
        // becomes 1560.
        var canvas = game.Resize(width, height).Launch().Stage.Viewport.Size;

        Assert.Equal((canvasWidth, canvasHeight), (MathF.Round(canvas.X), MathF.Round(canvas.Y)));
    }
}
