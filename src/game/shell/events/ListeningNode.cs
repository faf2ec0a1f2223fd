namespace Mirovale.Game;

/// <summary>A screen, tab or dialog, which subscribes each time it is shown and lets go of it all when it hides.</summary>
public abstract class ListeningNode : Node
{
    private readonly List<(EVENT Event, Action Handler)> handlers = [];

    protected void ListenWhileShown(EVENT evnt, Action handler)
    {
        EventManager.AddHandler(evnt, handler);
        handlers.Add((evnt, handler));
    }

    protected void StopListening()
    {
        foreach (var (evnt, handler) in handlers)
            EventManager.RemoveHandler(evnt, handler);
        handlers.Clear();
    }

    protected override void OnDestroy() => StopListening();
}
