namespace Mirovale.Engine;

/// <summary>A running animation, made by <see cref="Tweening"/>. It eases out quadratically unless told otherwise.</summary>
public sealed class Tween
{
    public const int ENDLESS = -1;

    private readonly float duration;
    private readonly Func<Action<float>> begin;
    private Action<float>? apply;
    private Action? completed;
    private Ease ease = Ease.OutQuad;
    private double elapsed;
    private int loops = 1;
    private float pace;
    private double lastStep = double.NaN;
    private bool yoyo;
    private bool ended;

    /// <param name="begin">Runs when the delay is over, so that the start value is the one of that moment.</param>
    internal Tween(Node owner, float duration, Func<Action<float>> begin)
    {
        (Owner, this.duration, this.begin) = (owner, duration, begin);
        Stage.Current.Tweens.Add(this);
    }

    public bool IsRunning => !ended && !Owner.IsDestroyed;

    internal Node Owner { get; }

    internal int? Id { get; private set; }

    public Tween Eased(Ease curve)
    {
        ease = curve;
        return this;
    }

    public Tween Delayed(float seconds)
    {
        elapsed = -seconds;
        return this;
    }

    /// <summary>Plays so many times in all; with <paramref name="thereAndBack"/> every second time backwards.</summary>
    public Tween Looped(int times = ENDLESS, bool thereAndBack = true)
    {
        (loops, yoyo) = (times, thereAndBack);
        return this;
    }

    /// <summary>
    /// Moves on only so many times a second, for a slow idle animation whose every frame would be drawn for nothing: a
    /// glow that pulses looks no smoother at the frame rate. It still ends on time.
    /// </summary>
    public Tween Paced(float stepsPerSecond)
    {
        pace = stepsPerSecond;
        return this;
    }

    public Tween WithId(int id)
    {
        Id = id;
        return this;
    }

    /// <summary>Runs when the tween reaches its end, not when it is killed.</summary>
    public Tween OnComplete(Action action)
    {
        completed += action;
        return this;
    }

    /// <summary>Stops the tween where it stands.</summary>
    public void Kill() => ended = true;

    /// <summary>Awaiting a tween goes on when it has ended or was killed.</summary>
    public Wait GetAwaiter() => Wait.Until(() => !IsRunning);

    internal static void AdvanceAll(List<Tween> tweens, float seconds)
    {
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            if (tweens[i].IsRunning)
                Log.Guard((Tween: tweens[i], Seconds: seconds), static step => step.Tween.Advance(step.Seconds));
        }

        tweens.RemoveAll(static tween => !tween.IsRunning);
    }

    /// <summary>When, on the frame clock, the tween next changes what it sets: a paced one only at its steps.</summary>
    internal static double NextDue(List<Tween> tweens)
    {
        var due = Time.NEVER;
        foreach (var tween in tweens)
        {
            if (tween.IsRunning)
                due = Math.Min(due, Time.In(tween.SecondsToNextChange()));
            if (due == Time.NOW)
                break;
        }

        return due;
    }

    private double SecondsToNextChange()
    {
        if (elapsed < 0)
            return -elapsed;
        if (pace <= 0 || duration <= 0 || double.IsNaN(lastStep))
            return double.NegativeInfinity;

        var end = loops == ENDLESS ? double.PositiveInfinity : duration * loops;
        return Math.Min(Time.NextPaced(elapsed, pace), end) - elapsed;
    }

    private void Advance(float seconds)
    {
        elapsed += seconds;
        if (elapsed < 0)
            return;

        var over = duration <= 0 || (loops != ENDLESS && elapsed >= duration * loops);
        var at = elapsed;
        if (pace > 0 && !over)
        {
            var step = Math.Floor(elapsed * pace);
            if (step == lastStep)
                return;
            (lastStep, at) = (step, step / pace);
        }

        var lap = over ? loops - 1 : (int)(at / duration);
        var progress = over ? 1 : (float)((at / duration) - lap);
        ended = over;
        apply ??= begin();
        apply(ease.Apply(yoyo && lap % 2 == 1 ? 1 - progress : progress));
        if (over)
            completed?.Invoke();
    }
}
