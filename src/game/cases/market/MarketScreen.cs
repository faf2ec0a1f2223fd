/*
 * Keeps the chosen tab and the cases it lists, and feeds them to a grid of reusable tiles.
 * SetContentCase rebuilds the list when the tab changes; CalculatePrices only binds the visible
 * tiles again, which is enough after a purchase or a change of money, rank, held cases or amount.
 * The chip offer needs a connection, so Init, the menu handler and OnOfflineMode each keep the
 * player off it when offline.
 */
namespace Mirovale.Game;

/// <summary>Where cases are bought: five lists of tiles, and the chip offer.</summary>
public sealed partial class MarketScreen : BaseScreen
{
    private MarketTab currIdx;
    private List<CaseTemplate> listed = [];

    public override ScreenType ScrType => ScreenType.Market;

    /// <summary>The tiles in view, in the order of the list.</summary>
    public IEnumerable<MarketItemUI> ItemUIs => scroll.ShownCells;

    protected override void Init()
    {
        // This comes before the menu and content are set, so that both start from the corrected
        // tab.
        if (currIdx == MarketTab.ChipOffer && SDKLoader.Instance.OfflineMode)
            currIdx = MarketTab.Cases;
        sideMenu.Init((int)currIdx);
        openInstantly.IsOn = PlayerData.Instance.OpenCaseInstantly.Value;
        SetContentCase();

        ListenWhileShown(EVENT.OFFLINE_MODE, OnOfflineMode);
        foreach (var change in (EVENT[])[EVENT.MARKET_BUY, EVENT.MONEY, EVENT.RANK, EVENT.INV_CASES])
            ListenWhileShown(change, CalculatePrices);
    }

    private void SetContentCase()
    {
        var showsOffer = currIdx == MarketTab.ChipOffer;
        (caseList.Visible, chipOffer.Visible) = (!showsOffer, showsOffer);
        if (showsOffer)
        {
            chipOffer.Init();
            return;
        }

        textTitle.SetKey($"Market.Tab.{currIdx}");
        textHint.SetKey($"Market.Hint.{currIdx}");
        var cases = DatabaseManager.Instance.GetCasesSortedByUnlLevel();
        // The spread runs the filter now, so the list holds still until SetContentCase runs again
        // and InitItem's indexes stay valid.
        listed = [.. cases.Where(box => MarketRules.IsValid(box, currIdx, TutorialManager.IsTeaching))];
        CalculatePrices();
        scroll.ScrollToStart();
    }

    /// <summary>
    /// Reloading sends the tiles through InitItem, which reads the amount and, through the tile,
    /// the player's money and rank afresh.
    /// </summary>
    private void CalculatePrices() => scroll.Reload(listed.Count);

    private void InitItem(MarketItemUI tile, int index) => tile.Init(listed[index], currIdx, countControl.CurrValue);

    private void OnSideMenuBtnClicked(int index)
    {
        var tab = (MarketTab)index;
        if (tab == currIdx)
            return;
        // Refused before the menu or currIdx changes, so the player stays on the tab that was
        // open.
        if (tab == MarketTab.ChipOffer && SDKLoader.Instance.OfflineMode)
        {
            DialogManager.Instance.ShowNoConnection();
            return;
        }
        sideMenu.OnButtonClick(index);
        currIdx = tab;
        SetContentCase();
    }

    private void OnOfflineMode()
    {
        // Goes through the menu handler so that the highlighted button, currIdx and the content
        // change together.
        if (currIdx == MarketTab.ChipOffer)
            OnSideMenuBtnClicked((int)MarketTab.Cases);
    }

    private void OnOpenInstantlyClick() => PlayerData.Instance.OpenCaseInstantly.Set(openInstantly.IsOn);
}
