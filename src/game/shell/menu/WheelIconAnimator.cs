namespace Mirovale.Game;

/// <summary>The glow behind the menu's wheel icon. Now and then it lights up and gives the icon a turn.</summary>
public sealed class WheelIconAnimator(Image imgWheel) : Image(Theme.Glow, ImageFit.Stretch)
{
    private float actTime;
    private float timeToHit;
    private bool hasPlayed;

    protected override void OnAwake() => (Color, Alpha, timeToHit) = (Theme.Accent.Fade(0.5f), 0, DrawWait());

    // Worked out from the time instead of tweened, because it runs on screens at rest, which allocate nothing.
    protected override void OnUpdate()
    {
        actTime += Time.Delta;
        if (actTime >= timeToHit)
            (actTime, timeToHit, hasPlayed) = (0, DrawWait(), true);
        if (!hasPlayed)
            return;

        // The glow only fades, and the turn is over in a moment, so only the turn is worth every frame.
        var glowTime = (float)Time.Paced(actTime, Time.IDLE_STEPS);
        Alpha = Progress(glowTime, from: 0, seconds: 1) - Progress(glowTime, from: 2.5f, seconds: 1);
        imgWheel.Rotation = 360 * Progress(actTime, from: 1, seconds: 0.5f) % 360;
    }

    private static float DrawWait() => Rng.Range(7f, 15f);

    private static float Progress(float time, float from, float seconds) => Ease.OutQuad.Apply((time - from) / seconds);
}
