namespace Mirovale.Engine;

public partial class Node
{
    /// <summary>Whether the pointer stops at this node instead of reaching what lies below it.</summary>
    public bool TakesInput { get; set; }

    /// <summary>While false, the pointer passes through the node and all its children.</summary>
    public bool InputEnabled { get; set; } = true;

    /// <summary>The topmost node that takes input at a point given in the parent's coordinates.</summary>
    public Node? HitTest(Vector2 point)
    {
        if (!Visible || !InputEnabled || !Matrix3x2.Invert(ToParentMatrix, out var inverse))
            return null;

        var local = Vector2.Transform(point, inverse);
        if (Clip && !Rect.Contains(local.X, local.Y))
            return null;

        for (var i = children.Count - 1; i >= 0; i--)
        {
            if (children[i].HitTest(local) is { } hit)
                return hit;
        }

        return TakesInput && Covers(local) ? this : null;
    }

    protected virtual bool Covers(Vector2 local) => Rect.Contains(local.X, local.Y);

    protected internal virtual void OnHover(bool inside) { }

    protected internal virtual void OnPointerDown(Vector2 local) { }

    /// <summary>The press ended, in whatever way: released, turned into a drag, or interrupted.</summary>
    protected internal virtual void OnPointerUp() { }

    /// <summary>Pressed and released on this node, without a drag in between.</summary>
    protected internal virtual void OnTap(Vector2 local) { }

    /// <summary>Asked of the pressed node and then of its parents, once the pointer has moved far enough.</summary>
    protected internal virtual bool TakesDrag() => false;

    protected internal virtual void OnDrag(Vector2 local, Vector2 delta) { }

    protected internal virtual void OnDragEnd() { }

    /// <summary>Offered to the node under the pointer and then to its parents, until one answers true.</summary>
    protected internal virtual bool OnWheel(Vector2 notches) => false;
}
