/*
 * Keeps a list of short-lived sparks and simulates them frame by frame. Burst fills the list,
 * OnUpdate moves and ages each spark and drops the spent ones, and Draw derives fade, turn and
 * size from the remaining life alone. An empty list asks for no updates.
 */
namespace Mirovale.Engine;

/// <summary>Bursts of sparks that fly, fall, shrink and fade.</summary>
public sealed class Particles : Graphic
{
    private const int MAX_ALIVE = 400;

    private readonly List<Spark> sparks = [];

    /// <summary>What a spark looks like; without one it is a dot.</summary>
    public Sprite? Sprite { get; set; }

    public float SparkSize { get; init; } = 10;

    public float Speed { get; init; } = 320;

    public float Gravity { get; init; } = 600;

    public float Lifetime { get; init; } = 0.8f;

    /// <summary>Throws sparks in the node's present colour from a point; by default from its middle.</summary>
    public void Burst(int count, Vector2? from = null)
    {
        // With 390 alive, a burst of 50 adds 10 and drops the rest.
        for (var i = 0; i < count && sparks.Count < MAX_ALIVE; i++)
        {
            var (sin, cos) = MathF.SinCos(Rng.Range(0, MathF.Tau));
            var velocity = new Vector2(cos, sin) * Speed * Rng.Range(0.35f, 1);
            // Life starts between 0.6 and 1, so at the default Lifetime sparks last about 0.48 to
            // 0.8 seconds.
            sparks.Add(new Spark(from ?? (Size / 2), velocity, Color, Rng.Range(0.6f, 1), Rng.Range(-360f, 360f)));
        }
    }

    protected override double UpdateDue => sparks.Count == 0 ? Time.NEVER : Time.NOW;

    protected override void OnUpdate()
    {
        if (sparks.Count == 0)
            return;

        for (var i = 0; i < sparks.Count; i++)
        {
            var spark = sparks[i];
            var velocity = spark.Velocity + new Vector2(0, Gravity * Time.Delta);
            var life = spark.Life - (Time.Delta / Lifetime);
            sparks[i] = spark with { Velocity = velocity, At = spark.At + (velocity * Time.Delta), Life = life };
        }

        // The redraw follows even when this empties the list, so the last spark is wiped from the
        // picture.
        sparks.RemoveAll(static spark => spark.Life <= 0);
        Redraw();
    }

    protected override void OnDisabled() => sparks.Clear();

    /// <summary>Sparks fly out of the node's box.</summary>
    protected override SKRect DrawnArea
    {
        get
        {
            // Reaches a full SparkSize each way from the centre, enough for the corners of a
            // turned square, which lie about 0.71 of it away.
            var area = Rect;
            foreach (var spark in sparks)
                area.Union(SKRect.Create(spark.At.X - SparkSize, spark.At.Y - SparkSize, 2 * SparkSize, 2 * SparkSize));
            return area;
        }
    }

    protected override void Draw(Painter painter)
    {
        var canvas = painter.Canvas;
        var box = SKRect.Create(-SparkSize / 2, -SparkSize / 2, SparkSize, SparkSize);
        foreach (var spark in sparks)
        {
            // Opaque until a third of life is left, then fades evenly to nothing.
            var color = spark.Color.Fade(Math.Min(1, spark.Life * 3));
            canvas.Save();
            canvas.Translate(spark.At.X, spark.At.Y);
            // Life counts down, so the angle unwinds from Spin times the starting life towards
            // zero.
            canvas.RotateDegrees(spark.Spin * spark.Life);
            canvas.Scale(0.4f + (0.6f * spark.Life));
            if (Sprite == null)
                canvas.DrawOval(box, painter.Fill(color));
            else
                Sprite.Draw(painter, box.AspectFit(Sprite.Size), color);
            canvas.Restore();
        }
    }

    private readonly record struct Spark(Vector2 At, Vector2 Velocity, SKColor Color, float Life, float Spin);
}
