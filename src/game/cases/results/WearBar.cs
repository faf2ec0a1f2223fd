/*
 * Draws five boxes, each faint in its grade's colour, fills them up to the wear and marks that
 * point with an upright stroke.
 */
namespace Mirovale.Game;

/// <summary>A skin's wear on a bar of five grades, from green to red.</summary>
public sealed class WearBar : Node
{
    private static readonly SKColor[] GRADE_COLORS =
        [.. new uint[] { 0x4fd67a, 0xa6dd4f, 0xf2cf45, 0xf0923d, 0xe5534b }.Select(Colors.Rgb)];

    public float Wear { get; set => SetLook(ref field, value); }

    /// <summary>How many of the five grades' boxes a wear fills.</summary>
    public static float FilledGrades(float wear)
    {
        var grade = Util.GetWeaponWearIdx(wear);
        return grade + (wear / Util.GetWeaponWearBorders(grade));
    }

    protected override void Draw(Painter painter)
    {
        const float GAP = 3;
        // Five boxes have only four gaps, hence the added one: a width of 497 gives a pitch of 100
        // and boxes of 97, the last ending at 497. With 2.5 grades filled, the end is at 250,
        // halfway through the pitch of the third box.
        var pitch = (Size.X + GAP) / Util.WEAR_GRADES;
        var end = FilledGrades(Wear) * pitch;
        for (var grade = 0; grade < Util.WEAR_GRADES; grade++)
        {
            var box = SKRect.Create(grade * pitch, 0, pitch - GAP, Size.Y);
            Theme.Pill.Draw(painter, box, GRADE_COLORS[grade].Fade(0.2f));
            if (end > box.Left)
                Theme.Pill.Draw(painter, box with { Right = Math.Min(box.Right, end) }, GRADE_COLORS[grade]);
        }

        // A full bar ends one gap beyond the last box, so the mark is held at the bar's edge.
        Theme.Pill.Draw(painter, SKRect.Create(Math.Min(end, Size.X) - 2, -3, 4, Size.Y + 6), Theme.Ink);
    }
}
