using System.Globalization;
using System.Runtime.CompilerServices;

namespace Mirovale.Harness;

/// <summary>
/// A stage and a device without any scene, for rules that need no screen: install the managers that they use.
/// An error in the log fails the frame it happens in, unless it was expected.
/// </summary>
public class BareGame : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly List<string> errors = [];
    private readonly List<(string Text, List<string> Seen)> expected = [];

    /// <param name="configure">Changes the device before the game sees it.</param>
    public BareGame(int seed = 1, Func<Device, Device>? configure = null)
    {
        CultureInfo.CurrentCulture = Util.DATA_FORMAT_US;
        var device = new Device
        {
            Settings = DefaultSettings.Read(),
            DataFolder = folder.Path,
            Shell = Shell,
            Clock = Clock,
            Language = Util.DATA_FORMAT_US,
        };
        Device = configure?.Invoke(device) ?? device;
        NewStage(seed);
    }

    public event Action? FramePlayed;

    public Stage Stage { get; private set; } = null!;

    /// <summary>The device of the next stage.</summary>
    public Device Device { get; set; }

    public RecordingShell Shell { get; } = new();

    public ManualClock Clock { get; } = new();

    /// <summary>The warnings that every stage of this game has logged, oldest first.</summary>
    public List<string> Warnings { get; } = [];

    /// <summary>The length of a frame.</summary>
    public float FrameSeconds { get; set; } = 1 / 60f;

    /// <summary>Starts over as a new process would: nothing is kept but the files.</summary>
    public void NewStage(int seed = 1)
    {
        Stage?.Dispose();
        var stage = new Stage(seed);
        stage.Set(Device);
        Adopt(stage);
    }

    /// <summary>Makes a stage the one that is played and watched for errors.</summary>
    protected void Adopt(Stage stage)
    {
        Stage = stage;
        Stage.Logged += (level, text) =>
        {
            if (level == LogLevel.Warning)
                Warnings.Add(text);
            if (level >= LogLevel.Error)
                (expected.Find(entry => text.Contains(entry.Text, StringComparison.Ordinal)).Seen ?? errors).Add(text);
        };
    }

    public void Frame() => Frame(FrameSeconds);

    /// <summary>Plays one step of a given length, as a window does after it slept.</summary>
    public void Frame(float seconds)
    {
        Stage.MakeCurrent();
        Stage.WaitForBackground();
        Clock.Advance(TimeSpan.FromSeconds(seconds));
        Stage.Step(seconds);
        FailOnErrors();
        FramePlayed?.Invoke();
    }

    /// <summary>
    /// The frames that a window which sleeps lets pass until the stage next needs a step, at least one and at most so
    /// many. Work off the frame loop wakes it for the next frame, since the harness waits for that work.
    /// </summary>
    public int FramesToNextStep(int most)
    {
        Stage.MakeCurrent();
        if (Stage.HasBackgroundWork)
            return 1;
        return (int)Math.Clamp(Math.Ceiling(Stage.SecondsToNextStep() / FrameSeconds), 1, most);
    }

    public void Play(double seconds)
    {
        for (var frames = Math.Ceiling(seconds / FrameSeconds); frames > 0; frames--)
            Frame();
    }

    public void PlayUntil(
        Func<bool> condition, double limitSeconds = 60, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        Stage.MakeCurrent();
        for (var played = 0.0; !condition(); played += FrameSeconds)
        {
            if (played > limitSeconds)
                throw new InvalidOperationException($"Still not true after {limitSeconds} s of play: {what}");
            Frame();
        }
    }

    /// <summary>Runs an operation of the game on its frame loop, to its end.</summary>
    public T Await<T>(Func<Task<T>> operation)
    {
        Stage.MakeCurrent();
        Task<T>? task = null;
        Stage.Kept.Run(() => Task.WhenAny(task = operation()));
        PlayUntil(() => task!.IsCompleted);
        return task!.GetAwaiter().GetResult();
    }

    public void Pause() => Notify(pause: true, quit: false);

    public void Resume() => Notify(pause: false, quit: false);

    public void Quit() => Notify(pause: false, quit: true);

    /// <summary>Lets errors that contain a text pass from now on, and returns the growing list of them.</summary>
    public IReadOnlyList<string> ExpectErrors(string containing)
    {
        List<string> seen = [];
        expected.Add((containing, seen));
        return seen;
    }

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        Stage.WaitForBackground();
        Stage.Dispose();
        Release();
        folder.Dispose();
        FailOnErrors();
    }

    /// <summary>Lets go of what a subclass keeps in the data folder.</summary>
    protected virtual void Release() { }

    /// <summary>Changes how the next stage reaches its server.</summary>
    protected void UseServer(Func<ServerSettings, ServerSettings> change) =>
        Device = Device with { Settings = Device.Settings with { Server = change(Device.Settings.Server) } };

    private void Notify(bool pause, bool quit)
    {
        Stage.MakeCurrent();
        Stage.NotifyPause(pause, quit);
    }

    private void FailOnErrors()
    {
        if (errors.Count == 0)
            return;

        var report = string.Join("\n", errors);
        errors.Clear();
        throw new InvalidOperationException("The game logged an error:\n" + report);
    }
}
