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

    /// <summary>Plays for so long, drawing as the window does, and gives the frames' times.</summary>
    public List<double> FramesUntilSeconds(TestGame game, double seconds)
    {
        List<double> times = [];
        for (var played = 0.0; played < seconds; played += game.FrameSeconds)
        {
            game.Stage.WaitForBackground();
            times.Add(Timing.Of(() =>
            {
                game.Frame();
                if (game.Stage.NeedsDraw)
                    game.Stage.DrawChanged(Canvas);
            }));
        }

        return times;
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
