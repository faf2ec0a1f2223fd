/*
 * Plays the bomb game as a player would: a paper shows a code, the paper goes, and the code is
 * typed before the timer runs out. Points add up over the levels of a run and become money, at 200
 * points to one, only when the run is claimed, rescued by a video, or cut off by a quit or kill. A
 * boost doubles that money and is used up once. Most tests drive the scene through clicks and
 * elapsed time; one checks the difficulty formulas directly.
 */
namespace Mirovale.Tests;

public sealed class DefuseTests : IDisposable
{
    private readonly TestGame game = new TestGame().Start(rank: 5).EnterArcade(SceneManager.SCENE_DEFUSE);
    /// <summary>
    /// Must stay below the game field: initializers run in the order they are written, and the
    /// controller can be found only after the scene has been entered.
    /// </summary>
    private readonly DefuseController defuse = ArcadeSceneManager.GameOf<DefuseController>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_keypad_opens_when_the_paper_has_gone_and_reveals_the_code_digit_by_digit()
    {
        // After 3.7 seconds the paper is still up, so these keys must be ignored. ReadCode then
        // returns the code with the paper gone, and each digit typed from there on replaces one
        // star.
        game.Play(3.7);
        game.PressKeys("12");
        Assert.Equal("****", game.Find<SegmentDisplay>().Text);

        var code = game.ReadCode();
        Assert.False(game.Shows("code"));
        game.PressKeys(code[..3]);
        Assert.Equal(code[..3] + "*", game.Find<SegmentDisplay>().Text);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(2, 2)]
    public void The_points_of_two_defused_bombs_are_claimed_once(int boosts, int times)
    {
        game.Player.Boosts.ChangeDefuse(boosts);
        game.Defuse(afterSeconds: 4.1);
        Assert.Equal("150", game.Find<Label>("total").Text);
        game.Click("next");
        game.Defuse(afterSeconds: 3.76);
        // Between the levels of a run nothing is paid and no boost is spent; both wait for the
        // claim.
        Assert.Equal((0, boosts), (Stat(StatId.DefuseMoney), game.Player.Boosts.DefuseCount));

        game.Click("menu");
        // The second press on the same button leaves for the menu and must not pay again. The two
        // bombs give 150 + 300 points, so 2.25 money, or 4.5 with a boost, of which one of the two
        // is then gone.
        game.ClickWhenReady("menu");
        game.WaitForScene(SceneManager.Scene.Game);
        Assert.Equal(times * (150 + 300) / 200.0, Stat(StatId.DefuseMoney), 0.01);
        Assert.Equal(boosts / 2, game.Player.Boosts.DefuseCount);
    }

    /// <param name="leaving">How the game ends with the result up: a quit, or a kill after a pause, with or without a
    /// claim between the pause and the kill.</param>
    [Theory]
    [InlineData(0, 1, "quit")]
    [InlineData(1, 2, "quit")]
    [InlineData(0, 1, "kill")]
    [InlineData(1, 2, "kill")]
    [InlineData(1, 2, "claim, then kill")]
    public void A_run_whose_result_is_up_at_a_quit_or_a_kill_is_paid_once_with_its_boost(int boosts, int times, string leaving)
    {
        game.Player.Boosts.ChangeDefuse(boosts);
        game.Defuse(afterSeconds: 4.1);

        if (leaving == "quit")
        {
            game.Restart();
        }
        else
        {
            if (leaving.StartsWith("claim", StringComparison.Ordinal))
            {
                // The pause comes before the claim, so what was stored at the pause still
                // describes an unclaimed run. The next start must not pay that run a second time.
                game.Pause(TimeSpan.FromSeconds(5));
                game.Click("menu");
            }
            game.KillInTheBackground();
        }

        Assert.Equal(times * 150 / 200.0, Stat(StatId.DefuseMoney), 0.01);
        Assert.Equal((1, 0), (Stat(StatId.DefuseLevelsPlayed), game.Player.Boosts.DefuseCount));
    }

    [Fact]
    public void After_a_claim_the_next_run_starts_from_the_first_level_with_no_points()
    {
        game.Defuse();
        // Going back with the result up claims the run. The run started after it is lost at its
        // first level, so there are no points for a video to rescue and none is offered.
        game.Back();
        game.Click("next");
        game.SetOffBomb();
        Assert.Equal(("0", 1), (game.Find<Label>("total").Text, Stat(StatId.DefuseHighestLevel)));
        Assert.False(game.Shows("video"));
    }

    [Fact]
    public void A_lost_level_costs_the_boost_and_only_a_video_rescues_the_money()
    {
        game.Player.Boosts.ChangeDefuse(1);
        game.Defuse(afterSeconds: 4.1);
        game.Click("next");
        game.SetOffBomb();
        // The boost is gone as soon as the level is lost, yet the video still pays the doubled 2 ×
        // 150 / 200 = 1.5. The run therefore has to remember that it was boosted.
        Assert.Equal((0, 0), (Stat(StatId.DefuseMoney), game.Player.Boosts.DefuseCount));

        game.Click("video");
        game.WatchVideo();
        Assert.Equal(2 * 150 / 200.0, Stat(StatId.DefuseMoney), 0.01);
        Assert.False(game.Shows("video"));
    }

