namespace Mirovale.Game;

/// <summary>What a tutorial lays over the scene: the dimmed overlay, the mascot's bubble and the arrow.</summary>
public sealed class TutorialUI : Node
{
    private const float ARROW_SIZE = 68;
    private const float ARROW_GAP = 52;
    private const float ARROW_PULSE = 1.3f;
    private const float PULSE_SECONDS = 0.3f;
    private const float FADE_SECONDS = 0.25f;

    private readonly Image imgArrow = Theme.Picture("mascot/arrow").Sized(ARROW_SIZE).AtLeft().AtTop().Named("arrow").Hidden();
    private readonly Node cover = [];
    private (Node? Target, SKRect Bounds, float Asked, float Side) pointedAt;

    public TutorialOverlay Overlay { get; } = [];

    public TutorialBubble Bubble { get; } = new TutorialBubble().Hidden();

    /// <summary>While true, the overlay and the bubble are out of the player's way.</summary>
    public bool StandsAside
    {
        get => !cover.Visible;
        set => cover.Visible = !value;
    }

    public void Show()
    {
        (Visible, StandsAside) = (true, false);
        Overlay.Faded(0).FadeTo(1, FADE_SECONDS);
    }

    public void Hide()
    {
        HideArrow();
        Visible = false;
    }

    /// <summary>The control that the arrow points at while it shows.</summary>
    public Node? PointedAt => imgArrow.Visible ? pointedAt.Target : null;

    /// <summary>Where the arrow rests between its pulses, on the canvas; empty while it is hidden.</summary>
    public SKRect ArrowBox => imgArrow.Visible ? SKRect.Create(imgArrow.Offset.X, imgArrow.Offset.Y, ARROW_SIZE, ARROW_SIZE) : SKRect.Empty;

    /// <summary>Puts the arrow beside a control, on the side asked for unless it would cover a text or another button
    /// there. Call it every frame, to follow scrolls and resizes.</summary>
    public void PointAt(Node target, float rotation)
    {
        if (target != pointedAt.Target || target.Bounds != pointedAt.Bounds || rotation != pointedAt.Asked)
            pointedAt = (target, target.Bounds, rotation, SideFor(target, rotation));
        var side = pointedAt.Side;
        imgArrow.Offset = Place(target, side);
        imgArrow.Rotation = side;
        if (imgArrow.Visible)
            return;

        (imgArrow.Visible, imgArrow.Scale) = (true, Vector2.One);
        imgArrow.ScaleTo(ARROW_PULSE, PULSE_SECONDS).Looped().Paced(Time.IDLE_MOTION_STEPS);
    }

    /// <summary>The four sides, the one asked for first: the first whose arrow covers no words or icon, else the one
    /// that covers least.</summary>
    private static float SideFor(Node target, float asked)
    {
        var place = target.Ancestors().OfType<Dialog>().FirstOrDefault() ?? Stage.Current.Root;
        var window = SKRect.Create(0, 0, Stage.Current.Viewport.Size.X, Stage.Current.Viewport.Size.Y);
        var inTheWay = place.Descendants().Where(node => node.IsShown && !node.Ancestors().Any(each => each is TutorialUI))
            .Where(node => node != target && !node.Ancestors().Contains(target) && !target.Ancestors().Contains(node))
            .Select(Ink).Where(ink => !ink.IsEmpty).ToList();
        var best = (Covered: float.PositiveInfinity, Side: asked);
        foreach (var side in new[] { asked, asked + 180, asked + 90, asked - 90 })
        {
            var box = SKRect.Create(Place(target, side).X, Place(target, side).Y, ARROW_SIZE, ARROW_SIZE);
            var covered = inTheWay.Sum(ink => SKRect.Intersect(ink, box) is { IsEmpty: false } part ? part.Width * part.Height : 0);
            if (window.Contains(box) && covered < best.Covered)
                best = (covered, side);
        }

        return best.Side;
    }

    /// <summary>What an arrow must leave readable: the words of a text, and the icon on a button.</summary>
    public static SKRect Ink(Node node) => node switch
    {
        Label label => label.TextBounds,
        Image icon when icon.Ancestors().OfType<Button>().FirstOrDefault() is { } button
            && !button.Descendants().OfType<Button>().Any() => icon.Bounds,
        _ => SKRect.Empty,
    };

    private static Vector2 Place(Node target, float side)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(side));
        var away = new Vector2(sin, -cos) * ((target.Size / 2) + new Vector2(ARROW_GAP));
        return target.ToCanvas(target.Size / 2) + away - new Vector2(ARROW_SIZE / 2);
    }

    public void HideArrow()
    {
        imgArrow.KillTweens();
        imgArrow.Visible = false;
    }

    protected override Node Build() => [cover.Holding(Overlay, Bubble), imgArrow];

    protected override void OnAwake() => Overlay.ClickTaken += Bubble.Nudge;
}
