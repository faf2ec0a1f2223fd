namespace Mirovale.Game;

/// <summary>Dims the whole canvas and takes every click, but for one node that stands in a spotlight.</summary>
public sealed class TutorialOverlay : Node
{
    private const float MARGIN = 6;
    private const float RADIUS = Theme.Radius + MARGIN;

    private static readonly SKColor SHADE = SKColors.Black.Fade(0.58f);

    private Node? lit;
    private bool isPressable;

    public TutorialOverlay() => TakesInput = true;

    /// <summary>The player clicked, and the click went nowhere.</summary>
    public event Action? ClickTaken;

    /// <summary>The one control that clicks can reach, if any.</summary>
    public Node? Offered => isPressable ? lit : null;

    public void Light(Node? target, bool pressable)
    {
        SetLook(ref lit, target);
        SetLook(ref isPressable, pressable);
    }

    private SKRect litBounds;

    protected override bool Covers(Vector2 local) => Offered?.Bounds.Contains(local.X, local.Y) != true;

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

    private SKRect Ring => SKRect.Inflate(lit!.Bounds, MARGIN + 4, MARGIN + 4);

    protected override void Draw(Painter painter)
    {
        if (lit is not { IsShown: true })
        {
            painter.Canvas.DrawRect(Rect, painter.Flat(SHADE));
            return;
        }

        // The spotlight must lie inside the shade, also for a control that is tucked under the window's edge.
        var spot = SKRect.Inflate(lit.Bounds, MARGIN, MARGIN);
        using var shade = new SKRoundRect(SKRect.Inflate(SKRect.Union(Rect, spot), 1, 1));
        using var light = new SKRoundRect(spot, RADIUS);
        painter.Canvas.DrawRoundRectDifference(shade, light, painter.Fill(SHADE));

        // Gold says "press me", so what is only talked about gets a quiet edge.
        painter.Canvas.DrawRoundRect(light, isPressable ? painter.Stroke(Theme.Accent, 3) : painter.Stroke(Theme.Soft, 1.5f));
    }
}
