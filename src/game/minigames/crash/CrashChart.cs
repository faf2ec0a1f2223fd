/*
 * Draws a crash round as a curve of multiplier over time. The screen calls Reset for a new round,
 * Extend for each step of the climb, then MarkCashOut if the player got out, and Explode at the
 * end. Points, tip and cash-out are kept as seconds and multipliers, and PlaceOf turns them into
 * positions through the two axes, so what is already drawn shrinks to fit as the axes grow. The
 * nested Curve reads the chart's fields when it draws.
 */
namespace Mirovale.Game;

/// <summary>The multiplier over time, with a rocket at its tip. Both axes grow to keep the tip in view.</summary>
public sealed class CrashChart : Node
{
    /// <summary>
    /// The time axis spans 20 seconds while idle. The first Extend cuts it to 5, and it grows again
    /// once the round lasts longer.
    /// </summary>
    private const float IDLE_SECONDS = 20;
    private const float LEAST_SECONDS = 5;
    private const float LEAST_MULTIPLIER = 2.5f;
    private const float ROCKET_SIDE = 64;

    // The gaps between the kept points widen as the axes grow, so even the longest round has only a few hundred.
    private const float POINT_GAP_SHARE = 0.02f;

    private readonly List<Vector2> points = [];
    private readonly ChartAxis seconds = new(vertical: false, start: 0, "Crash.Chart.Seconds");
    private readonly ChartAxis multipliers = new(vertical: true, start: 1, "Crash.Chart.Times");
    private readonly Image rocket = new Image().Sized(ROCKET_SIDE).AtLeft().AtTop();
    private readonly Particles sparks = new() { SparkSize = 12, Speed = 380 };
    /// <summary>
    /// The newest position, kept apart from the points because many steps are too close to the last
    /// point to be stored.
    /// </summary>
    private Vector2 tip;
    private Vector2? cashOut;
    private bool crashed;

    public CrashChart()
    {
        this.Holding(seconds, multipliers, new Curve(this), rocket, sparks).Inset(left: 52, top: 14, right: 30, bottom: 34);
        // Gives the axes their ends, from which they work out their label steps, before anything
        // is drawn.
        Reset();
    }

    /// <summary>The multiplier of the automatic cash-out, shown as a dashed line.</summary>
    public float Target { get; set => SetLook(ref field, value); }

    public void Reset()
    {
        points.Clear();
        (cashOut, crashed) = (null, false);
        rocket.KillTweens();
        (rocket.Sprite, rocket.Scale) = (Art.Get("casino/rocket"), Vector2.One);
        (tip, seconds.End, multipliers.End) = (new Vector2(0, 1), IDLE_SECONDS, LEAST_MULTIPLIER);
        PlaceRocket();
    }

    public void Extend(float time, float multiplier)
    {
        // At 2 seconds and 1.2x the axes end at 5 and 2.5, with the tip inside. At 12 seconds and
        // 3x they end at 12 and 3, with the tip in the far corner.
        tip = new Vector2(time, multiplier);
        (seconds.End, multipliers.End) = (Math.Max(LEAST_SECONDS, time), Math.Max(LEAST_MULTIPLIER, multiplier));
        // With the axis ending at 5 seconds the gap is 0.1 seconds, and at 60 seconds it is 1.2.
        if (points.Count == 0 || time - points[^1].X >= seconds.End * POINT_GAP_SHARE)
            points.Add(tip);
        PlaceRocket();
    }

    public void MarkCashOut()
    {
        // Stored as time and multiplier, not as a position, so the dot stays on the curve while
        // the axes grow.
        cashOut = tip;
        sparks.Colored(Theme.Green).Burst(30, PlaceOf(tip));
    }

    public void Explode()
    {
        crashed = true;
        (rocket.Sprite, rocket.Scale) = (Art.Get("casino/blast"), new Vector2(0.4f));
        rocket.ScaleTo(1.25f, 0.25f).Eased(Ease.OutBack);
        sparks.Colored(Util.COLOR_ORANGE).Burst(30, PlaceOf(tip));
    }

    protected override void OnResized() => PlaceRocket();

    private Vector2 PlaceOf(Vector2 point) => new(seconds.PlaceOf(point.X), multipliers.PlaceOf(point.Y));

    private void PlaceRocket()
    {
        // Measured from the last point but one, since the last may be the tip itself, which would
        // give no direction. Until there are two points the rocket faces right.
        var heading = points.Count < 2 ? Vector2.UnitX : PlaceOf(tip) - PlaceOf(points[^2]);
        // Y grows downwards, so a climbing curve gives a negative angle: a heading of (10, -10) is
        // -45 degrees.
        rocket.Rotation = float.RadiansToDegrees(MathF.Atan2(heading.Y, heading.X));
        rocket.Offset = PlaceOf(tip) - new Vector2(ROCKET_SIDE / 2);
        Redraw();
    }

    private sealed class Curve(CrashChart chart) : Node
    {
        private const float DASH = 9;

        protected override void Draw(Painter painter)
        {
            // A target above the axis has no place on the chart. A target of 5 appears once the
            // climb has stretched the axis that far.
            if (chart.Target <= chart.multipliers.End)
            {
                var y = chart.multipliers.PlaceOf(chart.Target);
                for (var x = 0f; x < Size.X - DASH; x += 2 * DASH)
                    painter.Canvas.DrawLine(x, y, x + DASH, y, painter.Stroke(Theme.Accent.Fade(0.6f), 2));
            }
            // The crash outranks the cash-out, so a curve that turned green still ends red.
            if (chart.points.Count > 0)
                DrawLine(painter, chart.crashed ? Theme.Red : chart.cashOut != null ? Theme.Green : Theme.Blue);
            if (chart.cashOut is { } point)
            {
                painter.Canvas.DrawCircle(At(point), 9, painter.Fill(Theme.Ink));
                painter.Canvas.DrawCircle(At(point), 6.5f, painter.Fill(Theme.Green.Mix(SKColors.Black, 0.25f)));
            }
        }

        private SKPoint At(Vector2 point) => chart.PlaceOf(point);

        /// <summary>
        /// Needs at least one point, which Draw checks first.
        /// </summary>
        private void DrawLine(Painter painter, SKColor color)
        {
            using var builder = new SKPathBuilder();
            builder.MoveTo(At(chart.points[0]));
            foreach (var point in chart.points)
                builder.LineTo(At(point));
            builder.LineTo(At(chart.tip));
            // Taken before the corner below the tip is added, so the stroke follows the curve
            // alone. The fill closes back to the first point, at the bottom left.
            using var line = builder.Snapshot();
            builder.LineTo(At(chart.tip).X, Size.Y);
            using var area = builder.Detach();
            painter.Canvas.DrawPath(area, painter.Fill(color.Fade(0.16f)));
            painter.Canvas.DrawPath(line, painter.Stroke(color, 5));
        }
    }
}
