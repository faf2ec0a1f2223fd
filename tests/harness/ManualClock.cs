/*
 * Keeps a time in ticks and a list of pending alarms, which Advance rings in order of their due
 * times. BareGame advances it before each step of the stage, so timers ring ahead of that frame's
 * work.
 */
namespace Mirovale.Harness;

/// <summary>A wall clock that moves only when told to. Its timers ring once, inside the call that moves it past them.</summary>
public sealed class ManualClock : TimeProvider
{
    private readonly List<Alarm> alarms = [];
    private long ticks = new DateTimeOffset(2030, 1, 1, 12, 0, 0, TimeSpan.Zero).UtcTicks;

    public override DateTimeOffset GetUtcNow() => new(Interlocked.Read(ref ticks), TimeSpan.Zero);

    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
    {
        var alarm = new Alarm(this, () => callback(state));
        alarm.Change(dueTime, period);
        return alarm;
    }

    public void Advance(TimeSpan time)
    {
        Interlocked.Add(ref ticks, time.Ticks);
        // The time has already jumped to its end: after a step of 10 s, an alarm due at 3 s reads
        // 10 s. The earliest is sought afresh each round because a callback may set or drop
        // alarms.
        while (alarms.Count > 0 && alarms.MinBy(alarm => alarm.Due) is { } next && next.Due <= GetUtcNow())
        {
            // Removed before it rings, so that a callback can set the same timer again.
            next.Dispose();
            next.Ring();
        }
    }

    private sealed class Alarm(ManualClock clock, Action ring) : ITimer
    {
        public DateTimeOffset Due { get; private set; }

        public Action Ring => ring;

        public bool Change(TimeSpan dueTime, TimeSpan period)
        {
            // Removing first keeps an alarm in the list at most once. An infinite due time leaves
            // it out, which disarms it.
            Dispose();
            Due = clock.GetUtcNow() + dueTime;
            if (dueTime != Timeout.InfiniteTimeSpan)
                clock.alarms.Add(this);
            return true;
        }

        public void Dispose() => clock.alarms.Remove(this);

        public ValueTask DisposeAsync()
        {
            Dispose();
            return ValueTask.CompletedTask;
        }
    }
}
