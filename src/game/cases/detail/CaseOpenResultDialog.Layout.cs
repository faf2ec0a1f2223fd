/*
 * Lays out the item dialog: the large card first, then a column with the facts, the sticker panel
 * and two rows of buttons. Build keeps in fields the controls that Init later labels, shows or
 * hides. The sticker panel holds two alternatives in one place, the slots and a notice, and
 * ShowStickers picks between them by the number of slots.
 */
namespace Mirovale.Game;

public sealed partial class CaseOpenResultDialog
{
    private static readonly Plate FREE_SLOT = new(Theme.Night.Fade(0.55f), Theme.Radius) { Border = Theme.Hairline };

    private readonly BigCardItem card = new();
    private readonly TmProFontSetter textInfo = Theme.Heading();
    private readonly TmProFontSetter textStickerSlots = Theme.Strong().Colored(Theme.Soft);
    private readonly FactRow rarity = new("CaseDetail.Rarity");
    private readonly FactRow wear = new("CaseDetail.Wear");
    private readonly FactRow price = new("CaseDetail.Value");
    private readonly Row stickerSlots = new(Theme.Gap);
    private readonly EmptyNotice goNoStickers = new(null, "icon/info");
    /// <summary>
    /// This node and the buttons below stay null until Build assigns them, so Init can only work on
    /// a built tree.
    /// </summary>
    private Node goStickers = null!;
    private TextButton buttonSell = null!;
    private TextButton buttonChips = null!;
    private TextButton buttonMove = null!;

    protected override Node Build() => Frame(textInfo, width: 940, new Row(gap: 28)
    {
        card,
        new Column(gap: 12)
        {
            new Column(gap: 14) { rarity, wear, price.With(row => row.Value.Color = Theme.Green) }.Backed(Theme.Panel).Pad(18),
            new Node
            {
                (goStickers = new Column(gap: 12) { textStickerSlots, stickerSlots.Grow() }),
                goNoStickers.With(notice => notice.Icon.Sized(44)),
            }.Backed(Theme.Panel).Pad(18, 16).Grow(),
            new Row(gap: 12)
            {
                (buttonSell = Theme.GreenButton(null, OnSellClicked).Grow().Named("sell")),
                (buttonChips = Theme.BlueButton(null, OnChangeCoinsClicked).Grow().Named("chips")),
            }.Tall(Theme.ButtonHeight),
            new Row(gap: 12)
            {
                (buttonMove = Theme.BlueButton("Button.Move", OnMoveClicked).Grow().Named("move")),
                BigCardItem.ShareButton().Grow(),
            }.Tall(Theme.ButtonHeight),
        }.Grow(),
    }.Tall(BigCardItem.HEIGHT).Inset(4, 4, 0, 4));

    /// <summary>
    /// A plain node with no click handler, so a sticker that is already applied can't be picked
    /// here.
    /// </summary>
    private static Node FilledSlot(Sprite? sticker) => new Node { new Image(sticker) }.Backed(Theme.Well).Pad(6);

    /// <summary>
    /// The free slots share one handler that gets no index: the sticker dialog is told the item,
    /// not the slot.
    /// </summary>
    private Button EmptySlot() => new Button(OnStickerItemClicked) { Theme.Icon("plus", 34, Theme.Muted) }.Backed(FREE_SLOT);
}
