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

    /// <summary>Puts the arrow beside a control. Call it every frame, to follow scrolls and resizes.</summary>
    public void PointAt(Node target, float rotation)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(rotation));
        var away = new Vector2(sin, -cos) * ((target.Size / 2) + new Vector2(ARROW_GAP));
        imgArrow.Offset = target.ToCanvas(target.Size / 2) + away - new Vector2(ARROW_SIZE / 2);
        imgArrow.Rotation = rotation;
        if (imgArrow.Visible)
            return;

        (imgArrow.Visible, imgArrow.Scale) = (true, Vector2.One);
        imgArrow.ScaleTo(ARROW_PULSE, PULSE_SECONDS).Looped().Paced(Time.IDLE_MOTION_STEPS);
    }

    public void HideArrow()
    {
        imgArrow.KillTweens();
        imgArrow.Visible = false;
    }

    protected override Node Build() => [cover.Holding(Overlay, Bubble), imgArrow];

    protected override void OnAwake() => Overlay.ClickTaken += Bubble.Nudge;
}
