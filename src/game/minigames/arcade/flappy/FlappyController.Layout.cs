/*
 * Builds the flight's view and holds what the run shows but does not decide. Build makes the
 * scrolling layers, the columns, the bird and the labels, and stores them in fields that Init and
 * the rest of the controller then use, so it must have run before Init. Camera is derived from the
 * size of the world node made here. ShowGain and Refresh carry the run's state into the picture.
 */
namespace Mirovale.Game;

public sealed partial class FlappyController
{
    // In a very tall window the view would grow too narrow to see a column coming.
    private const float TALLEST_VIEW = 960;

    private static readonly Sprite SKY = Sprite.Drawn(PaintSky, opaque: true);
    private static readonly Plate BADGE = new(Theme.Night.Fade(0.72f), radius: 26);

    private readonly Particles sparkles =
        new() { Sprite = Art.Get("icon/sparkle"), Color = Theme.Accent, SparkSize = 24, Lifetime = 0.5f };
    private readonly FlappyPlayer bird = [];
    private (Paralax Layer, float Speed)[] layers = [];
    private BoxGenerator boxGenerator = null!;
    private Node world = null!;
    private Node prompt = null!;
    private Node textTap = null!;
    private Node boostMark = null!;
    private Label textScore = null!;

    /// <summary>
    /// Hands the generator the same clock that OnUpdate advances, so columns and bird share one
    /// step.
    /// </summary>
    protected override Node Build()
    {
        // World y grows downwards from -4 at the top to 4 at the bottom. The valley ends at 3.3,
        // just under the ground line at 3.2, so no strip of sky opens between it and the ground.
        var bg = new RepeatedParalax(spacingX: 16, bottom: FlappyRules.GROUND + 0.1f, "flappy/valley");
        var clouds = new GeneratedParalax(spacingX: 4.4f, minY: -2.8f, maxY: -1.1f, Pictures("cloud-1", "cloud-2", "cloud-3"));
        var groundExtras = new GeneratedParalax(spacingX: 2.7f, minY: FlappyRules.GROUND, maxY: FlappyRules.GROUND + 0.1f,
            Pictures("bush", "fence", "sunflowers", "hay", "tree"));
        var ground = new RepeatedParalax(spacingX: 4, bottom: -FlappyRules.TOP, "flappy/ground");
        // Speeds are in world units per second. The ground takes FlappyRules.SPEED, the other
        // layers less, which makes them look farther away: a ground tile of 4 units passes in
        // about 1.2 seconds, a valley tile of 16 in 16.
        layers = [(bg, 1), (clouds, 1.3f), (groundExtras, 2.8f), (ground, FlappyRules.SPEED)];

        return world = new Node
        {
            new Image(SKY, ImageFit.Stretch).Anchored(0, 0, 1, 0.8f),
            bg,
            clouds,
            groundExtras,
            (boxGenerator = new BoxGenerator(clock)),
            ground,
            bird.AtLeft().AtTop(),
            sparkles,
            new Row(Theme.Gap)
            {
                Theme.Picture("flappy/coin").Sized(38),
                (textScore = Theme.Title().Named("score")),
                (boostMark = Theme.Heading().Colored(Theme.Accent).Saying(ArcadeRules.BOOST_MARK)),
            }.Pad(8, 0, 20, 0).Backed(BADGE).Tall(52).AtLeft().AtTop().Inset(left: 16, top: 14),
            (prompt = new Column(Theme.WideGap)
            {
                (textTap = Theme.Title("Flappy.Tap").FontSized(38).InCapitals().Outlined().Centered()),
                Theme.Body("Flappy.Hint").Colored(Theme.Ink).TextCentered().Pad(22, 10).Backed(BADGE).MaxWide(400).Centered(),
            }.Anchored(0.31f, 0, 0.69f, 0.9f).Centered()),
        }.MaxTall(TALLEST_VIEW).Clipped();
    }

    private static string[] Pictures(params string[] names) => Array.ConvertAll(names, name => "flappy/" + name);

    private static void PaintSky(SKCanvas canvas, SKSize size)
    {
        using var shade = SKShader.CreateLinearGradient(default, new SKPoint(0, size.Height),
            [Colors.Rgb(0x2a7fd4), Colors.Rgb(0x62b6ee), Colors.Rgb(0xc4e8f5), Colors.Rgb(0xffefcf)], SKShaderTileMode.Clamp);
        using var air = new SKPaint { Shader = shade, IsDither = true };
        using var disc = new SKPaint { Color = Colors.Rgb(0xfffbe2), IsAntialias = true };
        // The rectangle has no size, so its Location is the sun's centre, and inflating it by the
        // glow gives a square around that point. At a height of 500 the disc has a radius of 40
        // and the glow reaches 210.
        var sun = SKRect.Create(size.Width * 0.87f, size.Height * 0.22f, 0, 0);
        var glow = size.Height * 0.42f;
        canvas.DrawPaint(air);
        Theme.PaintGlow(canvas, SKRect.Inflate(sun, glow, glow), Colors.Rgb(0xfff3c0).Fade(0.75f));
        canvas.DrawCircle(sun.Location, size.Height * 0.08f, disc);
    }

    private void ShowGain(string text)
    {
        var at = Camera.ToView(bird.Body.Position);
        // The sparkles take view coordinates, but the text is placed on the canvas, hence the
        // conversion. The picture is centred on the body, so 0.7 of its height lies a little above
        // its top edge.
        var overhead = world.ToCanvas(at - new Vector2(0, bird.Size.Y * 0.7f));
        sparkles.Burst(10, at);
        ClicksTextController.Instance.ShowText(overhead.X, overhead.Y, text, ClicksTextController.COLOR_MONEY);
    }

    /// <summary>
    /// Nothing here updates by itself: call this after a change to CurrState, isBoost or Score.
    /// GameOver can do without, as the prompt is hidden since take-off.
    /// </summary>
    private void Refresh() =>
        (prompt.Visible, boostMark.Visible, textScore.Text) = (CurrState == State.Start, isBoost, $"{Score}");
}
