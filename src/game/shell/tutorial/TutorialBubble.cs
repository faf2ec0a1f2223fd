namespace Mirovale.Game;

/// <summary>The mascot, who rises from the lower edge of the window, and its speech bubble.</summary>
public sealed class TutorialBubble : Node
{
    private const float MASCOT_HEIGHT = 300;
    private const float MASCOT_WIDTH = MASCOT_HEIGHT * 3 / 4;
    private const float GAP = 22;
    private const float INSET = 24;
    private const float LOWEST_BUBBLE = 112;
    private const float USUAL_LEFT = 0.12f;
    private const float SECONDS = 0.25f;
    private const float DELAY = 0.1f;

    // The widths that the mascot and its bubble may take together, the widest first.
    private static readonly float[] WIDTHS = [1030, 860, 720, 620];

    // Where the mascot leaves no clear spot, as beside a new item's card and its buttons, the bubble stands alone at a side.
    private static readonly float[] LONE_WIDTHS = [620, 500, 420, 360];

    // How far the bubble may sink towards the lower edge, over the dimmed menu, to clear what stands just above it.
    private static readonly float[] LOWERINGS = [0, 14];

    private static readonly SKColor PAPER = Colors.Rgb(0xfff6e5);

    private static readonly Sprite TAIL = Sprite.Drawn((canvas, size) =>
    {
        using var outline = new SKPathBuilder();
        outline.MoveTo(0, 0);
        outline.LineTo(size.Width, 0.25f * size.Height);
        outline.LineTo(size.Width, size.Height);
        using var path = outline.Detach();
        using var paint = new SKPaint { Color = PAPER, IsAntialias = true };
        canvas.DrawPath(path, paint);
    });

    private readonly TmProFontSetter dialogText = Theme.Body().FontSized(21).Colored(Theme.Slate);
    private readonly Mascot imgVorn = new(MASCOT_HEIGHT);
    private Row row = null!;
    private Node[] subjects = [];
    private Image tail = null!;
    private (Vector2 Canvas, SKRect[] Subjects) placedFor = (default, []);
    private Button dialogButton = null!;
    private Node goContinue = null!;
    private bool isPressed;

    /// <summary>Shows a text, and ends when the player has pressed the bubble, or done what it asks, and it has gone.</summary>
    /// <param name="subjects">What the text is about and the controls it asks for, which neither the mascot nor the
    /// bubble may stand in front of.</param>
    public async Task Say(string textKey, Mascot.Gesture gesture, IEnumerable<Node?> subjects)
    {
        dialogText.SetKey(textKey);
        this.subjects = [.. subjects.OfType<Node>().Distinct()];
        StandClear();
        imgVorn.Make(gesture);
        (Visible, InputEnabled, isPressed) = (true, false, false);
        (dialogButton.Scale, goContinue.Alpha) = (Vector2.Zero, 0);
        _ = imgVorn.Moved(0, MASCOT_HEIGHT).MoveY(0, SECONDS);
        await dialogButton.ScaleTo(1, SECONDS).Eased(Ease.OutBack).Delayed(DELAY);

        (InputEnabled, goContinue.Alpha) = (!isPressed, 1);
        await Wait.Until(() => isPressed);

        _ = dialogButton.ScaleTo(0, SECONDS);
        await imgVorn.MoveY(MASCOT_HEIGHT, SECONDS).Delayed(DELAY);
        Visible = false;
    }

    /// <summary>The mascot and the paper of its bubble, which must leave what they talk about readable.</summary>
    public IEnumerable<Node> Pieces => imgVorn.Visible ? [imgVorn, dialogButton] : [dialogButton];

    /// <summary>Lets the bubble go as if it had been pressed: the player did what it asked.</summary>
    public void Dismiss() => (InputEnabled, isPressed) = (false, true);

    /// <summary>Shows a player who clicks elsewhere, as on what the text talks about, that the bubble comes first.</summary>
    public void Nudge()
    {
        goContinue.KillTweens();
        goContinue.ShakeScale(strength: 0.25f, seconds: 0.6f, shakesPerSecond: 4);
    }

