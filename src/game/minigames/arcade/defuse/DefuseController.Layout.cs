/*
 * Shows the defuse game and keeps its labels in step with the level. Each change of state goes
 * through Enter, which calls Refresh, so level and totalPoints must be up to date before Enter
 * runs. Explode is left to OnBombFinished, which calls it for a lost bomb but not for a level that
 * was given up.
 */
namespace Mirovale.Game;

public sealed partial class DefuseController
{
    private const float MAT_SQUARE = 40;

    private static readonly Sprite MAT = Sprite.Drawn(PaintMat, opaque: true);
    /// <summary>
    /// In the order the player meets them. Completed has no entry, so once a level is over no step
    /// is highlighted.
    /// </summary>
    private static readonly (State State, string Key)[] STEPS =
        [(State.BeforeStart, "Defuse.Step.Ready"), (State.Paper, "Defuse.Step.Memorise"), (State.Solving, "Defuse.Step.Type")];

    private readonly Bomb bomb = [];
    private readonly Paper paper = [];
    private readonly TmProFontSetter textLevel = Theme.Title().Colored(Theme.Accent).InCapitals().TextCentered().Named("level");
    private readonly TmProFontSetter textPoints = Theme.Title().TextCentered();
    /// <summary>
    /// Built from STEPS index by index, which is what lets Refresh pair the two with Zip.
    /// </summary>
    private readonly TmProFontSetter[] steps = Array.ConvertAll(STEPS, step => Theme.Strong(step.Key).Wrapped().TextCentered());
    private readonly Particles blast =
        new() { Sprite = Theme.Glow, Color = Util.COLOR_ORANGE, SparkSize = 130, Speed = 1300 };

    protected override Node Build() => new Node
    {
        Theme.Picture("defuse/tools").Sized(250, 440).Moved(505, 0),
        bomb,
        new Column(Theme.Gap)
        {
            textLevel,
            Theme.Divider(),
            steps.Select(step => step.Pad(8, 4).Tall(52)),
            Theme.Divider(),
            Theme.Caption("Defuse.Total").TextCentered(),
            textPoints,
        }.Pad(14, 18).Backed(Theme.Panel).Wide(224).Centered().Moved(-504, 0),
        new Node { paper }.Moved(420, 0),
        blast,
        new PausedCover(),
    }.Backed(MAT);

    private static void PaintMat(SKCanvas canvas, SKSize size)
    {
        using var line = new SKPaint { Color = SKColors.White.Fade(0.06f), StrokeWidth = 1, IsAntialias = true };
        // The sprite is declared opaque, so the whole area has to be filled before the faint lines
        // go on.
        canvas.Clear(Colors.Rgb(0x0c171d));
        // Reaches past the mat on each side, so the glow is cut by the edges: a mat of 1000 by 500
        // gets a glow from -200 to 1200 across and from -225 to 725 down.
        var lamplight = SKRect.Inflate(SKRect.Create(size), size.Width * 0.2f, size.Height * 0.45f);
        Theme.PaintGlow(canvas, lamplight, Colors.Rgb(0x27606a));
        // One loop draws both directions, at 20, 60, 100 and so on up to the longer side. Lines
        // beyond the shorter side fall outside the mat.
        for (var at = MAT_SQUARE / 2; at < Math.Max(size.Width, size.Height); at += MAT_SQUARE)
        {
            canvas.DrawLine(at, 0, at, size.Height, line);
            canvas.DrawLine(0, at, size.Width, at, line);
        }
    }

    private void Explode()
    {
        blast.Burst(50);
        bomb.Shake(16, 0.5f);
    }

    private void Refresh()
    {
        textLevel.SetKey("Defuse.Level", level);
        textPoints.Text = $"{totalPoints:N0}";
        foreach (var (label, step) in steps.Zip(STEPS))
        {
            label.Background = step.State == CurrState ? Theme.Selected : Theme.Well;
            label.Color = step.State == CurrState ? Theme.Accent : Theme.Muted;
        }
    }
}
