namespace Mirovale.Engine;

/// <summary>The one way off the frame loop: the work runs on the thread pool, and its result arrives in a later frame.</summary>
public static class Background
{
    public static Task<T> Run<T>(Func<Task<T>> work)
    {
        var job = Task.Run(work);
        var arrival = new TaskCompletionSource<T>();
        Stage.Current.Scheduler.Watch(job, () => arrival.SetFromTask(job));
        return arrival.Task;
    }

    public static Task<T> Run<T>(Func<T> work) => Run(() => Task.FromResult(work()));

    public static Task Run(Func<Task> work) => Run(async () =>
    {
        await work();
        return true;
    });
}
