/*
 * Plays two copies of a game side by side, one stepped in each frame and one only when its stage
 * says a step is due, and compares their pictures byte by byte. Both does the same action in the
 * two games, and Rest then lets time pass. They compare as they go, so a test may need no
 * assertion of its own. Each Player keeps one surface that is painted over, so a change that the
 * sleeper misses stays visible as a difference.
 */
using System.Numerics;
using SkiaSharp;

namespace Mirovale.Tests;

/// <summary>A window that sleeps until its stage next needs a step shows and counts what one that steps every frame does.</summary>
public sealed class SleepingTests : IDisposable
{
    // Adds up without rounding, so that both games reach the very same moments.
    private const float FRAME = 1 / 64f;
    /// <summary>
    /// Six seconds of play at 64 frames a second.
    /// </summary>
    private const int REST_FRAMES = 6 * 64;

    private readonly Player everyFrame = new();
    private readonly Player sleeping = new();
    /// <summary>
    /// Counted in Rest alone: the frames that passed, and the steps that the sleeping game took to
    /// cover them.
    /// </summary>
    private int frames;
    private int steps;

    public void Dispose()
    {
        everyFrame.Dispose();
        sleeping.Dispose();
    }

    [Fact]
    public void A_game_that_sleeps_until_a_step_is_due_looks_and_counts_as_one_stepped_every_frame()
    {
        // The list of screens comes from one game and is used for both, so they open the same ones
        // in the same order.
        var menu = everyFrame.Start(game => game.StartRich());
        sleeping.Start(game => game.StartRich());
        foreach (var screen in menu)
        {
            // The pointer then moves on, as a player's does: a click alone leaves the hover to be found by a later frame.
            Both(game =>
            {
                game.Open(screen);
                game.Send(new PointerMoved(new Vector2(640, 90)));
            });
            Rest();
        }

        Both(game =>
        {
            game.Pause(TimeSpan.FromMinutes(2));
            game.WaitForDialog<OfflineIncomeDialog>();
        });
        Rest();

        // Equal pictures do not prove equal time, so the clocks are compared too.
        Assert.Equal(everyFrame.Clocks(), sleeping.Clocks());
        Assert.True(steps < frames / 4, $"The sleeping game stepped {steps} times in {frames} frames.");
    }

    [Fact]
    public void A_sleeping_game_follows_the_tutorial_as_one_stepped_every_frame()
    {
        everyFrame.Start(game => game.StartNew());
        sleeping.Start(game => game.StartNew());
        Rest();
        // Has no assertion here, as Both and Rest compare the pictures after each press and all
        // through the wait.
        for (var presses = 0; presses < 4; presses++)
        {
            Both(game => game.FollowTutorial(presses: 1));
            Rest();
        }
    }

    private void Both(Action<TestGame> play)
    {
        play(everyFrame.Game);
        play(sleeping.Game);
        everyFrame.Draw();
        sleeping.Draw();
        Compare();
    }

    /// <summary>Plays frame by frame, while the sleeper steps only when its stage says that a step is due.</summary>
    private void Rest()
    {
        // With 384 frames left and a step due in 10, the steady game takes nine steps alone, then
        // both reach the tenth frame, the sleeper in one step of ten frames. That leaves 374. The
        // limit of left keeps a sleep from running past the end of the rest, and asleep must be at
        // least 1 for the loop to end.
        for (var left = REST_FRAMES; left > 0;)
        {
            var asleep = sleeping.Game.FramesToNextStep(most: left);
            // The sleeper is not redrawn here, so anything that changes in the steady game before
            // the step is due fails the comparison.
            for (var frame = 1; frame < asleep; frame++)
            {
                everyFrame.Step(1);
                Compare();
            }

            everyFrame.Step(1);
            sleeping.Step(asleep);
            Compare();
            (left, frames, steps) = (left - asleep, frames + asleep, steps + 1);
        }
    }

    private void Compare()
    {
        using var a = everyFrame.Kept.PeekPixels();
        using var b = sleeping.Kept.PeekPixels();
        if (a.GetPixelSpan().SequenceEqual(b.GetPixelSpan()))
            return;

        // The process id keeps test runs at the same time from overwriting each other's pictures.
        var path = Path.Combine(Path.GetTempPath(), $"sleeping-{Environment.ProcessId}");
        Directory.CreateDirectory(path);
        everyFrame.Save(Path.Combine(path, "every-frame.png"));
        sleeping.Save(Path.Combine(path, "sleeping.png"));
        // Rest raises frames only after a whole sleep, so the number names the frame at which that
        // sleep began.
        Assert.Fail($"In frame {frames} the sleeping game looks different ({Differences(a, b)}); both are in {path}.");
    }

    /// <summary>
    /// Finds the smallest box around the differing pixels. It reads each pixel as one uint and
    /// takes rows to follow each other without gaps: at a width of 1280, index 2565 is x = 5, y =
    /// 2. The first difference replaces the empty box, as a union with it would stretch the result
    /// to the corner at (0, 0).
    /// </summary>
    private static string Differences(SKPixmap a, SKPixmap b)
    {
        var first = a.GetPixelSpan<uint>();
        var second = b.GetPixelSpan<uint>();
        var box = SKRectI.Empty;
        for (var i = 0; i < first.Length; i++)
        {
            var pixel = SKRectI.Create(i % a.Width, i / a.Width, 1, 1);
            if (first[i] != second[i])
                box = box.IsEmpty ? pixel : SKRectI.Union(box, pixel);
        }

        return $"within {box}";
    }

    /// <summary>A game and the picture that its window keeps.</summary>
    private sealed class Player : IDisposable
    {
        /// <summary>
        /// Null until Start, which needs the running game's viewport for its size. Dispose allows
        /// for a player that was never started.
        /// </summary>
        private SKSurface kept = null!;

        public TestGame Game { get; } = new() { FrameSeconds = FRAME };

        public SKSurface Kept => kept;

        public List<ScreenType> Start(Action<TestGame> start)
        {
            start(Game);
            var viewport = Game.Stage.Viewport;
            kept = SKSurface.Create(new SKImageInfo(viewport.PixelWidth, viewport.PixelHeight));
            kept.Canvas.Clear(SKColors.Black);
            // A full drawing first, because Draw later paints only what changed on top of it.
            Game.Stage.Draw(kept.Canvas);
            return [.. Enum.GetValues<ScreenType>().Where(screen => Game.Shows($"menu{screen}"))];
        }

        /// <summary>One step over so many frames, drawn as the window draws it.</summary>
        public void Step(int frames)
        {
            Game.Frame(frames * FRAME);
            Draw();
        }

        public void Draw()
        {
            // Two games live in one process, so each makes its own stage current before it draws
            // or reads ServerTime.Instance.
            Game.Stage.MakeCurrent();
            Game.Stage.DrawChanged(kept.Canvas);
        }

        public (double Now, double Session) Clocks()
        {
            Game.Stage.MakeCurrent();
            return (ServerTime.Instance.Now, ServerTime.Instance.SessionDuration);
        }

        public void Save(string path)
        {
            using var image = kept.Snapshot();
            using var png = image.Encode(SKEncodedImageFormat.Png, 100);
            File.WriteAllBytes(path, png.ToArray());
        }

        public void Dispose()
        {
            Game.Dispose();
            kept?.Dispose();
        }
    }
}
