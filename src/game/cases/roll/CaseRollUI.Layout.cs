namespace Mirovale.Game;

public sealed partial class CaseRollUI
{
    private const float RIM = 4;

    private static readonly Plate WINDOW = new(Theme.Night, Theme.Radius) { Border = Theme.Hairline, BorderWidth = 1 };
    private static readonly Sprite LEFT_FADE = EdgeFade(Theme.Night, Theme.Night.Fade(0));
    private static readonly Sprite RIGHT_FADE = EdgeFade(Theme.Night.Fade(0), Theme.Night);
    private static readonly Sprite POINTERS = Sprite.Drawn(PaintPointers);

    private readonly RollItemUI[] items = [.. Enumerable.Range(0, CELLS).Select(_ => new RollItemUI().Wide(SPACING - 8))];
    private readonly Node needle =
        new Node { Theme.Halo(Theme.Accent.Fade(0.35f)).Wide(26), new Image(Theme.Pill).Colored(Theme.Accent).Wide(3) };
    private readonly Particles sparks = RarityLook.Sparks(speed: 420);

    public CaseRollUI(float height = 162)
    {
        // Wider than this, the cells could not fill the window at every moment. The sparks of a drop stay in its own
        // strip, off the names in the next one and off the buttons below.
        this.Backed(WINDOW).Clipped().MaxWide((CELLS - 1) * SPACING).SetHeight(height);
        Add(new Node
        {
            items.AsEnumerable(),
            new Image(LEFT_FADE, ImageFit.Stretch).Anchored(0, 0, 0.16f, 1).Inset(left: -1),
            new Image(RIGHT_FADE, ImageFit.Stretch).Anchored(0.84f, 0, 1, 1).Inset(right: -1),
        }.Inset(RIM, RIM, RIM, RIM).Clipped());
        // The needle stops above the band of names, so that the name of what was won reads whole.
        Add(needle.Inset(bottom: RIM + ResourcesManager.CARD_BAND));
        Add(new Image(POINTERS, ImageFit.Stretch).Wide(22));
        Add(sparks);
    }

    /// <summary>A strip works from about 100 units up.</summary>
    public void SetHeight(float height)
    {
        Height = height;
        foreach (var cell in items)
            cell.FitTo(height);
    }

    private static Sprite EdgeFade(SKColor left, SKColor right) => Sprite.Drawn((canvas, size) =>
    {
        using var fade = SKShader.CreateLinearGradient(
            default, new SKPoint(size.Width, 0), [left, right], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = fade };
        canvas.DrawPaint(paint);
    });

    private static void PaintPointers(SKCanvas canvas, SKSize size)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = Theme.Accent };
        using var outline = new SKPathBuilder();
        var depth = size.Width * 0.6f;
        outline.AddPoly([new(0, 0), new(size.Width, 0), new(size.Width / 2, depth)]);
        outline.AddPoly([new(0, size.Height), new(size.Width, size.Height), new(size.Width / 2, size.Height - depth)]);
        using var path = outline.Detach();
        canvas.DrawPath(path, paint);
    }
}
