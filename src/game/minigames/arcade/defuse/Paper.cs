namespace Mirovale.Game;

/// <summary>The sheet with the code, which slides in from below and away again.</summary>
public sealed class Paper : Node
{
    private const float SHOW_SECONDS = 0.5f;
    private const float HIDE_SECONDS = 0.25f;
    private const float SHOW_ROTATION = -3;
    private const float HIDE_ROTATION = -25;
    private const float LARGEST_DIGITS = 76;
    private const float DIGITS_ACROSS = 470;

    private static readonly SKColor INK = Colors.Rgb(0x1d2f6b);

    private readonly TmProFontSetter text = Theme.Title().Colored(INK).TextCentered().Named("code");
    private float showDuration;

    private static float Below => Stage.Current.Viewport.Size.Y;

    public void Init(string code, float seconds)
    {
        // A slide left over from a level that was given up would start the new bomb early.
        this.KillTweens();
        (text.Text, text.FontSize, showDuration) = (code, Math.Min(LARGEST_DIGITS, DIGITS_ACROSS / code.Length), seconds);
        Visible = false;
    }

    /// <param name="onHidden">Runs once the sheet has been shown and has left again.</param>
    public void Show(Action onHidden)
    {
        (Visible, Offset, Rotation) = (true, new Vector2(0, Below), HIDE_ROTATION);
        AudioManager.PlaySound(Sound.DialogIn);
        this.MoveY(0, SHOW_SECONDS);
        this.RotateTo(SHOW_ROTATION, SHOW_SECONDS).OnComplete(() => Hide(showDuration, onHidden));
    }

    protected override Node Build() => new Column
    {
        Theme.Heading("Defuse.Paper").Colored(Colors.Rgb(0xb5382f)).InCapitals().TextCentered().Tall(44),
        text.Tall(130),
    }.Pad(46, 56, 30, 0).Backed(Art.Get("defuse/paper")).Sized(420, 330);

    private void Hide(float delay, Action onHidden)
    {
        AudioManager.PlaySound(Sound.DialogOut);
        this.MoveY(Below, HIDE_SECONDS).Delayed(delay);
        this.RotateTo(HIDE_ROTATION, HIDE_SECONDS).Delayed(delay).OnComplete(() => Visible = false).OnComplete(onHidden);
    }
}
