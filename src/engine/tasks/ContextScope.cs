namespace Mirovale.Engine;

/// <summary>Makes a routine the one that awaits belong to, until disposed.</summary>
internal readonly struct ContextScope : IDisposable
{
    private readonly SynchronizationContext? outer = SynchronizationContext.Current;

    public ContextScope(Routine routine) => SynchronizationContext.SetSynchronizationContext(routine);

    public void Dispose() => SynchronizationContext.SetSynchronizationContext(outer);
}
