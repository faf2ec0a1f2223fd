/*
 * Draws a moving band of light and twinkling sparkles, both stronger with the splendour of the
 * rarity. Nothing is stored per sparkle: Draw works out positions and sizes from the paced clock,
 * so equal times give equal pictures. OnUpdate records the step shown, and UpdateDue compares it
 * with the clock to tell when the next one is needed.
 */
namespace Mirovale.Game;

/// <summary>The sheen that sweeps over a rare card, and the sparkles that twinkle on it.</summary>
public sealed class CardShine : Node
{
    private const double SWEEP_EVERY = 3.2;
    private const float SWEEP_SECONDS = 0.9f;
    private const float SHEEN_WIDTH = 220;
    private const int MOST_SPARKLES = 12;
    private const float SPARKLE_SIDE = 26;

    /// <summary>
    /// A band that fades from clear to white and back, half as wide as the sprite. The shift and
    /// the skew make it lean: it fills the right half at the top edge and the left half at the
    /// bottom.
    /// </summary>
    private static readonly Sprite SHEEN = Sprite.Drawn((canvas, size) =>
    {
        SKColor[] colors = [SKColors.White.Fade(0), SKColors.White, SKColors.White.Fade(0)];
        using var band = SKShader.CreateLinearGradient(default, new SKPoint(size.Width / 2, 0), colors, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = band };
        canvas.Translate(size.Width / 2, 0);
        canvas.Skew(-size.Width / 2 / size.Height, 0);
        canvas.DrawPaint(paint);
    });

    private double shownAt;

    public CardShine() => Clip = true;

    public RarityType Rarity { get; set => SetLook(ref field, value); }

    /// <summary>
    /// A rarity without splendour has nothing that moves, so its card asks for no updates.
    /// </summary>
    protected override bool Updates => RarityLook.Splendour(Rarity) > 0;

    // The card lies still under its shine, so the shine moves on only at the rate that a movement needs.
    private double Now => Time.Paced(Time.Elapsed, Time.IDLE_MOTION_STEPS);

    protected override void OnUpdate() => SetLook(ref shownAt, Now);

    /// <summary>
    /// Due at once when the clock has passed the step shown, otherwise at the next step.
    /// </summary>
    protected override double UpdateDue =>
        shownAt != Now ? Time.NOW : Time.NextPaced(Time.Elapsed, Time.IDLE_MOTION_STEPS);

    protected override void Draw(Painter painter)
    {
        var splendour = RarityLook.Splendour(Rarity);
        // Runs from 0 to 1 in the first 0.9 seconds of each 3.2, then on to about 3.6, during
        // which no band is drawn.
        var sweep = (float)(Now % SWEEP_EVERY) / SWEEP_SECONDS;
        if (splendour > 0 && sweep < 1)
        {
            // Starts just outside the left edge and ends just outside the right one, so the band
            // never pops in or out.
            var band = SKRect.Create(float.Lerp(-SHEEN_WIDTH, Size.X, sweep), 0, SHEEN_WIDTH, Size.Y);
            SHEEN.Draw(painter, band, SKColors.White.Fade(0.08f + (0.2f * splendour)));
        }

        // Squaring thins out the lesser rarities: a splendour of 1 gives 12 sparkles, 0.5 gives 3
        // and 0 none.
        for (var i = 0; i < MOST_SPARKLES * splendour * splendour; i++)
            DrawSparkle(painter, i);
    }

    /// <summary>Each twinkle has a new place. Irrational steps scatter the places evenly, without a random draw.</summary>
    private void DrawSparkle(Painter painter, int index)
    {
        // A twinkle lasts 1 / 0.7, about 1.4 seconds. The share per index keeps the sparkles out
        // of step.
        var age = (Now * 0.7) + (index * 0.382);
        // Numbers the twinkles: index 3 has number 27 in its third life (2 × 12 + 3) and 39 in the
        // next. Numbers don't collide while the index stays below MOST_SPARKLES.
        var twinkle = (Math.Floor(age) * MOST_SPARKLES) + index;
        var canvas = painter.Canvas;
        canvas.Save();
        canvas.Translate(
            float.Lerp(16, Size.X - 16, (float)(twinkle * 0.7549 % 1)),
            float.Lerp(44, ResourcesManager.BIG_CARD_STAGE - 24, (float)(twinkle * 0.5698 % 1)));
        // Grows from nothing to full size and back within one life, so the jump to a new place
        // happens while the sparkle has no size.
        canvas.Scale(MathF.Sin((float)(age % 1) * MathF.PI));
        var box = SKRect.Create(-SPARKLE_SIDE / 2, -SPARKLE_SIDE / 2, SPARKLE_SIDE, SPARKLE_SIDE);
        RarityLook.Sparkle.Draw(painter, box, RarityLook.Light(Rarity).Mix(SKColors.White, 0.6f));
        canvas.Restore();
    }
}
