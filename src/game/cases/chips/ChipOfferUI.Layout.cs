/*
 * Lays out the chip offer tab: a header with the countdown and reroll button, a grid of skin
 * tiles, and a notice for players who have not unlocked it. Build creates the nodes that the rest
 * of the class fills, so it has to run before Init. Init then shows either goContent or the locked
 * notice.
 */
namespace Mirovale.Game;

public sealed partial class ChipOfferUI
{
    private readonly TmProFontSetter textTimer = Theme.Strong().FontSized(18).Colored(Theme.Accent);
    private readonly LockedNotice locked = [];
    private Column goContent = null!;
    private WeaponItemUI[] uiItems = [];

    protected override Node Build()
    {
        // The order matters: a tile's index is its slot in the offer, used both to look up the
        // skin and to claim it after a purchase.
        uiItems = [.. Enumerable.Range(0, PlayerOffer.SLOTS).Select(Tile)];
        return
        [
            goContent = new Column(gap: 12)
            {
                new Row(Theme.WideGap)
                {
                    new Column(gap: 0, Align.Center)
                    {
                        Theme.ScreenTitle("Market.Tab.ChipOffer"),
                        Theme.Caption("Market.Hint.ChipOffer"),
                    }.Grow(),
                    new Row(Theme.Gap)
                    {
                        Theme.Icon("clock", 24, Theme.Muted),
                        Theme.Caption("Offer.RenewsIn"),
                        textTimer.Wide(122).Named("timer"),
                    }.Pad(14, 0).Backed(Theme.Well),
                    Theme.BlueButton("Offer.Reroll", OnAdRerollClicked).WithIcon("video").Named("reroll"),
                }.Tall(Theme.ButtonHeight),
                new Grid(columns: 2, Theme.Gap) { uiItems }.Grow(),
            },
            locked,
        ];
    }

    /// <summary>
    /// Passes this tab as the container, so clicks on the tile arrive in OnItemClicked.
    /// </summary>
    private WeaponItemUI Tile(int slot) => new WeaponItemUI(this).Named($"offer{slot}").With(tile =>
    {
        tile.TextPrice.Colored(Theme.Blue).FontSized(17);
        tile.ImgIcon.Inset(24, 12, 24, ResourcesManager.CARD_BAND + 6);
    });
}
