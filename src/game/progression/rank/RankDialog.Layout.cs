/*
 * Lays out the rank dialog: badge, name and progress on the left, the list of unlocks on the
 * right, two buttons below. Build places the widgets that the other half of the class fills in,
 * and assigns the four null! fields on the way, so Init and its helpers depend on Build having
 * run.
 */
namespace Mirovale.Game;

public sealed partial class RankDialog
{
    private readonly TmProFontSetter textTitle = Theme.Heading();
    private readonly TmProFontSetter textName = Theme.Title();
    private readonly TmProFontSetter textDesc = Theme.Caption();
    private readonly TmProFontSetter textXp = Theme.Strong();
    private readonly RankBadge badge = new(150);
    private readonly Image rays = Theme.Picture("brand/decor");
    private readonly Particles confetti =
        new() { Sprite = Art.Get("icon/sparkle"), SparkSize = 26, Color = Theme.Accent, Lifetime = 1.3f };
    /// <summary>
    /// The blue is only a start: SetTitleData sets the colour of the rank being browsed.
    /// </summary>
    private readonly ProgressBar rectProgressXP = new(Util.COLOR_RANK_BLUE, height: 16);
    private readonly Grid rectParent = new(columns: 2, gap: 8) { RowHeight = 66, AlignY = Align.Start };
    /// <summary>
    /// Shares one node with the scroll view, so SetContnet shows it only when there are no unlocks
    /// to list.
    /// </summary>
    private readonly EmptyNotice goTextEmpty = new("RankDialog.Empty", "icon/trophy");
    private ScrollView scroll = null!;
    /// <summary>
    /// Holds the bar and its text together, so that Init can hide both with one assignment while a
    /// new rank is celebrated.
    /// </summary>
    private Node goProgress = null!;
    /// <summary>
    /// The arrows are kept because their visibility depends on the mode and on the rank shown.
    /// </summary>
    private Node goArrowLeft = null!;
    private Node goArrowRight = null!;

    protected override Node Build() => Frame(textTitle, width: 1020, new Column(Theme.WideGap)
    {
        new Row(Theme.WideGap)
        {
            new Column(gap: 14, Align.Center)
            {
                new Node
                {
                    // The arrows below pass a step of -1 or +1, which OnArrowPressed adds to the
                    // rank now shown.
                    rays.Sized(300),
                    badge,
                    confetti,
                    (goArrowLeft = Theme.IconButton("chevron-left", () => OnArrowPressed(-1)).AtLeft().Named("previous")),
                    (goArrowRight = Theme.IconButton("chevron-right", () => OnArrowPressed(+1)).AtRight().Named("next")),
                }.Tall(220),
                textName.TextCentered(),
                (goProgress = new Column(gap: 8) { rectProgressXP, textXp.Colored(Theme.Soft).TextCentered() }),
            }.Pad(16).Wide(340).Backed(Theme.Well),
            new Column(Theme.Gap)
            {
                textDesc.InCapitals(),
                new Node { (scroll = new ScrollView(rectParent).WithBarOutside()), goTextEmpty }.Grow(),
            }.Grow(),
        }.Tall(392),
        DialogFrame.Buttons(
            Theme.BlueButton("Leaderboard.Title", OnTopPlayersClicked).WithIcon("trophy").Named("leaderboard"),
            Theme.GreenButton("Button.Ok", OnOkPressed).Named("ok")),
    });
}
