/*
 * Paints the wheel's face, frame and background, and supplies the icons, colours and bulb
 * positions that go with them. Face and frame are drawn in one square coordinate system with its
 * origin at the hub, which FromMiddle sets up. WheelView scales the same constants to place its
 * lights, pointer and shading, so a changed radius moves picture and overlay together. Sector
 * borders come from WheelSector.All and sector colours from ColorOf, which the prize rows share.
 */
using Prize = Mirovale.Game.LuckyWheel.Type;

namespace Mirovale.Game;

/// <summary>The lucky wheel's pictures, painted by code so that the sectors follow <see cref="WheelSector.All"/>.</summary>
public static class WheelArt
{
    /// <summary>
    /// The side and the radii share one unit. Half the side is 280, which leaves 12 units outside
    /// the rim's outer edge at 251 + 34 / 2 = 268.
    /// </summary>
    public const float SIDE = 560;
    public const float FACE_RADIUS = 236;
    public const float BULB_RADIUS = 251;
    public const float ICON_RADIUS = 170;
    public const float HUB_RADIUS = 56;
    public const int BULBS = 24;

    private const int RAYS = 18;

    /// <summary>
    /// Static initialisers run in textual order, so the colours stand above the sprites that are
    /// painted with them.
    /// </summary>
    private static readonly SKColor GOLD_LIGHT = Colors.Rgb(0xfff08a);
    private static readonly SKColor GOLD_DARK = Colors.Rgb(0xe08f1a);
    private static readonly SKColor PLUM = Colors.Rgb(0x2b1747);

    public static Sprite Face { get; } = FromMiddle(PaintFace);

    /// <summary>What stands still: the rim with its unlit bulbs, and the hub.</summary>
    public static Sprite Frame { get; } = FromMiddle(PaintFrame);

    /// <summary>The ground of the screen: rays of light from behind the wheel.</summary>
    public static Sprite Stage { get; } = Sprite.Drawn(PaintStage, opaque: true);

    public static Sprite IconOf(Prize prize) => Art.Get("reward/" + prize switch
    {
        Prize.GameBoost => "game-boost",
        Prize.XPBoost => "xp-boost",
        _ => prize.ToString().ToLowerInvariant(),
    });

    public static Plate SwatchOf(Prize prize) => new(ColorOf(prize), 8) { ShadeTo = ColorOf(prize).Mix(PLUM, 0.5f) };

    /// <summary>
    /// Bulb 0 is at the top and the rest follow clockwise, 360 / 24 = 15 degrees apart: bulb 6 lies
    /// at 90 degrees, which is (251, 0), to the right of the hub.
    /// </summary>
    public static Vector2 BulbAt(int index) => OnCircle(360f * index / BULBS, BULB_RADIUS);

    private static SKColor ColorOf(Prize prize) => Colors.Rgb(prize switch
    {
        Prize.Money => 0x1fa463,
        Prize.Case => 0x2468dc,
        Prize.GameBoost => 0xdc3f62,
        Prize.XPBoost => 0x8a45e6,
        _ => 0xffc531,
    });

    private static Vector2 OnCircle(float degrees, float radius) =>
        Vector2.Transform(new Vector2(0, -radius), Matrix3x2.CreateRotation(float.DegreesToRadians(degrees)));

    /// <summary>
    /// Scales the canvas before moving the origin, so the shift of 280 is in wheel units and lands
    /// in the middle at whatever size the sprite is drawn.
    /// </summary>
    private static Sprite FromMiddle(Action<SKCanvas> paint) => Sprite.Drawn((canvas, size) =>
    {
        canvas.Scale(size.Width / SIDE, size.Height / SIDE);
        canvas.Translate(SIDE / 2, SIDE / 2);
        paint(canvas);
    }, SIDE, SIDE);

    // The wheel turns clockwise, so the sector that comes up after a turn of a degrees lies a degrees anticlockwise.
    private static void PaintFace(SKCanvas canvas)
    {
        // Four units wider than the face, to radius 240, so that its edge is hidden under the gold
        // rim, which begins at 251 - 17 = 234.
        var face = SKRect.Inflate(default, FACE_RADIUS + 4, FACE_RADIUS + 4);
        foreach (var sector in WheelSector.All)
        {
            var color = ColorOf(sector.Prize);
            using var light = SKShader.CreateRadialGradient(default, FACE_RADIUS,
                [color.Mix(PLUM, 0.8f), color, color.Mix(SKColors.White, 0.14f), color.Mix(PLUM, 0.45f)],
                [0.1f, 0.62f, 0.9f, 1], SKShaderTileMode.Clamp);
            using var paint = new SKPaint { IsAntialias = true, IsDither = true, Shader = light };
            // Skia measures angles clockwise from the right, so -90 is the top. The first money
            // sector runs from 68.5 to 111: its arc starts at -201 and sweeps 42.5, which a turn
            // of 90 brings under the pointer.
            canvas.DrawArc(face, -90 - sector.To, sector.To - sector.From, useCenter: true, paint);
            PaintIcon(canvas, sector);
        }

        using var spoke = new SKPaint { IsAntialias = true, Color = GOLD_LIGHT, StrokeWidth = 3 };
        // A second pass, because a sector painted later would cover half of the spoke on its
        // border. One spoke at each To is enough: the last, 344, is also the first sector's From,
        // -16.
        foreach (var sector in WheelSector.All)
        {
            var peg = OnCircle(-sector.To, FACE_RADIUS - 12);
            canvas.DrawLine(0, 0, peg.X, peg.Y, spoke);
            canvas.DrawCircle(peg.X, peg.Y, 6, spoke);
        }
    }

