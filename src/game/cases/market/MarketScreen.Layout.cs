/*
 * Builds the market page: a side menu and two contents, the case list and the chip offer, of which
 * SetContentCase shows one at a time. Build fills the fields declared as null, so Init and the
 * handlers rely on it having run.
 */
namespace Mirovale.Game;

public sealed partial class MarketScreen
{
    private readonly TmProFontSetter textTitle = Theme.ScreenTitle();
    private readonly TmProFontSetter textHint = Theme.Caption();
    private readonly ChipOfferUI chipOffer = [];
    private SideMenuText sideMenu = null!;
    private Column caseList = null!;
    private CheckBox openInstantly = null!;
    private CountControlsText countControl = null!;
    private RecyclingGrid<MarketItemUI> scroll = null!;

    /// <summary>
    /// The menu buttons come from the names of MarketTab in order, and the handler casts the
    /// button's index back to that enum, so its values must run from 0 without gaps.
    /// </summary>
    protected override Node Build() => Theme.Page(
        [
            caseList = new Column(gap: 12)
            {
                new Row(Theme.WideGap)
                {
                    new Column(gap: 0, Align.Center) { textTitle, textHint }.Grow(),
                    (openInstantly = new CheckBox("Market.OpenInstantly", OnOpenInstantlyClick)
                        .Centered().Named("openInstantly")),
                    (countControl = new CountControlsText(MarketRules.Amounts, CalculatePrices)),
                }.Tall(Theme.ButtonHeight),
                (scroll = new RecyclingGrid<MarketItemUI>(MarketItemUI.SIZE, Theme.Gap, () => [], InitItem)
                    .WithBarOutside().Grow()),
            },
            chipOffer.Hidden(),
        ],
        sideMenu = new SideMenuText(Enum.GetNames<MarketTab>().Select(tab => $"Market.Tab.{tab}"), OnSideMenuBtnClicked));
}
