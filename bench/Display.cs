namespace Mirovale.Bench;

/// <summary>The CPU surface that every measured frame is drawn on.</summary>
internal sealed class Display : IDisposable
{
    public static readonly SKSizeI SIZE = new(1280, 720);

    private readonly SKSurface surface = SKSurface.Create(new SKImageInfo(SIZE.Width, SIZE.Height));

    public SKCanvas Canvas => surface.Canvas;

    /// <summary>Steps and draws one frame as the window does, where something changed, and gives its time.</summary>
    /// <param name="step">Plays the frame, where it has input.</param>
    public double Frame(TestGame game, Action? step = null)
    {
        // The harness waits for the server's answers between frames, which a real frame never does.
        game.Stage.WaitForBackground();
        return Timing.Of(() =>
        {
            (step ?? game.Frame)();
            game.Stage.DrawChanged(Canvas);
        });
    }

    /// <summary>
    /// Plays for so long as a window at rest does: it sleeps until the stage next needs a step, then steps over all the
    /// frames it slept and draws what changed. Gives the time that this took, and the steps among the frames.
    /// </summary>
    public (double Seconds, int Steps, int Frames) Rest(TestGame game, double seconds)
    {
        var (time, steps, frames) = (0.0, 0, 0);
        for (var total = (int)Math.Ceiling(seconds / game.FrameSeconds); frames < total; steps++)
        {
            game.Stage.WaitForBackground();
            var asleep = 0;
            time += Timing.Of(() =>
            {
                asleep = game.FramesToNextStep(most: total - frames);
                game.Frame(asleep * game.FrameSeconds);
                if (game.Stage.NeedsDraw)
                    game.Stage.DrawChanged(Canvas);
            });
            frames += asleep;
        }

        return (time, steps, frames);
    }

    /// <summary>Plays and draws until something is true, and gives the frames' times.</summary>
    public List<double> FramesUntil(TestGame game, Func<bool> condition)
    {
        List<double> times = [];
        while (!condition())
            times.Add(Frame(game));
        return times;
    }

    /// <summary>Clicks a control, and gives the time of that frame.</summary>
    public double Click(TestGame game, string name)
    {
        var control = game.Find<Node>(name);
        return Frame(game, () => game.Click(control));
    }

    public void Dispose() => surface.Dispose();
}
