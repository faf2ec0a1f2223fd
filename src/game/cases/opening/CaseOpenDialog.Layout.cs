/*
 * Lays out the dialog: the showcase on top, a column of roll strips, and a bottom row with the
 * count, roll and fast-open buttons. The strips are created in advance, and ShowStrips only shows,
 * hides and resizes them, called from Refresh with the chosen count. The fields that Build
 * assigns, such as buttonRoll and frame, are null until it has run, so Init and Refresh rely on
 * it.
 */
namespace Mirovale.Game;

public sealed partial class CaseOpenDialog
{
    private const int MOST_STRIPS_WITH_SHOWCASE = 3;

    // By the number of strips, so that all of them are in view at once.
    private static readonly float[] STRIP_HEIGHTS = [204, 162, 124, 126, 100];

    private readonly TmProFontSetter textTitle = Theme.Heading();
    private readonly TmProFontSetter textHeld = Theme.Strong().Colored(Theme.Soft);
    private readonly CaseShowcase showcase = [];
    private readonly Image imgIcon = new();
    /// <summary>
    /// One strip for each height, so the length of STRIP_HEIGHTS also sets the highest count that
    /// the buttons offer.
    /// </summary>
    private readonly CaseRollUI[] rolls = [.. STRIP_HEIGHTS.Select(_ => new CaseRollUI())];
    private CaseOpenCountControl countControl = null!;
    private TextButton buttonRoll = null!;
    private TextButton buttonFast = null!;
    private DialogFrame frame = null!;

    public Button RollButton => buttonRoll;

    protected override Node Build() => frame = Frame(textTitle, width: 1220, new Column(gap: 12)
    {
        showcase.Grow(),
        new Column(gap: 5) { rolls.Select(roll => roll.With(strip => strip.OnRollFinished += OnRollFinished)) },
        new Row(Theme.WideGap)
        {
            (countControl = new CaseOpenCountControl(rolls.Length, OnChangeCountPressed).Grow()),
            (buttonRoll = Theme.GreenButton(null, OnRollClicked).Sized(280, 50).With(b => b.Label.FontSize = 20).Named("roll")),
            new Row(Theme.Gap, Align.End)
            {
                imgIcon.Sized(56, 48),
                textHeld,
                (buttonFast = Theme.BlueButton(null, OnFastOpenClicked).Wide(220).Named("fast")),
            }.Grow(),
        }.Tall(50),
    }.Tall(582));

    /// <summary>
    /// The count must be from 1 to the number of strips, because count - 1 indexes the heights. A
    /// count of 2 shows strips 0 and 1, each 162 high.
    /// </summary>
    private void ShowStrips(int count)
    {
        // Four or more strips need the showcase's room.
        showcase.Visible = count <= MOST_STRIPS_WITH_SHOWCASE;
        for (var i = 0; i < rolls.Length; i++)
        {
            rolls[i].Visible = i < count;
            rolls[i].SetHeight(STRIP_HEIGHTS[count - 1]);
        }
    }
}
