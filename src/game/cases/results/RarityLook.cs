namespace Mirovale.Game;

/// <summary>How much show a rarity makes of itself.</summary>
public static class RarityLook
{
    private const int BEAMS = 14;

    public static Sprite Sparkle => Art.Get("icon/sparkle");

    /// <summary>From 0 for the everyday rarities to 1 for knives and gloves.</summary>
    public static float Splendour(RarityType rarity) =>
        Math.Clamp((float)(rarity - RarityType.Milspec) / (RarityType.Extraordinary - RarityType.Milspec), 0, 1);

    /// <summary>The rarity's colour over a large area, where gold needs warmth not to turn olive.</summary>
    public static SKColor Tone(RarityType rarity) =>
        rarity >= RarityType.Extraordinary ? Colors.Rgb(0xe8920c) : RarityTypeColor.GetColor(rarity);

    /// <summary>The rarity's colour, bright enough for text and sparks on a dark ground.</summary>
    public static SKColor Light(RarityType rarity) =>
        rarity >= RarityType.Extraordinary ? Colors.Rgb(0xffd95a) : RarityTypeColor.GetColor(rarity).Mix(SKColors.White, 0.35f);

    public static int SparkCount(RarityType rarity) => (int)(56 * Splendour(rarity));

    public static Particles Sparks(float speed) =>
        new() { Sprite = Sparkle, SparkSize = 26, Speed = speed, Gravity = 320, Lifetime = 1.2f };

    public static void PaintRays(SKCanvas canvas, SKRect box, SKColor color)
    {
        using var beams = new SKPathBuilder();
        for (var i = 0; i < BEAMS; i++)
        {
            beams.MoveTo(box.MidX, box.MidY);
            beams.ArcTo(box, i * 360f / BEAMS, i % 2 == 0 ? 13 : 7, false);
            beams.Close();
        }

        using var path = beams.Detach();
        canvas.Save();
        canvas.ClipPath(path, antialias: true);
        Theme.PaintGlow(canvas, box, color);
        canvas.Restore();
    }
}
