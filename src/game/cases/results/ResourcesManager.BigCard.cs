/*
 * Paints and serves the sprites of the big card: its body, the glow around it and the rays behind
 * it. Each kind is an array with one sprite per rarity, indexed by the rarity's number, and the
 * getters pick from it. Strength and colour come from RarityLook, whose splendour of 0 to 1 scales
 * light, rays and frame width. The painters work in the units of the box that they are given, with
 * y growing downwards.
 */
namespace Mirovale.Game;

// The big card: its light, rays and frame grow with the rarity.
public static partial class ResourcesManager
{
    public const float BIG_CARD_CORNER = 18;

    /// <summary>How far the glow reaches beyond a big card.</summary>
    public const float BIG_CARD_GLOW = 44;

    /// <summary>The height of the lit part of a big card. Its texts stand below.</summary>
    public const float BIG_CARD_STAGE = 262;

    private static readonly Sprite[] BIG_CARDS = DrawnPerRarity(PaintBigCard);

    // Baked in their colours: tinting areas this large in every frame is slow on a CPU.
    private static readonly Sprite[] BIG_GLOWS = DrawnPerRarity(PaintBigGlow);
    /// <summary>
    /// The opacity rises with splendour up to 0.7, so a rarity of splendour 0 would be drawn fully
    /// transparent; its getter returns null instead.
    /// </summary>
    private static readonly Sprite[] BIG_RAYS = DrawnPerRarity((canvas, box, rarity) =>
        RarityLook.PaintRays(canvas, box, RarityLook.Light(rarity).Fade(0.7f * RarityLook.Splendour(rarity))));

    public static Sprite GetCardBigBg(RarityType rarity) => OfRarity(BIG_CARDS, rarity);

    /// <summary>The light around a big card; none for the everyday rarities.</summary>
    public static Sprite? GetCardBigGlow(RarityType rarity) =>
        RarityLook.Splendour(rarity) > 0 ? OfRarity(BIG_GLOWS, rarity) : null;

    /// <summary>The beams behind a big card; none for the everyday rarities.</summary>
    public static Sprite? GetCardBigRays(RarityType rarity) =>
        RarityLook.Splendour(rarity) > 0 ? OfRarity(BIG_RAYS, rarity) : null;

    /// <summary>
    /// The position in the array is the rarity's number, so the range must start at 0 and leave no
    /// holes. Each sprite's box starts at the origin and has the size asked for.
    /// </summary>
    private static Sprite[] DrawnPerRarity(Action<SKCanvas, SKRect, RarityType> paint) =>
        [.. Enumerable.Range(0, HIGHEST_FRAME + 1)
            .Select(rarity => Sprite.Drawn((canvas, size) => paint(canvas, SKRect.Create(size), (RarityType)rarity)))];

    private static void PaintBigGlow(SKCanvas canvas, SKRect box, RarityType rarity)
    {
        // The box includes the margin for the glow. The shape is drawn 40 units inside it, and a
        // blur of 44 / 3, about 14.7, has all but faded out after three times that, so the box's
        // edge does not cut the light off visibly.
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, BIG_CARD_GLOW / 3);
        using var paint = new SKPaint { Color = RarityLook.Tone(rarity).Fade(RarityLook.Splendour(rarity)), MaskFilter = blur };
        canvas.DrawRoundRect(SKRect.Inflate(box, 4 - BIG_CARD_GLOW, 4 - BIG_CARD_GLOW), BIG_CARD_CORNER, BIG_CARD_CORNER, paint);
    }

    /// <summary>
    /// Paints from back to front: ground, coloured glow, rays, white core, text band, dividing
    /// line, frame. Reordering lets the light cover the band or the frame.
    /// </summary>
    private static void PaintBigCard(SKCanvas canvas, SKRect box, RarityType rarity)
    {
        var (color, light, splendour) = (RarityLook.Tone(rarity), RarityLook.Light(rarity), RarityLook.Splendour(rarity));
        // A point, as a rectangle without size, about 147 units down. Inflating it gives boxes
        // centred on the lit part, with the amounts as half widths and half heights.
        var centre = SKRect.Create(box.MidX, BIG_CARD_STAGE * 0.56f, 0, 0);
        using var outline = new SKRoundRect(box, BIG_CARD_CORNER);
        using var paint = new SKPaint { IsAntialias = true, Color = Theme.Night.Mix(color, 0.08f).Fade(0.9f) };
        // Stays in force for the frame too. Its stroke is centred on the card's edge, so only the
        // inner half shows: 2 units of 4, or 5.5 of 11 at full splendour.
        canvas.ClipRoundRect(outline, antialias: true);
        canvas.DrawColor(Theme.Slate.Mix(color, 0.05f + (0.12f * splendour)));
        Theme.PaintGlow(canvas, SKRect.Inflate(centre, box.Width * 0.85f, 230), color.Fade(0.55f + (0.35f * splendour)));
        RarityLook.PaintRays(canvas, SKRect.Inflate(centre, box.Width, box.Width), light.Fade(0.5f * splendour));
        Theme.PaintGlow(canvas, SKRect.Inflate(centre, 130, 100), SKColors.White.Fade(0.08f + (0.27f * splendour)));
        // Covers all below the lit part at 0.9 opacity, so a trace of the glow still shows through
        // behind the texts.
        canvas.DrawRect(box with { Top = BIG_CARD_STAGE }, paint);
        paint.Color = color;
        canvas.DrawRect(box with { Top = BIG_CARD_STAGE - 3, Bottom = BIG_CARD_STAGE }, paint);
        PaintBigFrame(canvas, box, color, light, splendour);
    }

    private static void PaintBigFrame(SKCanvas canvas, SKRect box, SKColor color, SKColor light, float splendour)
    {
        var gleam = light.Mix(SKColors.White, 0.7f * splendour);
        // Runs from the top left corner to the bottom right. Alternating bright and plain stops
        // make the edge look like polished metal.
        using var metal = SKShader.CreateLinearGradient(
            default, new SKPoint(box.Right, box.Bottom), [gleam, color, gleam, color, light], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, IsStroke = true, StrokeWidth = 4 + (7 * splendour), Shader = metal };
        canvas.DrawRoundRect(box, BIG_CARD_CORNER, BIG_CARD_CORNER, paint);
        if (splendour < 0.5f)
            return;

        (paint.StrokeWidth, paint.Color) = (1, SKColors.White.Fade(0.6f * splendour));
        // At 9 units in, this thin line stays clear of the frame, which shows at most 5.5. The
        // corner radius shrinks to 10 to follow the inset.
        canvas.DrawRoundRect(SKRect.Inflate(box, -9, -9), BIG_CARD_CORNER - 8, BIG_CARD_CORNER - 8, paint);
    }
}
