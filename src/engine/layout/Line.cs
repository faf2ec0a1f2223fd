namespace Mirovale.Engine;

/// <summary>
/// Children one after another along an axis. Those with a weight share the spare room; when room is short, those
/// without a fixed size give way, so a long translation shrinks instead of pushing a button out.
/// </summary>
public abstract class Line(int axis, float gap, Align justify) : Node
{
    private float[] lengths = [];

    protected override Vector2 MeasureContent(Vector2 room)
    {
        var size = Vector2.Zero;
        size[axis] = Share(room);
        for (var i = 0; i < Children.Count; i++)
        {
            if (!Children[i].Visible)
                continue;

            var slot = room;
            slot[axis] = lengths[i];
            var wanted = Children[i].Measure(slot);
            size[axis] += Math.Min(wanted[axis], lengths[i]);
            size[1 - axis] = Math.Max(size[1 - axis], wanted[1 - axis]);
        }

        return size;
    }

    protected override void ArrangeContent(SKRect box)
    {
        var room = new Vector2(box.Width, box.Height);
        var used = Share(room);
        for (var i = 0; i < Children.Count; i++)
            used += lengths[i];

        var along = (room[axis] - used) * justify.Fraction();
        for (var i = 0; i < Children.Count; i++)
        {
            if (!Children[i].Visible)
                continue;

            Children[i].Arrange(axis == 0
                ? SKRect.Create(box.Left + along, box.Top, lengths[i], box.Height)
                : SKRect.Create(box.Left, box.Top + along, box.Width, lengths[i]));
            along += lengths[i] + gap;
        }
    }

    /// <summary>Gives each child its length, and returns the sum of the gaps between them.</summary>
    private float Share(Vector2 room)
    {
        if (lengths.Length < Children.Count)
            lengths = new float[Children.Count];

        float rigid = 0, yielding = 0, weights = 0, gaps = -gap;
        for (var i = 0; i < Children.Count; i++)
        {
            var child = Children[i];
            lengths[i] = child.Visible && child.Weight == 0 ? child.Measure(room)[axis] : 0;
            if (!child.Visible)
                continue;

            gaps += gap;
            weights += child.Weight;
            rigid += IsRigid(child) ? lengths[i] : 0;
            yielding += IsRigid(child) ? 0 : lengths[i];
        }

        var spare = room[axis] - gaps - rigid - yielding;
        for (var i = 0; i < Children.Count; i++)
        {
            var child = Children[i];
            if (child.Visible && child.Weight > 0)
                lengths[i] = Math.Max(0, spare) * child.Weight / weights;
            else if (spare < 0 && yielding > 0 && !IsRigid(child))
                lengths[i] *= Math.Max(0, 1 + (spare / yielding));
        }

        return Math.Max(0, gaps);
    }

    private bool IsRigid(Node child) => (axis == 0 ? child.Width : child.Height) != null;
}