    [Fact]
    public void The_timer_goes_out_lamp_by_lamp_and_the_lost_level_still_counts_for_a_quest()
    {
        // Quests are drawn at random, so the first slot is redrawn until it holds one for defusing
        // bombs.
        while (game.Player.Quests.GetQuest(0)!.Type != QuestTemplate.Type.DefuseBombs)
            game.Player.Quests.GenerateQuest(0);
        var timer = game.Find<TimerBar>();
        game.ReadCode();
        game.Play(5.2);
        Assert.Equal(10, timer.Lit);

        // Brings the time since the code was read to 10.2 seconds, just over the 10.167 that a
        // bomb of level 1 lasts. The level is lost, but it still counts as played and as quest
        // progress.
        game.Play(5);
        Assert.Equal((0, DefuseController.State.Completed), (timer.Lit, defuse.CurrState));
        Assert.Equal((1, 1), (Stat(StatId.DefuseLevelsPlayed), game.Player.Quests.GetQuest(0)!.Progress));
    }

    [Fact]
    public void From_level_32_there_is_no_time_to_type()
    {
        // The bomb time shrinks by a third of a second per level from 10.167 at level 1. Carried
        // on to level 32 that is 10.167 - 31 / 3, just below zero, so one frame is enough to end
        // the level.
        defuse.Init(32);
        game.ReadCode();
        game.Frame();
        Assert.Equal(DefuseController.State.Completed, defuse.CurrState);
    }

    [Fact]
    public void Giving_up_during_the_paper_counts_for_nothing_and_a_quick_retry_gets_its_whole_paper()
    {
        game.Play(1.6);
        game.Back();
        game.WaitForDialog<GameResultDialog>();
        Assert.Equal(0, Stat(StatId.DefuseLevelsPlayed));

        game.Click("next");
        // By now 5.3 seconds have passed since the first paper came up, and a paper is gone after
        // 4. If the timing of the abandoned level were still running, it would have opened the
        // keypad already.
        game.Play(3.7);
        Assert.Equal(DefuseController.State.Paper, defuse.CurrState);
    }

    [Fact]
    public void A_pause_covers_the_paper_and_the_keypad_and_the_level_goes_on_from_where_it_stood()
    {
        game.Play(2);
        game.Pause();
        game.Stage.Capture(); // what the window shows while it is in the background
        // With the code covered, a pause cannot be used to study it for longer than the level
        // allows.
        Assert.True(IsCovered("code"));
        Assert.True(IsCovered("key5"));

        game.Clock.Advance(TimeSpan.FromMinutes(10));
        game.Resume();
        // Play time goes on from 2 seconds: at 3.5 the paper is still up, and at 4 the keypad is
        // open. The ten minutes in the background must not be added.
        game.Play(1.5);
        Assert.False(game.Shows("paused"));
        Assert.Equal(DefuseController.State.Paper, defuse.CurrState);
        game.Play(0.5);
        Assert.Equal(DefuseController.State.Solving, defuse.CurrState);
    }

    [Theory]
    [InlineData(1, 4, 2.1, 10.167, 125)]
    [InlineData(3, 5, 1.9, 9.5, 400)]
    [InlineData(10, 7, 1.2, 7.167, 1421.429)]
    [InlineData(18, 10, 0.5, 4.5, 2600)]
    public void Levels_grow_harder_and_score_more(int level, int digits, double paper, double bomb, double points)
    {
        Assert.Equal(digits, DefuseRules.DrawCode(level).Length);
        // The paper time falls by 0.1 seconds per level, from 2.1 at level 1 to 1.2 at level 10.
        // At level 18 that would give 0.4, but 0.5 is expected, so the time has a lower limit.
        Assert.Equal(paper, DefuseRules.PaperDuration(level), 0.001);
        Assert.Equal(bomb + 2, DefuseRules.BombDuration(level, extraSeconds: 2), 0.001);
        Assert.Equal(points, DefuseRules.Points(level, secondsLeft: 5), 0.001);
    }

    private float Stat(StatId id) => game.Player.Stats.GetStat(id).Value;

    /// <summary>Whether a press on the middle of a shown node would meet the pause cover instead.</summary>
    private bool IsCovered(string name)
    {
        var node = game.Find<Node>(name);
        // The middle is converted from the node's own coordinates to those of the canvas, where
        // the hit test works. If nothing is hit, the result is null and the node counts as not
        // covered.
        return game.Stage.Root.HitTest(node.ToCanvas(node.Size / 2))?.Name == "paused";
    }
}