    // The window may change its shape, and what the bubble talks about may move, while the mascot talks.
    protected override void OnUpdate()
    {
        if (IsMisplaced)
            StandClear();
    }

    protected override double UpdateDue => IsMisplaced ? Time.NOW : Time.NEVER;

    private bool IsMisplaced =>
        Stage.Current.Viewport.Size != placedFor.Canvas || !Where(subjects).SequenceEqual(placedFor.Subjects);

    private static SKRect[] Where(Node[] nodes) => [.. nodes.Where(node => node.IsShown).Select(node => node.Bounds)];

    /// <summary>Places the mascot and its bubble along the lower edge where they cover least of what they talk about.</summary>
    private void StandClear()
    {
        var canvas = Stage.Current.Viewport.Size;
        var subjects = Where(this.subjects);
        placedFor = (canvas, subjects);
        var best = (Covered: float.PositiveInfinity, Left: 0f, Width: 0f, Lowered: 0f, WithMascot: true);
        var shapes = WIDTHS.Select(width => (Width: width, WithMascot: true)).Concat(LONE_WIDTHS.Select(width => (Width: width, WithMascot: false)));
        foreach (var lowered in LOWERINGS)
        {
            foreach (var (wanted, withMascot) in shapes)
            {
                var width = Math.Min(wanted, canvas.X);
                var beside = withMascot ? MASCOT_WIDTH + GAP : 0;
                var bubbleHeight = Math.Max(LOWEST_BUBBLE, dialogButton.Measure(new Vector2(width - beside, float.PositiveInfinity)).Y - INSET);
                var bottom = canvas.Y - INSET + lowered;
                float[] lefts = [canvas.X * USUAL_LEFT, canvas.X - width, withMascot ? 0 : INSET, (canvas.X - width) / 2];
                foreach (var left in lefts.Select(left => Math.Clamp(left, 0, canvas.X - width)))
                {
                    var mascot = withMascot ? new SKRect(left, canvas.Y - MASCOT_HEIGHT, left + MASCOT_WIDTH, canvas.Y) : SKRect.Empty;
                    var bubble = new SKRect(left + beside, bottom - bubbleHeight, left + width - INSET, bottom);
                    var covered = subjects.Sum(subject => Area(SKRect.Intersect(subject, mascot)) + Area(SKRect.Intersect(subject, bubble)));
                    if (covered < best.Covered)
                        best = (covered, left, width, lowered, withMascot);
                }
            }
        }

        // The row reaches below the window by as much as the bubble is lowered; the mascot is cut by the edge anyway.
        (row.Margin, row.Width) = (new Insets(best.Left, 0, 0, -best.Lowered), best.Width);
        imgVorn.Margin = new Insets(0, 0, 0, best.Lowered);
        (imgVorn.Visible, tail.Visible) = (best.WithMascot, best.WithMascot);
    }

    private static float Area(SKRect rect) => rect.IsEmpty ? 0 : rect.Width * rect.Height;

    protected override Node Build() => row = new Row(gap: GAP)
    {
        imgVorn.AtBottom(),
        (dialogButton = new Button(OnPressed)
        {
            (tail = new Image(TAIL, ImageFit.Stretch).Sized(30, 36).AtLeft().AtTop().Moved(-28, 22)),
            new Row(Theme.WideGap)
            {
                dialogText.With(text => text.FontWeight = FontWeight.SemiBold).Grow(),
                (goContinue = new Node { Theme.Strong("Tutorial.Continue").InCapitals().Colored(Theme.Night).TextCentered() }
                    .Pad(20, 0).Tall(44).AtBottom().Backed(new Plate(Theme.Accent, 22))),
            }.Pad(28, 22, 22, 22),
        }.Backed(new Plate(PAPER, 22)).Grow().AtBottom().Inset(right: INSET, bottom: INSET).Named("bubble")
            .With(bubble => (bubble.Pivot, bubble.MinSize) = (new Vector2(0, 0.3f), new Vector2(0, LOWEST_BUBBLE)))),
    }.AtLeft().AtBottom();

    private void OnPressed()
    {
        AudioManager.PlaySound(Sound.MenuPositive);
        (InputEnabled, isPressed) = (false, true);
    }
}
