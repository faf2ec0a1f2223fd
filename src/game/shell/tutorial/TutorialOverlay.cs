namespace Mirovale.Game;

/// <summary>Dims the whole canvas and takes every click, but for one node that stands in a spotlight.</summary>
public sealed class TutorialOverlay : Node
{
    private const float MARGIN = 6;
    private const float RADIUS = Theme.Radius + MARGIN;
    private const float EDGE = 3;

    private static readonly SKColor SHADE = SKColors.Black.Fade(0.58f);

    private Node? lit;
    private bool isPressable;

    public TutorialOverlay() => TakesInput = true;

    /// <summary>The player clicked, and the click went nowhere.</summary>
    public event Action? ClickTaken;

    /// <summary>The one control that clicks can reach, if any.</summary>
    public Node? Offered => isPressable ? lit : null;

    /// <summary>What stands in the light: the control to press, or what the mascot talks about.</summary>
    public Node? Lit => lit;

    /// <summary>The controls that clicks reach besides the one offered: those that the mascot's words ask for or show.</summary>
    public IReadOnlyList<Node> Passable { get; private set; } = [];

    /// <summary>The frame drawn around the lit node, on the canvas; empty when none is lit.</summary>
    public SKRect Spot => lit is { IsShown: true } ? Inside(SKRect.Inflate(lit.Bounds, MARGIN, MARGIN)) : SKRect.Empty;

    public void Light(Node? target, bool pressable)
    {
        SetLook(ref lit, target);
        SetLook(ref isPressable, pressable);
    }

    /// <summary>Lets clicks reach the controls that the mascot asks for or shows while it talks.</summary>
    public void LetThrough(IReadOnlyList<Node> controls) => Passable = controls;

    private SKRect litBounds;

    protected override bool Covers(Vector2 local) => !Reaches(Offered, local) && !Passable.Any(control => Reaches(control, local));

    protected override void OnTap(Vector2 local) => ClickTaken?.Invoke();

    // The spotlight follows its control, which may move or slide without this overlay changing.
    protected override void OnUpdate()
    {
        if (lit is { IsShown: true })
            SetLook(ref litBounds, lit.Bounds);
    }

    // The spotlight follows its control, which moves only in a step of its own.
    protected override double UpdateDue => lit is { IsShown: true } && lit.Bounds != litBounds ? Time.NOW : Time.NEVER;

    protected override SKRect DrawnArea => lit is { IsShown: true } ? SKRect.Union(Rect, Ring) : Rect;

    // The shade is square but for the spotlight, so only the spotlight needs to be drawn whole.
    protected override SKRect ShapesArea => lit is { IsShown: true } ? Ring : SKRect.Empty;

    private SKRect Ring => SKRect.Inflate(Spot, 4, 4);

    // A control tucked under the window's edge, as a side tab, is framed where it can be seen, with its edge whole.
    private SKRect Inside(SKRect spot)
    {
        var inside = SKRect.Intersect(spot, SKRect.Inflate(Rect, -EDGE, -EDGE));
        return inside.IsEmpty ? spot : inside;
    }

    private static bool Reaches(Node? node, Vector2 at) => node is { IsShown: true } && node.Bounds.Contains(at.X, at.Y);

    protected override void Draw(Painter painter)
    {
        if (lit is not { IsShown: true })
        {
            painter.Canvas.DrawRect(Rect, painter.Flat(SHADE));
            return;
        }

        var spot = Spot;
        using var shade = new SKRoundRect(SKRect.Inflate(Rect, 1, 1));
        using var light = new SKRoundRect(spot, RADIUS);
        painter.Canvas.DrawRoundRectDifference(shade, light, painter.Fill(SHADE));

        // Gold says "press me", so what is only talked about gets a quiet edge.
        painter.Canvas.DrawRoundRect(light, isPressable ? painter.Stroke(Theme.Accent, 3) : painter.Stroke(Theme.Soft, 1.5f));
    }
}