    private static void PaintIcon(SKCanvas canvas, WheelSector sector)
    {
        // Narrow sectors get a smaller icon: the skin's 24.5 degrees give about 71 units, while
        // the others, over 40 degrees wide, reach the cap of 88.
        var side = Math.Min(88, 2.9f * (sector.To - sector.From));
        canvas.Save();
        // Turning first makes "up" point along the sector's middle, so the icon stands upright
        // once that middle is under the pointer.
        canvas.RotateDegrees(-(sector.From + sector.To) / 2);
        canvas.Translate(-side / 2, -ICON_RADIUS - (side / 2));
        Theme.PaintGlow(canvas, SKRect.Inflate(SKRect.Create(side, side), side / 6, side / 6), PLUM.Fade(0.6f));
        IconOf(sector.Prize).Paint(canvas, new SKSize(side, side));
        canvas.Restore();
    }

    private static void PaintFrame(SKCanvas canvas)
    {
        using var shine = SKShader.CreateLinearGradient(new SKPoint(-SIDE / 3, -SIDE / 2), new SKPoint(SIDE / 3, SIDE / 2),
            [GOLD_LIGHT, GOLD_DARK, GOLD_LIGHT, GOLD_DARK], SKShaderTileMode.Clamp);
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 5);
        using var shadow = new SKPaint { Color = Theme.Night.Fade(0.7f), MaskFilter = blur, IsStroke = true, StrokeWidth = 40 };
        using var gold = new SKPaint { IsAntialias = true, Shader = shine, IsStroke = true, StrokeWidth = 34 };
        using var band = new SKPaint { IsAntialias = true, Color = PLUM, IsStroke = true, StrokeWidth = 22 };
        using var bulb = new SKPaint { IsAntialias = true, Color = GOLD_DARK.Mix(PLUM, 0.35f) };
        // Rim and hub ring are 34 wide, so the hub ring at radius 39 ends exactly at HUB_RADIUS.
        // Each shadow goes down before its gold.
        foreach (var radius in (float[])[BULB_RADIUS, HUB_RADIUS - 17])
        {
            canvas.DrawCircle(0, 0, radius, shadow);
            canvas.DrawCircle(0, 0, radius, gold);
        }
        canvas.DrawCircle(0, 0, BULB_RADIUS, band);
        for (var index = 0; index < BULBS; index++)
            canvas.DrawCircle(BulbAt(index).X, BulbAt(index).Y, 5, bulb);

        // The same paint now fills the hub's disc instead of stroking the rim.
        band.IsStroke = false;
        canvas.DrawCircle(0, 0, HUB_RADIUS - 7, band);
        canvas.Translate(-36, -36);
        Art.Get("wheel/gem").Paint(canvas, new SKSize(72, 72));
    }

    private static void PaintStage(SKCanvas canvas, SKSize size)
    {
        var reach = SKRect.Inflate(default, size.Width * 0.55f, size.Width * 0.55f);
        canvas.Clear(Colors.Rgb(0x10131f));
        canvas.Translate(size.Width / 2, size.Height / 2);
        Theme.PaintGlow(canvas, reach, Colors.Rgb(0x46287a));

        using var fade = SKShader.CreateRadialGradient(default, reach.Right,
            [SKColors.White.Fade(0.13f), SKColors.White.Fade(0)], SKShaderTileMode.Clamp);
        using var ray = new SKPaint { IsAntialias = true, IsDither = true, Shader = fade };
        // Each ray has a slot of 360 / 18 = 20 degrees and fills half of it; the quarter-slot
        // offset centres the first on 0, from -5 to 5.
        for (var index = 0; index < RAYS; index++)
            canvas.DrawArc(reach, (index - 0.25f) * 360 / RAYS, 180f / RAYS, useCenter: true, ray);
    }
}
