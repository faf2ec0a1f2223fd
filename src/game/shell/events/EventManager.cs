namespace Mirovale.Game;

/// <summary>The table through which the game's pieces hear of changes without knowing each other.</summary>
public static class EventManager
{
    // The arrays are replaced, never changed, so a broadcast calls exactly the handlers that it began with.
    private static Dictionary<EVENT, Action[]> EventTable => Stage.Current.GetOrCreate<Dictionary<EVENT, Action[]>>();

    public static void AddHandler(EVENT evnt, Action handler)
    {
        if (!HandlersOf(evnt).Contains(handler))
            EventTable[evnt] = [.. HandlersOf(evnt), handler];
    }

    public static void RemoveHandler(EVENT evnt, Action handler)
    {
        EventTable[evnt] = Array.FindAll(HandlersOf(evnt), other => other != handler);
        if (EventTable[evnt].Length == 0)
            EventTable.Remove(evnt);
    }

    public static void Broadcast(EVENT evnt)
    {
        foreach (var handler in HandlersOf(evnt))
            handler();
    }

    public static void ClearTable() => EventTable.Clear();

    /// <summary>Writes who listens to what to the debug log.</summary>
    public static void Log()
    {
        foreach (var (evnt, handlers) in EventTable)
            Engine.Log.Message($"EVENT {evnt} act {string.Join(", ", handlers.Select(h => $"{h.Target}.{h.Method.Name}"))}");
    }

    /// <summary>Subscribes for as long as a node lives.</summary>
    public static void Listen(this Node owner, EVENT evnt, Action handler)
    {
        AddHandler(evnt, handler);
        owner.WhenDestroyed(() => RemoveHandler(evnt, handler));
    }

    private static Action[] HandlersOf(EVENT evnt) => EventTable.GetValueOrDefault(evnt, []);
}
