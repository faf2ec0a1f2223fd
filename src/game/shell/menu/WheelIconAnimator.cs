namespace Mirovale.Game;

/// <summary>The glow behind the menu's wheel icon. Now and then it lights up and gives the icon a turn.</summary>
public sealed class WheelIconAnimator(Image imgWheel) : Image(Theme.Glow, ImageFit.Stretch)
{
    protected override void OnAwake() => (Color, Alpha) = (Theme.Accent.Fade(0.5f), 0);

    protected override void OnStart() => WaitForNext();

    private void WaitForNext() => this.After(Rng.Range(7f, 15f), () =>
    {
        this.FadeTo(1, 1);
        imgWheel.Animate(0, 360, 0.5f, degrees => imgWheel.Rotation = degrees % 360).Delayed(1);
        this.FadeTo(0, 1).Delayed(2.5f);
        WaitForNext();
    });
}
