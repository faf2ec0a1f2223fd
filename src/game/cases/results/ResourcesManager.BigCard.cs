namespace Mirovale.Game;

// The big card: its light, rays and frame grow with the rarity.
public static partial class ResourcesManager
{
    public const float BIG_CARD_CORNER = 18;

    /// <summary>The height of the lit part of a big card. Its texts stand below.</summary>
    public const float BIG_CARD_STAGE = 262;

    private static readonly Sprite[] BIG_CARDS = [.. Enumerable.Range(0, HIGHEST_FRAME + 1)
        .Select(rarity => Sprite.Drawn((canvas, size) => PaintBigCard(canvas, SKRect.Create(size), (RarityType)rarity)))];

    public static Sprite GetCardBigBg(RarityType rarity) => OfRarity(BIG_CARDS, rarity);

    private static void PaintBigCard(SKCanvas canvas, SKRect box, RarityType rarity)
    {
        var (color, light, splendour) = (RarityTypeColor.GetColor(rarity), RarityLook.Light(rarity), RarityLook.Splendour(rarity));
        var centre = SKRect.Create(box.MidX, BIG_CARD_STAGE * 0.56f, 0, 0);
        using var outline = new SKRoundRect(box, BIG_CARD_CORNER);
        using var paint = new SKPaint { IsAntialias = true, Color = Theme.Night.Mix(color, 0.08f).Fade(0.9f) };
        canvas.ClipRoundRect(outline, antialias: true);
        canvas.DrawColor(Theme.Slate.Mix(color, 0.05f + (0.12f * splendour)));
        Theme.PaintGlow(canvas, SKRect.Inflate(centre, box.Width * 0.85f, 230), color.Fade(0.55f + (0.35f * splendour)));
        RarityLook.PaintRays(canvas, SKRect.Inflate(centre, box.Width, box.Width), light.Fade(0.5f * splendour));
        Theme.PaintGlow(canvas, SKRect.Inflate(centre, 130, 100), SKColors.White.Fade(0.08f + (0.27f * splendour)));
        canvas.DrawRect(box with { Top = BIG_CARD_STAGE }, paint);
        paint.Color = color;
        canvas.DrawRect(box with { Top = BIG_CARD_STAGE - 3, Bottom = BIG_CARD_STAGE }, paint);
        PaintBigFrame(canvas, box, color, light, splendour);
    }

    private static void PaintBigFrame(SKCanvas canvas, SKRect box, SKColor color, SKColor light, float splendour)
    {
        var gleam = light.Mix(SKColors.White, 0.7f * splendour);
        using var metal = SKShader.CreateLinearGradient(
            default, new SKPoint(box.Right, box.Bottom), [gleam, color, gleam, color, light], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, IsStroke = true, StrokeWidth = 4 + (7 * splendour), Shader = metal };
        canvas.DrawRoundRect(box, BIG_CARD_CORNER, BIG_CARD_CORNER, paint);
        if (splendour < 0.5f)
            return;

        (paint.StrokeWidth, paint.Color) = (1, SKColors.White.Fade(0.6f * splendour));
        canvas.DrawRoundRect(SKRect.Inflate(box, -9, -9), BIG_CARD_CORNER - 8, BIG_CARD_CORNER - 8, paint);
    }
}
