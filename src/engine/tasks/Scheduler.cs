using System.Collections.Concurrent;

namespace Mirovale.Engine;

/// <summary>Keeps the suspended routines of a stage and resumes them on its frame loop.</summary>
internal sealed class Scheduler
{
    private readonly ConcurrentQueue<(Routine Routine, Action Continuation)> posted = [];
    private readonly List<(Routine Routine, Wait Wait, Action Continuation)> waiting = [];
    private readonly List<(Task Job, Action Deliver)> jobs = [];
    private readonly Routine unowned;

    private readonly Action wake;

    public Scheduler() => (unowned, wake) = (new Routine(this, null), () => Woken?.Invoke());

    public bool HasJobs => jobs.Count > 0;

    /// <summary>Called on any thread when a job finishes or a continuation is posted, for a host that sleeps.</summary>
    public Action? Woken { get; set; }

    /// <summary>Whether a finished job or a posted continuation waits for the next step.</summary>
    public bool HasArrivals => !posted.IsEmpty || jobs.Exists(static entry => entry.Job.IsCompleted);

    public ContextScope Enter() => new(unowned);

    public void Post(Routine routine, Action continuation)
    {
        posted.Enqueue((routine, continuation));
        Woken?.Invoke();
    }

    public void Suspend(Wait wait, Action continuation) =>
        waiting.Add((SynchronizationContext.Current as Routine ?? unowned, wait, continuation));

    public void Watch(Task job, Action deliver)
    {
        jobs.Add((job, deliver));
        job.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing).GetAwaiter().UnsafeOnCompleted(wake);
    }

    /// <summary>When, on the frame clock, the first waiting routine goes on.</summary>
    public double NextDue()
    {
        var due = Time.NEVER;
        foreach (var (routine, wait, _) in waiting)
        {
            due = Math.Min(due, routine.IsStopped ? Time.NOW : DueOf(wait));
            if (due == Time.NOW)
                break;
        }

        return due;
    }

    public void WaitForBackground()
    {
        foreach (var (job, _) in jobs)
            job.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing).GetAwaiter().GetResult();
    }

    /// <summary>Delivers finished jobs in the order they were started, so that a seed replays the same game.</summary>
    public void RunPosted()
    {
        for (int i = 0, left = jobs.Count; left > 0; left--)
        {
            var (job, deliver) = jobs[i++];
            if (!job.IsCompleted)
                continue;
            jobs.RemoveAt(--i);
            deliver();
        }

        while (posted.TryDequeue(out var entry))
            entry.Routine.Resume(entry.Continuation);
    }

    public void ResumeWaiting()
    {
        for (int i = 0, left = waiting.Count; left > 0; left--)
        {
            var (routine, wait, continuation) = waiting[i++];
            if (!routine.IsStopped && !IsOver(routine, wait))
                continue;
            waiting.RemoveAt(--i);
            routine.Resume(continuation);
        }
    }

    // A condition that throws goes on at once, so that the next step stops its routine and logs why.
    private static double DueOf(Wait wait)
    {
        try
        {
            return wait.Due;
        }
        catch (Exception)
        {
            return Time.NOW;
        }
    }

    private static bool IsOver(Routine routine, Wait wait)
    {
        try
        {
            return wait.IsCompleted;
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            routine.Stop();
            return true;
        }
    }
}
