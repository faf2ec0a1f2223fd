/*
 * Checks tweens, tasks, background work, errors in callbacks, the stage's wish for its next step,
 * and sound mixing. The rig moves time on by a fixed amount per frame, so the expected values can
 * be worked out by hand. Show runs a frame itself, so a tween or task begun after it has its whole
 * length ahead, while a moment taken before it is already one frame nearer.
 */
namespace Mirovale.Tests;

public sealed class TimeTests : IDisposable
{
    /// <summary>
    /// A quarter of a second has an exact binary form, so sums of frames carry no rounding.
    /// </summary>
    private readonly EngineRig rig = new() { FrameSeconds = 0.25f };

    public void Dispose() => rig.Dispose();

    [Fact]
    public void A_tween_starts_from_the_value_at_the_end_of_its_delay_and_ends_exactly()
    {
        var node = rig.Show(new Node());
        var completions = 0;
        node.MoveX(100, 1).Eased(Ease.Linear).Delayed(0.5f).OnComplete(() => completions++);

        rig.Frame();
        // Moved while the delay still runs. One second after the start the tween is halfway from
        // 20 to 100, at 60; had it taken its start value when it was made, it would be at 50.
        node.Moved(20, 0);
        rig.Play(0.75);
        Assert.Equal(60, node.Offset.X);

        rig.Play(5);
        Assert.Equal((100, 1), (node.Offset.X, completions));
    }

    [Fact]
    public void A_paced_tween_moves_only_at_its_pace_and_still_ends_on_time()
    {
        // Frames must be shorter than the pace of 1/15 s for the pacing to show. At this rate 57
        // frames make 0.95 s.
        rig.FrameSeconds = 1 / 60f;
        var node = rig.Show(new Node());
        var completions = 0;
        node.MoveX(100, 0.95f).Eased(Ease.Linear).Paced(15).OnComplete(() => completions++);

        // A set, so frames in which the node stays put add nothing.
        HashSet<float> places = [];
        for (var frame = 0; frame < 57; frame++)
        {
            rig.Frame();
            places.Add(node.Offset.X);
        }

        // Fifteen steps a second from 0 to 14/15 of the way, then the end itself in the frame that reaches 0.95 s.
        Assert.Equal(16, places.Count);
        Assert.Equal((100, 1), (node.Offset.X, completions));
    }

    [Fact]
    public void A_looping_tween_goes_there_and_back_until_its_id_is_killed()
    {
        var node = rig.Show(new Node());
        node.MoveX(100, 1).Eased(Ease.Linear).Looped().WithId(7);
        node.MoveY(100, 10).Eased(Ease.Linear);

        // One second there and a quarter of the way back leaves X at 75, where the kill freezes
        // it. Y has no id and runs on, to 50 after five seconds.
        rig.Play(1.25);
        node.KillTweens(7);
        rig.Play(3.75);

        Assert.Equal((75, 50), (node.Offset.X, node.Offset.Y));
    }

    [Fact]
    public void Tasks_and_tweens_end_with_their_node()
    {
        var parent = rig.Show(new Node { new Node() });
        var (node, steps) = (parent.Children[0], 0);
        // Due only after the parent is gone. If it still ran, steps would be -1.
        node.After(1, () => steps = -1);
        node.Run(async () =>
        {
            while (true)
                steps += await Background.Run(() => 1);
        });

        // Two frames, and the task goes round once in each, so steps is 2 and must stay so after
        // the removal.
        rig.Play(0.5);
        parent.Remove();
        rig.Play(2);

        Assert.Equal(2, steps);
    }

    [Fact]
    public void Work_off_the_frame_loop_resumes_on_it()
    {
        var loop = Environment.CurrentManagedThreadId;

        var resumedOn = rig.Await(async () =>
        {
            // The yield makes the work leave its first call unfinished, so the await has to bring
            // the caller back to the loop's thread.
            await Background.Run(async () => await Task.Yield());
            return Environment.CurrentManagedThreadId;
        });

        Assert.Equal(loop, resumedOn);
    }

