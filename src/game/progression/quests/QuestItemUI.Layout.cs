/*
 * Lays out one quest card, from title and reward down to progress and button, and keeps the
 * changing parts in fields for the rest of the class.
 */
namespace Mirovale.Game;

public sealed partial class QuestItemUI
{
    private readonly TmProFontSetter textTitle = Theme.Heading().InCapitals();
    private readonly TmProFontSetter textReward = Theme.Heading().Colored(Theme.Green);
    private readonly TmProFontSetter textDesc = Theme.Body().FontSized(20).Colored(Theme.Ink).TextCentered();
    private readonly TmProFontSetter textProgress = Theme.Strong().Colored(Theme.Soft).TextCentered();
    private readonly ProgressBar rectProgress = new(Theme.Blue, height: 16);
    private readonly Image imgBg2 = Theme.Picture("brand/decor");
    private readonly Image imgIcon = [];
    private readonly Particles coins = new() { Sprite = Art.Get("currency/money"), SparkSize = 34, Speed = 480 };
    /// <summary>
    /// Wraps the bar and its text, so both can be shown or hidden as one. Like btnButton it is null
    /// until Build has run.
    /// </summary>
    private Node goProgress = null!;
    private TextButton btnButton = null!;

    /// <summary>
    /// The picture and the bottom block have fixed heights, 170 and 112, so the description takes
    /// up whatever is left. The button's name includes slot, which must be set before this runs.
    /// </summary>
    protected override Node Build() => new Column(gap: 14)
    {
        new Row(Theme.Gap) { textTitle.Grow(), textReward },
        Theme.Divider(),
        new Node { imgBg2.Sized(280), imgIcon.Sized(140), coins }.Tall(170),
        textDesc.Grow(),
        new Column(gap: 18, Align.End)
        {
            (goProgress = new Column(gap: 8) { rectProgress, textProgress }),
            (btnButton = Theme.BlueButton(null, OnButtonClicked).Named($"quest{slot}")),
        }.Tall(112),
    }.Pad(24, 20).Backed(Theme.Panel);
}
