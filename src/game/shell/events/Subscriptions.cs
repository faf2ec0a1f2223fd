namespace Mirovale.Game;

/// <summary>Handlers that end together, such as those of a screen when it hides.</summary>
public sealed class Subscriptions
{
    private readonly List<(EVENT Event, Action Handler)> handlers = [];

    public void Add(EVENT evnt, Action handler)
    {
        EventManager.AddHandler(evnt, handler);
        handlers.Add((evnt, handler));
    }

    public void Clear()
    {
        foreach (var (evnt, handler) in handlers)
            EventManager.RemoveHandler(evnt, handler);
        handlers.Clear();
    }
}
