namespace Mirovale.Engine;

/// <summary>A window onto content longer than itself, moved by wheel, trackpad, drag or its bar, with momentum.</summary>
public class ScrollView : Node
{
    private const float UNITS_PER_NOTCH = 110;
    private const float WHEEL_FRICTION = 16;
    private const float FLING_FRICTION = 3.5f;
    private const float REST_SPEED = 8;

    private readonly int axis;
    private readonly ScrollBar bar;
    private float velocity;
    private float friction;
    private float draggedThisFrame;
    private bool dragging;

    public ScrollView(Node content, bool horizontal = false)
    {
        axis = horizontal ? 0 : 1;
        TakesInput = Clip = true;
        Add(Content = content);
        Add(bar = new ScrollBar(this, axis));
    }

    /// <summary>How far the content has moved from its start.</summary>
    public float Scroll
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, MaxScroll);
            Redraw();
            OnScrolled();
        }
    }

    public float MaxScroll { get; private set; }

    protected Node Content { get; }

    public void ScrollToStart() => JumpTo(0);

    /// <summary>Stops at a place, also in content that has just changed and is not laid out yet.</summary>
    public void JumpTo(float scroll)
    {
        MaxScroll = Math.Max(MaxScroll, scroll);
        (velocity, Scroll) = (0, scroll);
        InvalidateLayout();
    }

    /// <summary>Moves just far enough to show a node of the content.</summary>
    public void Reveal(Node node)
    {
        Stage.Current.LayOut();
        var start = ToLocal(node.ToCanvas(Vector2.Zero))[axis];
        velocity = 0;
        Scroll += start < 0 ? start : Math.Max(0, start + node.Size[axis] - Size[axis]);
    }

    protected virtual float ContentLength(Vector2 room) => Content.Measure(Endless(room))[axis];

    protected virtual void ArrangeScrolled(SKRect box, float length) =>
        Content.Arrange(axis == 0 ? box with { Right = box.Left + length } : box with { Bottom = box.Top + length });

    protected virtual void OnScrolled() => Content.Offset = axis == 0 ? new Vector2(-Scroll, 0) : new Vector2(0, -Scroll);

    protected override Vector2 MeasureContent(Vector2 room) => Vector2.Min(Content.Measure(Endless(room)), room);

    protected override void ArrangeContent(SKRect box)
    {
        var room = new Vector2(box.Width, box.Height);
        var length = Math.Max(ContentLength(room), room[axis]);
        MaxScroll = length - room[axis];
        ArrangeScrolled(box, length);
        bar.Arrange(Rect);
        bar.TakesInput = MaxScroll > 0;
        Scroll = Math.Min(Scroll, MaxScroll);
    }

    protected override void OnUpdate()
    {
        if (dragging)
        {
            // Averaged over a few frames, since the mouse does not report in every one.
            velocity = float.Lerp(velocity, draggedThisFrame / Math.Max(Time.Delta, 1e-3f), 0.4f);
            draggedThisFrame = 0;
        }
        else if (velocity != 0)
        {
            var kept = MathF.Exp(-friction * Time.Delta);
            var target = Scroll + (velocity * (1 - kept) / friction);
            Scroll = target;
            velocity = Scroll == target && Math.Abs(velocity) > REST_SPEED ? velocity * kept : 0;
        }
    }

    // While dragged, the speed is measured in every frame, also in those that the pointer rests in.
    protected override double UpdateDue => dragging || velocity != 0 ? Time.NOW : Time.NEVER;

    protected override void OnDisabled() => velocity = 0;

    protected internal override bool OnWheel(Vector2 notches)
    {
        // Friction brings this push to rest after exactly the notches' distance.
        friction = WHEEL_FRICTION;
        velocity -= (notches[axis] != 0 ? notches[axis] : notches[1 - axis]) * UNITS_PER_NOTCH * WHEEL_FRICTION;
        return MaxScroll > 0;
    }

    protected internal override void OnPointerDown(Vector2 local) => velocity = 0;

    protected internal override bool TakesDrag() => true;

    protected internal override void OnDrag(Vector2 local, Vector2 delta)
    {
        dragging = true;
        draggedThisFrame -= delta[axis];
        Scroll -= delta[axis];
    }

    protected internal override void OnDragEnd() => (dragging, friction, draggedThisFrame) = (false, FLING_FRICTION, 0);

    private Vector2 Endless(Vector2 room)
    {
        room[axis] = float.PositiveInfinity;
        return room;
    }
}
