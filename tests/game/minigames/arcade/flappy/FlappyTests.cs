/*
 * Plays the flappy minigame through a headless TestGame and checks pay, flap timing, the ends of a
 * run, the back key and pausing. Each test enters the flappy scene, lets Fly or raw clicks drive
 * the run, then reads the controller's state, the dialog labels or the player's stats. xUnit
 * builds the class anew for each case, so no run inherits another's stats.
 */
using System.Numerics;

namespace Mirovale.Tests;

public sealed class FlappyTests : IDisposable
{
    private readonly TestGame game = new TestGame().Start(rank: 1);

    /// <summary>
    /// Looked up on each access, so it follows the scene that is loaded at that moment.
    /// </summary>
    private FlappyController Flight => game.Find<FlappyController>();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(30, 1280, 720)]
    [InlineData(60, 1280, 720)]
    [InlineData(30, 1024, 768)]
    [InlineData(60, 1680, 720)]
    public void A_pilot_collects_a_coin_in_every_gap_and_each_sixth_raises_the_pay(int frameRate, int width, int height)
    {
        // The frame length is set before the flight starts, so all 24 gaps are flown at the tested
        // rate and window shape.
        game.FrameSeconds = 1f / frameRate;
        game.Resize(width, height).EnterArcade(SceneManager.SCENE_FLAPPY).Fly(coins: 24);

        Assert.Equal((24, FlappyController.State.Progress), (Flight.Score, Flight.CurrState));
        // Each coin pays what it shows, to the cent: 0.10g, then 0.11g, 0.12g (of 0.121g) and 0.13g (of 0.1331g).
        Assert.Equal(6 * (0.10 + 0.11 + 0.12 + 0.13), Stat(StatId.FlappyMoney), 0.001);
    }

    /// <summary>
    /// The fold starts at 1 and feeds coins 1 to 200 through the rule. One rise of 10% per six
    /// coins gives 96 / 6 = 16 rises, about 4.59, and the other 104 coins must leave that
    /// unchanged.
    /// </summary>
    [Fact]
    public void The_coins_value_stops_rising_after_the_96th() =>
        Assert.Equal(Math.Pow(1.1, 16), Enumerable.Range(1, 200).Aggregate(1f, FlappyRules.NextCoinValue), 0.001);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_ground_and_the_top_edge_end_a_run_which_offers_no_video_without_a_coin(bool climbs)
    {
        game.EnterArcade(SceneManager.SCENE_FLAPPY).Click(Flight);
        // Clicking every frame drives the bird into the top edge; zero clicks let it fall to the
        // ground. Nothing else in the loop moves time, so Click itself has to advance the game.
        for (var frame = 0; frame < 60; frame++)
            game.Click(Flight, times: climbs ? 1 : 0);
        Assert.Equal(FlappyController.State.GameOver, Flight.CurrState);

        game.WaitForDialog<FlappyResultDialog>();
        Assert.False(game.Shows("video"));
    }

    [Fact]
    public void The_bird_flaps_as_the_pointer_goes_down_but_not_at_the_tap_that_starts_the_run()
    {
        var bird = game.EnterArcade(SceneManager.SCENE_FLAPPY).Find<FlappyPlayer>().Body;
        game.Click(Flight);
        // Y grows downwards: a positive speed means that the starting tap left the bird falling.
        Assert.True(bird.Velocity.Y > 0);

        // Only the press is sent, without a release, so a flap that waited for the finger to lift
        // would fail here.
        game.Send(new PointerPressed(new Vector2(600, 400)));
        Assert.True(bird.Velocity.Y < -5);
    }

    [Fact]
    public void A_boost_doubles_one_run_and_the_video_pays_that_run_once_more()
    {
        game.Player.Boosts.ChangeFlappy(1);
        game.EnterArcade(SceneManager.SCENE_FLAPPY).Fly(coins: 3);
        Assert.Contains("+ 0.10g x2", game.Texts());
        game.WaitForDialog<FlappyResultDialog>();
        // Three coins at 0.10g, doubled by the boost, make 0.60g; the video adds the same again
        // for 1.20g.
        Assert.Equal(("x3", "0.60g"), (game.Find<Label>("coins").Text, game.Find<Label>("money").Text));

        game.Click("video");
        game.WatchVideo();
        Assert.Equal("1.20g", game.Find<Label>("money").Text);
        Assert.False(game.Shows("video"));

        game.Click("next");
        game.WaitForNoDialog();
        game.Fly(coins: 1);
        game.WaitForDialog<FlappyResultDialog>();
        // The unboosted second run adds one plain 0.10g to the 1.20g, which shows that the boost
        // was used up by the first run.
        Assert.Equal(1.3, Stat(StatId.FlappyMoney), 0.001);
        Assert.Equal((2, 3, 1), (Stat(StatId.FlappyFlights), Stat(StatId.FlappyBestScore), Stat(StatId.VideosWatched)));
    }

    [Fact]
    public void The_back_key_ends_a_run_then_sets_up_the_next_and_then_leaves()
    {
        game.EnterArcade(SceneManager.SCENE_FLAPPY).Fly(coins: 1);
        game.Back();
        Assert.Equal(FlappyController.State.GameOver, Flight.CurrState);
        // A press during the game over state must not skip the result dialog; the next one closes
        // it and resets the score.
        game.Back();
        game.WaitForDialog<FlappyResultDialog>();

        game.Back();
        game.WaitForNoDialog();
        Assert.Equal((FlappyController.State.Start, 0), (Flight.CurrState, Flight.Score));

        game.Back();
        game.WaitForScene(SceneManager.Scene.Game);
    }

    [Fact]
    public void A_flight_waits_while_the_reconnect_window_is_up()
    {
        var flight = game.EnterArcade(SceneManager.SCENE_FLAPPY).Find<FlappyController>();
        game.Click(flight);
        BlockingCanvas.Instance.ShowBackOnlineDialog();
        // Neither the back key nor two seconds of falling may end the run while the window is up.
        game.Back();
        game.Play(2);
        Assert.Equal(FlappyController.State.Progress, flight.CurrState);
    }

    private float Stat(StatId id) => game.Player.Stats.GetStat(id).Value;
}
