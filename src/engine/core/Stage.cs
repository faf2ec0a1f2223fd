namespace Mirovale.Engine;

/// <summary>One running game: its node tree, its clock and its frame loop. The host calls Step and Draw.</summary>
public sealed class Stage : IDisposable
{
    [ThreadStatic]
    private static Stage? current;

    private readonly Dictionary<Type, object> state = [];
    private readonly List<Node> visiting = [];

    public Stage(int seed)
    {
        current = this;
        Random = new Random(seed);
        Painter = new Painter(Sprites);
        Input = new InputRouter(this);
        Root = [Scene, Kept];
        Root.Attach();
    }

    /// <summary>Raised for every line of the debug log.</summary>
    public event Action<LogLevel, string>? Logged;

    /// <summary>The game that this thread is running. Games on other threads share nothing with it.</summary>
    public static Stage Current => current ?? throw new InvalidOperationException("No game is running on this thread.");

    public Node Root { get; }

    /// <summary>Holds the scene that is loaded.</summary>
    public Node Scene { get; } = [];

    /// <summary>Holds what outlives scenes. It is drawn above the scene, and hears of a pause after it.</summary>
    public Node Kept { get; } = [];

    public Viewport Viewport { get; private set; } = new(1280, 720, 1);

    public InputRouter Input { get; }

    public SpriteCache Sprites { get; } = new();

    public Mixer Mixer { get; } = new();

    public int TargetFrameRate { get; set; } = 60;

    public bool QuitRequested { get; set; }

    /// <summary>
    /// Set while the quit is told by a game that has to ask the player something first. The host then keeps the window
    /// open, and closes it when the game asks to quit again, without telling it of the quit a second time.
    /// </summary>
    public bool QuitHeld { get; private set; }

    /// <summary>Keeps the window open after the quit that is being told; see <see cref="QuitHeld"/>.</summary>
    public void HoldQuit() => QuitHeld = true;

    /// <summary>False while the last drawn frame is still right.</summary>
    public bool NeedsDraw { get; internal set; } = true;

    /// <summary>Whether work off the frame loop is under way, or has yet to deliver its result.</summary>
    public bool HasBackgroundWork => Scheduler.HasJobs;

    internal static Stage? CurrentOrNull => current;

    internal Random Random { get; }

    internal Painter Painter { get; }

    internal Scheduler Scheduler { get; } = new();

    internal List<Tween> Tweens { get; } = [];

    internal float Delta { get; private set; }

    internal double Elapsed { get; private set; }

    internal long Frame { get; private set; }

    /// <summary>For a thread that takes turns between several games.</summary>
    public void MakeCurrent() => current = this;

    public T? Find<T>() where T : class => state.TryGetValue(typeof(T), out var value) ? (T)value : null;

    public T Get<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"There is no {typeof(T).Name} now.");

    public T GetOrCreate<T>() where T : class, new() => Find<T>() ?? Set(new T());

    public T Set<T>(T value) where T : class => (T)(state[typeof(T)] = value);

    public void Unset<T>() where T : class => state.Remove(typeof(T));

    public void Resize(Viewport viewport)
    {
        Viewport = viewport;
        NeedsDraw = true;
        LayOut();
    }

    /// <summary>Runs one frame: finished outside work, input, updates, waiting tasks, tweens, layout.</summary>
    public void Step(float seconds)
    {
        using var scope = Scheduler.Enter();
        Delta = seconds;
        Elapsed += seconds;
        Frame++;

        Scheduler.RunPosted();
        Input.Dispatch();
        UpdateNodes();
        Scheduler.ResumeWaiting();
        Tween.AdvanceAll(Tweens, seconds);
        LayOut();
        Input.RefreshHover();
    }

    public void Draw(SKCanvas canvas)
    {
        LayOut();
        NeedsDraw = false;
        var depth = canvas.Save();
        Painter.Begin(canvas, Viewport.PixelScale);
        Log.Guard(Root, static root => root.Render(Current.Painter));
        canvas.RestoreToCount(depth);
    }

    /// <summary>The present frame as a PNG.</summary>
    public byte[] Capture()
    {
        using var surface = SKSurface.Create(new SKImageInfo(Viewport.PixelWidth, Viewport.PixelHeight));
        surface.Canvas.Clear(SKColors.Black);
        Draw(surface.Canvas);
        NeedsDraw = true;
        using var image = surface.Snapshot();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    /// <summary>Tells of a pause, a resume or the quit: the scene first, so that the save that follows is whole.</summary>
    public void NotifyPause(bool pause, bool quit)
    {
        using var scope = Scheduler.Enter();
        Input.CancelPress();
        Root.NotifyPause(pause, quit);
    }

    /// <summary>Blocks until the work off the frame loop has ended, so that a manual clock never outruns it.</summary>
    public void WaitForBackground() => Scheduler.WaitForBackground();

    public void Dispose()
    {
        MakeCurrent();
        Root.Clear();
        Sprites.Clear();
    }

    internal void Write(LogLevel level, string text) => Logged?.Invoke(level, text);

    internal void LayOut()
    {
        // Laying out a list fills its cells, which can call for another pass.
        const int MAX_PASSES = 4;
        for (var pass = 0; pass == 0 || (Root.NeedsLayout && pass < MAX_PASSES); pass++)
            Log.Guard(this, static stage => stage.Root.Arrange(SKRect.Create(stage.Viewport.Size.X, stage.Viewport.Size.Y)));
    }

    private void UpdateNodes()
    {
        Root.CollectShown(visiting);
        foreach (var node in visiting)
            node.Update();
        visiting.Clear();
    }
}
