/*
 * Runs an async body with itself as the synchronization context, so that what the body awaits
 * comes back through the scheduler. Start runs the body up to its first suspension; after that the
 * scheduler hands each continuation to Resume. Stopping only sets a flag, and Resume then drops
 * the continuation, so the rest of the body, finally blocks included, does not run.
 */
namespace Mirovale.Engine;

/// <summary>
/// A running frame-stepped task. Whatever it awaits resumes on the frame loop, and never resumes once the routine was
/// stopped or its node destroyed.
/// </summary>
public sealed class Routine : SynchronizationContext
{
    private readonly Scheduler scheduler;
    private readonly Node? owner;
    private bool stopped;
    private bool finished;

    internal Routine(Scheduler scheduler, Node? owner)
    {
        this.scheduler = scheduler;
        this.owner = owner;
    }

    /// <summary>
    /// A stopped routine may never reach the end of RunToEnd, so finished alone would leave its
    /// awaiters waiting.
    /// </summary>
    public bool IsRunning => !finished && !IsStopped;

    internal bool IsStopped => stopped || owner is { IsDestroyed: true };

    public void Stop() => stopped = true;

    public Wait GetAwaiter() => Engine.Wait.Until(() => !IsRunning);

    public override void Post(SendOrPostCallback d, object? state) => scheduler.Post(this, () => d(state));

    internal static Routine Start(Node owner, Func<Task> body)
    {
        var routine = new Routine(Stage.Current.Scheduler, owner);
        routine.Resume(() => _ = routine.RunToEnd(body));
        return routine;
    }

    internal void Resume(Action continuation)
    {
        if (IsStopped)
            return;

        using var scope = new ContextScope(this);
        Log.Guard(continuation, static action => action());
    }

    private async Task RunToEnd(Func<Task> body)
    {
        try
        {
            await body();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }

        finished = true;
    }
}