    [Fact]
    public void An_error_in_a_handler_a_task_or_a_tween_is_logged_and_the_loop_goes_on()
    {
        var errors = rig.ExpectErrors("broken");
        var button = rig.Show(new Button(() => throw new InvalidOperationException("broken handler")));
        button.After(0, () => throw new InvalidOperationException("broken tween"));
        button.Run(async () =>
        {
            await Wait.Frame();
            throw new InvalidOperationException("broken task");
        });
        // The tap runs one frame and the next line another, together the 0.5 s of the fade. Alpha
        // 0 therefore shows that the errors cost the loop no frame.
        button.FadeTo(0, 0.5f);

        rig.Tap(10, 10);
        rig.Frame();

        Assert.Equal((3, 0), (errors.Count, button.Alpha));
    }

    /// <summary>
    /// Seconds left after the one frame of 0.25 s that follows the setup: a wait of 2 leaves 1.75,
    /// a delay of 1.5 leaves 1.25. The named moment is 3 s ahead but is taken before Show, whose
    /// frame counts too, so 2.5 is left. A pace of 4 a second gives 0.25.
    /// </summary>
    public static TheoryData<string, double> Dues => new()
    {
        { "nothing", double.PositiveInfinity },
        { "a task's wait", 1.75 },
        { "a tween", 0 },
        { "a delayed tween", 1.25 },
        { "a paced tween", 0.25 },
        { "a node with an update", 0 },
        { "a node that names its moment", 2.5 },
        { "input", 0 },
    };

    [Theory]
    [MemberData(nameof(Dues))]
    public void The_stage_asks_for_its_next_step_when_the_first_of_its_waits_falls_due(string what, double seconds)
    {
        var node = rig.Show(new Node());
        _ = what switch
        {
            "a task's wait" => node.Run(async () => await Wait.Seconds(2)),
            "a tween" => node.FadeTo(0, 10),
            "a delayed tween" => node.FadeTo(0, 10).Delayed(1.5f),
            "a paced tween" => node.FadeTo(0, 10).Paced(4),
            "a node with an update" => rig.Show(new Updating(double.NaN)),
            "a node that names its moment" => rig.Show(new Updating(Time.Elapsed + 3)),
            _ => (object)node,
        };
        rig.Frame();
        // Posted after the frame, which would otherwise have used it up.
        if (what == "input")
            rig.Stage.Input.Post(new PointerMoved(default));

        Assert.Equal(seconds, rig.Stage.SecondsToNextStep(), 6);
    }

    [Fact]
    public void Work_off_the_frame_loop_wakes_a_sleeping_host_when_it_ends()
    {
        using var woken = new ManualResetEventSlim();
        rig.Stage.Woken = woken.Set;
        // Keeps the background work open until the test lets it end, so the stage has nothing due
        // before that.
        var release = new TaskCompletionSource<int>();
        rig.Show(new Node()).Run(async () => await Background.Run(() => release.Task));
        Assert.Equal(double.PositiveInfinity, rig.Stage.SecondsToNextStep());

        release.SetResult(1);

        // The signal comes from outside the frame loop, so the test waits for it; the thirty
        // seconds are only a limit for failure.
        Assert.True(woken.Wait(TimeSpan.FromSeconds(30)));
        Assert.Equal(0, rig.Stage.SecondsToNextStep());
    }

    [Fact]
    public void A_source_cuts_off_its_own_clip_while_one_shots_overlap()
    {
        var (source, output) = (new SoundSource(), new float[3]);
        source.Play(new SoundClip("cut off", [0.5f, 0.5f, 0.5f]));
        source.PlayOneShot(new SoundClip("overlapping", [0.01f]));
        source.Play(new SoundClip("last", [0.02f, 0.02f]));

        rig.Stage.Mixer.Mix(output);

        // The first sample is 0.01 + 0.02. The clip that was cut off would have added 0.5 to each,
        // and the third is silent because the last clip has two samples.
        Assert.Equal([0.03, 0.02, 0], output.Select(sample => Math.Round(sample, 3)));
    }

    /// <summary>Updates in every frame, or names the moment of its next change.</summary>
    private sealed class Updating(double due) : Node
    {
        /// <summary>
        /// NaN stands for no named moment and leaves the answer to the base class. It equals
        /// nothing, itself included, hence IsNaN.
        /// </summary>
        protected override double UpdateDue => double.IsNaN(due) ? base.UpdateDue : due;

        protected override void OnUpdate() { }
    }
}
