/*
 * Drives the games menu of a running TestGame by clicking its tiles. One test takes a locked tile
 * from its explanation to a launch after a rank gain; the other starts at exactly a tile's unlock
 * rank and waits for its scene. Both build their own game, so nothing carries over between them.
 */
namespace Mirovale.Tests;

public sealed class GamesScreenTests
{
    [Fact]
    public void A_locked_tile_explains_itself_and_opens_at_the_next_visit_after_its_rank()
    {
        using var game = new TestGame().Start();
        Assert.Contains("Unlocks at Scavenger\u00a0(2)", game.Texts());

        game.Click("playFlappy");
        game.WaitForDialog<InfoDialog>();
        Assert.Contains(Localization.Get("GameScr.DescFull.1"), game.Texts());
        game.CloseDialogs();

        // The rank is awaited rather than assumed to follow the experience at once, and open
        // dialogs are closed before the next click.
        game.Player.Xp.Set(Ranks.StartOf(1));
        game.PlayUntil(() => game.Player.Rank.Value == 1);
        game.CloseDialogs();
        game.Click("playClicker");
        game.PlayUntil(() => game.Screen == ScreenType.Clicker);
        game.Back();
        game.PlayUntil(() => game.Screen == ScreenType.Games);

        Assert.Contains(Localization.Get("GameScr.Desc.1"), game.Texts());
        Assert.False(game.Stage.QuitRequested);
    }

    [Theory]
    [InlineData(GameFeature.Type.Flappy, SceneManager.Scene.Flappy)]
    [InlineData(GameFeature.Type.Defuse, SceneManager.Scene.Defuse)]
    public void An_arcade_tile_leads_to_its_scene_from_the_rank_that_unlocks_it(GameFeature.Type tile, SceneManager.Scene scene)
    {
        using var game = new TestGame().Start(GamesConfig.GetFeature(tile).UnlockLevel);

        game.Click($"play{tile}");

        Assert.Equal(scene, game.WaitForScene(scene).Scene);
    }
}
