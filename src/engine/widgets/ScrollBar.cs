namespace Mirovale.Engine;

/// <summary>The thin bar at the edge of a scroll view: it shows the place in the content, and can be dragged.</summary>
public sealed class ScrollBar : Node
{
    /// <summary>The strip that the bar takes; pad a view by this much to keep its content clear of it.</summary>
    public const float LANE = 12;
    private const float THICKNESS = 5;
    private const float MIN_THUMB = 40;

    private readonly ScrollView view;
    private readonly int axis;
    private bool hot;
    private bool dragging;

    internal ScrollBar(ScrollView view, int axis)
    {
        (this.view, this.axis) = (view, axis);
        _ = axis == 0 ? this.Tall(LANE).AtBottom() : this.Wide(LANE).AtRight();
    }

    private float Thumb => Math.Max(MIN_THUMB, Size[axis] * Size[axis] / (Size[axis] + view.MaxScroll));

    protected internal override void OnHover(bool inside) => SetLook(ref hot, inside);

    protected internal override void OnTap(Vector2 local) => Seek(local);

    protected internal override bool TakesDrag() => true;

    protected internal override void OnDrag(Vector2 local, Vector2 delta)
    {
        dragging = true;
        Seek(local);
    }

    protected internal override void OnDragEnd() => SetLook(ref dragging, false);

    protected override void Draw(Painter painter)
    {
        if (view.MaxScroll < 1)
            return;

        var start = (Size[axis] - Thumb) * view.Scroll / view.MaxScroll;
        const float SIDE = LANE - THICKNESS - 1;
        var thumb = axis == 0 ? SKRect.Create(start, SIDE, Thumb, THICKNESS) : SKRect.Create(SIDE, start, THICKNESS, Thumb);
        var color = SKColors.White.Fade(hot || dragging ? 0.55f : 0.2f);
        painter.Canvas.DrawRoundRect(thumb, THICKNESS / 2, THICKNESS / 2, painter.Fill(color));
    }

    private void Seek(Vector2 local) =>
        view.Scroll = (local[axis] - (Thumb / 2)) / Math.Max(1, Size[axis] - Thumb) * view.MaxScroll;
}
