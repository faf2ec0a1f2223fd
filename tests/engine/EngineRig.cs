using System.Numerics;

namespace Mirovale.Tests;

/// <summary>A stage with fonts and a pointer, for trying nodes on their own.</summary>
public sealed class EngineRig : BareGame
{
    public EngineRig() => new FontAssetsDatabase().Install();

    public T Show<T>(T node) where T : Node
    {
        Stage.Scene.Add(node);
        Frame();
        return node;
    }

    public void Send(params InputEvent[] events)
    {
        Array.ForEach(events, Stage.Input.Post);
        Frame();
    }

    public void Tap(float x, float y) => Send(new PointerPressed(new Vector2(x, y)), new PointerReleased(new Vector2(x, y)));
}
