namespace Mirovale.Game;

/// <summary>One axis of a chart: its range, and a label and a grid line at each round value.</summary>
/// <param name="start">The value at the chart's origin.</param>
/// <param name="unitKey">The text that writes a value with its unit, in the player's language.</param>
public sealed class ChartAxis(bool vertical, float start, string unitKey) : Node
{
    private const int MAX_TICKS = 8;
    private const float LABEL_WIDTH = 52;
    private const float LABEL_HEIGHT = 20;
    private const float LABEL_GAP = 8;

    private static readonly float[] ROUND_STEPS = [0.25f, 0.5f, 1, 2, 5, 10, 20, 50, 100];

    private readonly TmProFontSetter[] labels =
        [.. Enumerable.Range(0, MAX_TICKS).Select(_ => Theme.Caption().Sized(LABEL_WIDTH, LABEL_HEIGHT).AtLeft().AtTop())];

    private float step;

    /// <summary>The value at the far end.</summary>
    public float End
    {
        get;
        set
        {
            if (SetLook(ref field, value))
                PlaceLabels();
        }
    }

    /// <summary>Where a value lies along the axis, in the chart's coordinates.</summary>
    public float PlaceOf(float value)
    {
        var share = (value - start) / (End - start);
        return vertical ? Size.Y * (1 - share) : Size.X * share;
    }

    protected override Node Build() => [.. labels.Select(label => vertical ? label.TextRight() : label.TextCentered())];

    protected override void OnResized() => PlaceLabels();

    protected override void Draw(Painter painter)
    {
        for (var tick = 0; tick < MAX_TICKS && ValueOf(tick) <= End; tick++)
        {
            var at = painter.Snap(PlaceOf(ValueOf(tick)));
            var line = vertical ? SKRect.Create(0, at, Size.X, 1) : SKRect.Create(at, 0, 1, Size.Y);
            painter.Canvas.DrawRect(line, painter.Fill(SKColors.White.Fade(tick == 0 ? 0.45f : 0.08f)));
        }
    }

    // Steps that do not land on the start count from zero, so a steep chart reads 1, 5, 10 and not 1, 6, 11.
    private float ValueOf(int tick) => tick == 0 ? start : (MathF.Floor(start / step) + tick) * step;

    private void PlaceLabels()
    {
        var before = step;
        step = ROUND_STEPS.FirstOrDefault(each => End - start <= each * (MAX_TICKS - 2), ROUND_STEPS[^1]);
        for (var tick = 0; tick < MAX_TICKS; tick++)
        {
            var (label, value) = (labels[tick], ValueOf(tick));
            if (step != before)
                label.SetKey(unitKey, value.ToString("0.##", CultureInfo.CurrentCulture));
            label.Visible = value > 0 && value <= End;
            label.Offset = vertical
                ? new Vector2(-LABEL_WIDTH - LABEL_GAP, PlaceOf(value) - (LABEL_HEIGHT / 2))
                : new Vector2(PlaceOf(value) - (LABEL_WIDTH / 2), Size.Y + LABEL_GAP);
        }
    }
}
