using System.Runtime.CompilerServices;

namespace Mirovale.Engine;

/// <summary>What a frame-stepped task awaits: <c>await Wait.Seconds(1)</c>.</summary>
public readonly struct Wait : INotifyCompletion
{
    private readonly long frame;
    private readonly double time;
    private readonly Func<bool>? condition;

    private Wait(long frame, double time, Func<bool>? condition) =>
        (this.frame, this.time, this.condition) = (frame, time, condition);

    public bool IsCompleted => Time.Frame >= frame && Time.Elapsed >= time && (condition?.Invoke() ?? true);

    /// <summary>When, on the frame clock, the wait is over; a condition is asked now, and again after every step.</summary>
    internal double Due => condition == null ? time : condition() ? Time.NOW : Time.NEVER;

    public static Wait Frame() => Seconds(0);

    public static Wait Seconds(float seconds) => new(Time.Frame + 1, Time.Elapsed + seconds, null);

    /// <summary>Tested at once, and then every frame.</summary>
    public static Wait Until(Func<bool> condition) => new(0, 0, condition);

    public Wait GetAwaiter() => this;

    public void GetResult() { }

    public void OnCompleted(Action continuation) => Stage.Current.Scheduler.Suspend(this, continuation);
}
