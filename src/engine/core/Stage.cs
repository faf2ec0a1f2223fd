namespace Mirovale.Engine;

/// <summary>One running game: its node tree, its clock and its frame loop. The host calls Step and Draw.</summary>
public sealed class Stage : IDisposable
{
    [ThreadStatic]
    private static Stage? current;

    private readonly Dictionary<Type, object> state = [];
    private readonly List<Node> visiting = [];
    private readonly SKRectI[] drawnBoxes = new SKRectI[Damage.MOST_BOXES];

    public Stage(int seed)
    {
        current = this;
        Random = new Random(seed);
        Painter = new Painter(Sprites);
        Input = new InputRouter(this);
        Root = [Scene, Kept];
        Damage.Fit(Viewport.PixelWidth, Viewport.PixelHeight);
        Root.Attach();
    }

    /// <summary>Raised for every line of the debug log.</summary>
    public event Action<LogLevel, string>? Logged;

    /// <summary>
    /// Raised once every shown node has heard a pause, a resume or the quit, with the same two flags. The game settles and
    /// saves here, so that what it writes does not depend on which node heard first.
    /// </summary>
    public event Action<bool, bool>? Paused;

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

    /// <summary>Set by the game once the player can see and answer what it asks while it holds the quit.</summary>
    public bool QuitQuestionSeen { get; set; }

    /// <summary>
    /// The player closes the window, which the host tells the game as a quit. While the game holds the quit, a close ends
    /// it as the answer that keeps nothing more, but only once the player has seen what is asked: until then it would lose
    /// what the question is about without a word, so it is not taken.
    /// </summary>
    public void Close() => QuitRequested |= !QuitHeld || QuitQuestionSeen;

    /// <summary>False while the last drawn frame is still right.</summary>
    public bool NeedsDraw { get; internal set; } = true;

    /// <summary>
    /// Called on any thread when work off the frame loop has finished or has posted to it, so that a host that sleeps until
    /// <see cref="SecondsToNextStep"/> steps at once.
    /// </summary>
    public Action? Woken
    {
        get => Scheduler.Woken;
        set => Scheduler.Woken = value;
    }

    /// <summary>Whether work off the frame loop is under way, or has yet to deliver its result.</summary>
    public bool HasBackgroundWork => Scheduler.HasJobs;

    internal static Stage? CurrentOrNull => current;

    /// <summary>What has to be drawn anew.</summary>
    internal Damage Damage { get; } = new();

    private SKRectI Whole => new(0, 0, Viewport.PixelWidth, Viewport.PixelHeight);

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
        Damage.Fit(viewport.PixelWidth, viewport.PixelHeight);
        Damage.AddWhole();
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

    /// <summary>
    /// How long the stage can go without a step, in seconds of play: 0 while something moves in every frame. Until then
    /// nothing that it shows or counts would change, unless input comes or <see cref="Woken"/> is called. Asked after a
    /// step, it asks the waiting tasks, the tweens and the shown nodes when each is next due.
    /// </summary>
    public double SecondsToNextStep()
    {
        using var scope = Scheduler.Enter();
        if (Input.HasPending || Scheduler.HasArrivals)
            return 0;

        var due = Math.Min(Scheduler.NextDue(), Tween.NextDue(Tweens));
        if (due > Elapsed)
            due = Root.EarliestUpdate(due, Elapsed);
        return Math.Max(0, due - Elapsed);
    }

    /// <summary>Draws the whole frame.</summary>
    public void Draw(SKCanvas canvas)
    {
        LayOut();
        Damage.Clear();
        Paint(canvas, culling: null);
    }

    /// <summary>
    /// Draws only where something changed since the last frame, on a canvas that still holds that frame. A frame in which
    /// nothing changed draws nothing.
    /// </summary>
    /// <returns>The boxes, in pixels, that were drawn, good until the next frame.</returns>
    public ReadOnlySpan<SKRectI> DrawChanged(SKCanvas canvas)
    {
        LayOut();
        Log.Guard(this, static stage =>
        {
            var scale = stage.Viewport.PixelScale;
            stage.Root.MarkNewPlaces(stage.Damage, SKMatrix.CreateScale(scale, scale), stage.Whole, scale);
        });
        WidenDamage();
        var count = Damage.Count;
        if (count == 0)
        {
            NeedsDraw = false;
            return [];
        }

        Damage.Boxes.CopyTo(drawnBoxes);
        Damage.Clear();
        // Box by box, as Skia blends a little differently inside a clip of many boxes than inside one.
        foreach (var box in drawnBoxes.AsSpan(0, count))
        {
            var depth = canvas.Save();
            canvas.ClipRect(box);
            canvas.Clear(SKColors.Black);
            Paint(canvas, box);
            canvas.RestoreToCount(depth);
        }

        return drawnBoxes.AsSpan(0, count);
    }

    /// <summary>Grows the boxes to take in the shapes that they cut, and merges those that then meet.</summary>
    private void WidenDamage()
    {
        // A grown box can cut another shape, but rarely more than a few times over.
        const int MOST_ROUNDS = 4;
        for (var round = 0; round < MOST_ROUNDS; round++)
        {
            var count = Damage.Count;
            Damage.Boxes.CopyTo(drawnBoxes);
            Damage.Clear();
            var grew = false;
            foreach (var box in drawnBoxes.AsSpan(0, count))
            {
                var grown = Root.Widen(box);
                grew |= grown != box;
                Damage.Add(grown);
            }

            if (!grew)
                return;
        }
    }

    /// <summary>The present frame as a PNG.</summary>
    public byte[] Capture()
    {
        LayOut();
        using var surface = SKSurface.Create(new SKImageInfo(Viewport.PixelWidth, Viewport.PixelHeight));
        surface.Canvas.Clear(SKColors.Black);
        // A copy: the window's picture and what is marked for it stay as they are.
        var needsDraw = NeedsDraw;
        Paint(surface.Canvas, culling: null, records: false);
        NeedsDraw = needsDraw;
        using var image = surface.Snapshot();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    /// <summary>Tells of a pause, a resume or the quit: every shown node, and then <see cref="Paused"/>.</summary>
    public void NotifyPause(bool pause, bool quit)
    {
        using var scope = Scheduler.Enter();
        Input.CancelPress();
        Root.NotifyPause(pause, quit);
        if (Paused is { } paused)
            Log.Guard(this, _ => paused(pause, quit));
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

    /// <param name="culling">Where the frame is drawn anew: nodes that lie outside it are left out.</param>
    private void Paint(SKCanvas canvas, SKRectI? culling, bool records = true)
    {
        NeedsDraw = false;
        var depth = canvas.Save();
        Painter.Begin(canvas, Viewport.PixelScale, Whole, culling, records);
        Log.Guard(Root, static root => root.Render(Current.Painter));
        canvas.RestoreToCount(depth);
    }

    private void UpdateNodes()
    {
        Root.CollectShown(visiting);
        foreach (var node in visiting)
            node.Update();
        visiting.Clear();
    }
}
