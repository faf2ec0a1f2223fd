/*
 * Switches the inventory page between three sub-screens according to the side menu. currIdx holds
 * the chosen menu entry and outlives hiding, while currSubScr is the sub-screen now shown and is
 * null while the page is hidden. Init and menu clicks both lead to ShowTab, which hides the old
 * sub-screen and shows the one for currIdx. Rank changes and category renames refresh the menu
 * while the page is shown.
 */
namespace Mirovale.Game;

/// <summary>What the player owns: skins by category, cases, and the trade-up contract. It reopens where it was left.</summary>
public sealed class InventoryScreen : BaseScreen
{
    private readonly SideMenuRollText sideMenu;
    private readonly SkinsSubScreen skinsScreen;
    private readonly CasesSubScreen casesScreen;
    private readonly TradeupSubScreen tradeUpScreen;
    private SubScreen? currSubScr;
    private int currIdx = SideMenuRollText.ALL_ITEMS;

    public InventoryScreen()
    {
        sideMenu = new SideMenuRollText(OnSideMenuBtnClicked);
        skinsScreen = new SkinsSubScreen(OnMarketButtonClicked);
        casesScreen = new CasesSubScreen(OnMarketButtonClicked);
        tradeUpScreen = new TradeupSubScreen(OnMarketButtonClicked);
    }

    public override ScreenType ScrType => ScreenType.Inventory;

    protected override Node Build() => Theme.Page([skinsScreen, casesScreen, tradeUpScreen], sideMenu);

    protected override void Init()
    {
        ListenWhileShown(EVENT.RANK, UpdateSidebarTexts);
        ListenWhileShown(EVENT.CAT_RENAME, UpdateSidebarTexts);
        sideMenu.Init(currIdx);
        sideMenu.InitTexts();
        ShowTab();
    }

    protected override void AnimateHide()
    {
        base.AnimateHide();
        currSubScr?.Hide();
        // Cleared so that the next ShowTab doesn't hide the same sub-screen again; currIdx is kept
        // to reopen it.
        currSubScr = null;
    }

    private void OnSideMenuBtnClicked(int entry)
    {
        if (entry == sideMenu.ActiveIdx)
            return;

        AudioManager.PlaySound(Sound.Menu);
        // Stores the entry in the same call, as ShowTab reads currIdx rather than a parameter.
        sideMenu.OnButtonClick(currIdx = entry);
        ShowTab();
    }

    private void ShowTab()
    {
        currSubScr?.Hide();
        currSubScr = currIdx switch
        {
            SideMenuRollText.CASES => casesScreen,
            SideMenuRollText.TRADE_UP => tradeUpScreen,
            _ => skinsScreen,
        };
        // The skins screen serves all items and every category, so it needs the entry to know
        // which to list. Going from entry 0 to 1 hides and shows the same screen.
        currSubScr.Show(currIdx);
    }

    private void UpdateSidebarTexts()
    {
        sideMenu.InitTexts();
        if (currSubScr == skinsScreen)
            skinsScreen.OnUnlocksChanged();
    }

    private void OnMarketButtonClicked()
    {
        // A return from the market starts at all items, not at the tab that was left.
        currIdx = SideMenuRollText.ALL_ITEMS;
        MainMenuController.Instance.SimulatePressMenuButton(ScreenType.Market);
    }
}
