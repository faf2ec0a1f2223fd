namespace Mirovale.Game;

/// <summary>The glow behind the menu's wheel icon. Now and then it lights up and gives the icon a turn.</summary>
public sealed class WheelIconAnimator(Image imgWheel) : Image(Theme.Glow, ImageFit.Stretch)
{
    private const float GLOW_SECONDS = 1;
    private const float TURN_FROM = 1;
    private const float TURN_SECONDS = 0.5f;
    private const float FADE_FROM = 2.5f;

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
        Alpha = Progress(glowTime, from: 0, GLOW_SECONDS) - Progress(glowTime, from: FADE_FROM, GLOW_SECONDS);
        imgWheel.Rotation = 360 * Progress(actTime, from: TURN_FROM, TURN_SECONDS) % 360;
    }

    // Between two turns the glow stands still at full or at nothing, and the wheel at rest.
    protected override double UpdateDue
    {
        get
        {
            var hit = Time.In(timeToHit - actTime);
            if (!hasPlayed || Time.Paced(actTime, Time.IDLE_STEPS) >= FADE_FROM + GLOW_SECONDS)
                return hit;
            if (actTime is >= TURN_FROM and < TURN_FROM + TURN_SECONDS)
                return Time.NOW;

            var glowStep = Time.NextPaced(actTime, Time.IDLE_STEPS);
            if (actTime >= TURN_FROM)
                glowStep = Math.Max(glowStep, Math.Ceiling(FADE_FROM * Time.IDLE_STEPS) / Time.IDLE_STEPS);
            return Math.Min(hit, Time.In(glowStep - actTime));
        }
    }

    private static float DrawWait() => Rng.Range(7f, 15f);

    private static float Progress(float time, float from, float seconds) => Ease.OutQuad.Apply((time - from) / seconds);
}
