namespace Mirovale.Game;

/// <summary>The clock that a player cannot set: a server's time, plus the whole seconds counted since it was taken.</summary>
/// <remarks>Times are seconds since 0001-01-01 00:00 UTC, the scale of every time that the game stores.</remarks>
public sealed class ServerTime : Singleton<ServerTime>
{
    private const double NO_PAUSE = -1;

    private TimeSpan lastValidServerTimespanUTC;
    private float tmpDeltaTime;
    private bool hasSessionStartTimestamp;
    private bool hasTime;
    private double pauseTimestamp = NO_PAUSE;
    private bool isPaused;
    private bool syncOnResume;
    private int latestSync;

    public enum State { None, Offline, Online }

    protected override bool IsDontDestroyOnLoad => true;

    public State CurrentState { get; private set; }

    /// <summary>The trusted time. It is an error to read it in offline mode.</summary>
    public double Now => LastValidServerTimespanUTC.TotalSeconds + SecondsSinceLastCheck;

    /// <summary>The trusted time, or none in offline mode and until this run of the start-up sequence has taken it.</summary>
    public double? NowIfKnown => hasTime && !SDKLoader.Instance.OfflineMode ? Now : null;

    public TimeSpan LastValidServerTimespanUTC => SDKLoader.Instance.OfflineMode
        ? throw new InvalidOperationException("Server time, get server time in offline mode!")
        : lastValidServerTimespanUTC;

    public double SecondsSinceLastCheck { get; private set; }

    /// <summary>When, on the frame clock, <see cref="Now"/> next moves on: what shows it is due again then.</summary>
    public double NextSecondAt => CurrentState != State.Online || isPaused ? Time.NEVER : Time.In(1 - tmpDeltaTime);

    /// <summary>When, on the frame clock, <see cref="Now"/> first lies past a moment.</summary>
    public double WhenPast(double timestamp)
    {
        var next = NextSecondAt;
        if (next == Time.NEVER || SDKLoader.Instance.OfflineMode)
            return Time.NEVER;
        var now = Now;
        return now > timestamp ? Time.NOW : next + Math.Floor(timestamp - now);
    }
    public double SessionDuration { get; private set; }
    public double SessionStartTimeStamp { get; private set; }
    public double SessionLastPauseDuraiton { get; private set; }

    /// <summary>False from a pause until the next synchronisation succeeds, while the clock still lacks the pause.</summary>
    public bool AfterPauseValidTime { get; private set; }

    /// <summary>Stops the clock in the given state, and abandons a synchronisation that is under way.</summary>
    public void Reset(State state)
    {
        CurrentState = state;
        hasTime = false;
        SessionLastPauseDuraiton = 0; // A resume that still waits for the time must not take an earlier pause for its own.
        pauseTimestamp = NO_PAUSE;
        syncOnResume = false;
        latestSync++;
    }

    /// <summary>Starts a synchronisation: by the connectivity check's Date header, or else by the game's time endpoint.</summary>
    public Routine CheckAgainstIRV() => Run(async () =>
    {
        var sync = ++latestSync;
        syncOnResume = true;
        var (time, failed) = await Ask(Device.Current.Settings.Server.CheckAddress) is { Date: { } date }
            ? (date, false)
            : await CheckAgainstOurServer();
        if (sync != latestSync)
            return;

        if (time is { } now)
            SetupOnline(now);
        else if (failed)
            CurrentState = State.Offline;
    });

    protected override void OnUpdate()
    {
        if (CurrentState != State.Online || isPaused)
            return;

        SessionDuration += Time.Delta;
        tmpDeltaTime += Time.Delta;
        // A step after the window slept can hold several seconds.
        var seconds = MathF.Floor(tmpDeltaTime);
        SecondsSinceLastCheck += seconds;
        tmpDeltaTime -= seconds;
    }

    // The clock only sums what each step hands it; what shows its time says when it is due.
    protected override double UpdateDue => Time.NEVER;

    protected override void OnAppPause(bool pause, bool quit)
    {
        var resumed = isPaused && !pause && !quit;
        isPaused = pause;
        if (pause && CurrentState == State.Online)
        {
            pauseTimestamp = lastValidServerTimespanUTC.TotalSeconds + SecondsSinceLastCheck;
            AfterPauseValidTime = false;
            latestSync++; // An answer that is still on its way would tell a time from before the pause.
        }
        // Also after a failed synchronisation, or the clock would stand still for the rest of the run.
        if (resumed && syncOnResume && !SDKLoader.Instance.OfflineMode)
            CheckAgainstIRV();
    }

    private static async Task<(DateTimeOffset? Time, bool Failed)> CheckAgainstOurServer()
    {
        Log.Message("Asking the game's own server for the time");
        var answer = await Ask(Device.Current.Settings.Server.TimeAddress);
        var isTime = double.TryParse(answer.Body, CultureInfo.InvariantCulture, out var seconds)
            && seconds >= 0 && seconds <= DateTimeOffset.MaxValue.ToUnixTimeSeconds();
        return (isTime ? DateTimeOffset.UnixEpoch.AddSeconds(seconds) : null, answer.Error is not null);
    }

    private static async Task<WebAnswer> Ask(Uri address)
    {
        var answer = await Web.Get(address);
        if (answer.Error is not null)
            Log.Message(answer.Error);
        return answer;
    }

    private void SetupOnline(DateTimeOffset time)
    {
        lastValidServerTimespanUTC = TimeSpan.FromTicks(time.UtcTicks);
        var now = lastValidServerTimespanUTC.TotalSeconds;
        (CurrentState, hasTime) = (State.Online, true);
        if (!hasSessionStartTimestamp)
            (SessionStartTimeStamp, hasSessionStartTimestamp) = (now, true);

        SecondsSinceLastCheck = 0;
        tmpDeltaTime = 0;
        if (pauseTimestamp > 0)
        {
            SessionLastPauseDuraiton = now - pauseTimestamp;
            pauseTimestamp = NO_PAUSE;
        }
        AfterPauseValidTime = true;
    }
}
