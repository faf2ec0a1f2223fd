/*
 * Shows a case picture that bobs up and down, by default in front of drawn rays and a glow. The
 * owner sets only Sprite; OnUpdate moves the picture by the clock.
 */
namespace Mirovale.Game;

/// <summary>A case that floats in a beam of light, waiting to be opened.</summary>
public sealed class CaseShowcase : Node
{
    private const float SWAY = 5;
    private const double SWAY_SPEED = 2.2;

    private static readonly Sprite LIGHT = Sprite.Drawn((canvas, size) =>
    {
        RarityLook.PaintRays(canvas, SKRect.Create(size), Theme.Blue.Fade(0.3f));
        Theme.PaintGlow(canvas, SKRect.Create(size), Util.COLOR_RANK_BLUE.Fade(0.4f));
    });

    private readonly Image imgIcon = new();

    public CaseShowcase(bool lit = true)
    {
        if (lit)
            Add(new Image(LIGHT, ImageFit.Stretch).Wide(900).Inset(top: -18, bottom: -12));
        // Leaves room above and below for the sway, so the picture stays within the node.
        Add(imgIcon.Inset(top: SWAY, bottom: SWAY));
    }

    public Sprite? Sprite
    {
        get => imgIcon.Sprite;
        set => imgIcon.Sprite = value;
    }

    /// <summary>
    /// The sine swings the picture between -5 and 5, one full swing taking about 2.9 seconds (2π /
    /// 2.2). Rounding keeps it at whole offsets.
    /// </summary>
    protected override void OnUpdate() =>
        imgIcon.Offset = new Vector2(0, MathF.Round(SWAY * (float)Math.Sin(Time.Elapsed * SWAY_SPEED)));
}
