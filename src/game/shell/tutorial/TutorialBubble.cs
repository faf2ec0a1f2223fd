namespace Mirovale.Game;

/// <summary>The mascot, who rises from the lower edge of the window, and its speech bubble.</summary>
public sealed class TutorialBubble : Node
{
    private const float MASCOT_HEIGHT = 300;
    private const float USUAL_LEFT = 0.12f;
    private const float LEFT_THIRD = 0.34f;
    private const float SECONDS = 0.25f;
    private const float DELAY = 0.1f;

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
    private Button dialogButton = null!;
    private Node goContinue = null!;
    private bool isPressed;

    /// <summary>Shows a text, and ends when the player has pressed the bubble and it has gone.</summary>
    /// <param name="about">What the text is about, which the mascot should not stand in front of.</param>
    public async Task Say(string textKey, Mascot.Gesture gesture, Node? about)
    {
        var isAtLeft = about?.Bounds.MidX < Stage.Current.Viewport.Size.X * LEFT_THIRD;
        Anchors = Anchors with { Left = isAtLeft ? LEFT_THIRD : USUAL_LEFT };
        dialogText.SetKey(textKey);
        imgVorn.Make(gesture);
        (Visible, InputEnabled, isPressed) = (true, false, false);
        (dialogButton.Scale, goContinue.Alpha) = (Vector2.Zero, 0);
        _ = imgVorn.Moved(0, MASCOT_HEIGHT).MoveY(0, SECONDS);
        await dialogButton.ScaleTo(1, SECONDS).Eased(Ease.OutBack).Delayed(DELAY);

        (InputEnabled, goContinue.Alpha) = (true, 1);
        await Wait.Until(() => isPressed);

        _ = dialogButton.ScaleTo(0, SECONDS);
        await imgVorn.MoveY(MASCOT_HEIGHT, SECONDS).Delayed(DELAY);
        Visible = false;
    }

    /// <summary>Shows a player who clicks elsewhere, as on what the text talks about, that the bubble comes first.</summary>
    public void Nudge()
    {
        goContinue.KillTweens();
        goContinue.ShakeScale(strength: 0.25f, seconds: 0.6f, shakesPerSecond: 4);
    }

    protected override Node Build() => new Row(gap: 22)
    {
        imgVorn.AtBottom(),
        (dialogButton = new Button(OnPressed)
        {
            new Image(TAIL, ImageFit.Stretch).Sized(30, 36).AtLeft().AtTop().Moved(-28, 22),
            new Row(Theme.WideGap)
            {
                dialogText.With(text => text.FontWeight = FontWeight.SemiBold).Grow(),
                (goContinue = new Node { Theme.Strong("Tutorial.Continue").InCapitals().Colored(Theme.Night).TextCentered() }
                    .Pad(20, 0).Tall(44).AtBottom().Backed(new Plate(Theme.Accent, 22))),
            }.Pad(28, 22, 22, 22),
        }.Backed(new Plate(PAPER, 22)).Grow().AtBottom().Inset(right: 24, bottom: 24).Named("bubble")
            .With(bubble => (bubble.Pivot, bubble.MinSize) = (new Vector2(0, 0.3f), new Vector2(0, 112)))),
    }.MaxWide(1030).AtBottom();

    private void OnPressed()
    {
        AudioManager.PlaySound(Sound.MenuPositive);
        (InputEnabled, isPressed) = (false, true);
    }
}
