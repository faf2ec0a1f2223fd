/*
 * Shows one kind of permanent upgrade at a time as rows in a scroll view. Init and a click on
 * another tab load that tab's upgrades through ShowTab, while a sort button reorders the list
 * already loaded; both end in Fill, which rebuilds the rows. A purchase or a change of money only
 * refreshes the buttons of the existing rows. Build must run before Init, because it creates the
 * side menu and the scroll view.
 */
namespace Mirovale.Game;

/// <summary>Where the permanent upgrades are bought, one tab for each kind.</summary>
public sealed class UpgradesScreen : BaseScreen
{
    private static readonly string[] TAB_KEYS =
        ["Upgrades.Tab.Cases", "Upgrades.Tab.Clicker", "Upgrades.Tab.Arcade", "Upgrades.Tab.Wheel"];

    private readonly Column contentParent = new(gap: 8);
    private SideMenuText sideMenu = null!;
    private ScrollView scroll = null!;
    private List<UpgradeItem> upgrades = [];

    public override ScreenType ScrType => ScreenType.Upgrades;

    /// <summary>The tab that the next show opens.</summary>
    public int CurrentSideIdx { get; set; }

    protected override Node Build() => Theme.Page(
        new Column(Theme.Gap)
        {
            new Row(Theme.Gap)
            {
                Theme.Body("Upgrades.Hint").Colored(Theme.Muted).Grow(),
                SortButton("Upgrades.SortPrice", upgrade => upgrade.GetCurrentPrice()).Named("sortPrice"),
                SortButton("Upgrades.SortLevel", upgrade => -upgrade.CurrLevel).Named("sortLevel"),
            },
            (scroll = new ScrollView(contentParent).WithBarOutside().Grow()),
        },
        sideMenu = new SideMenuText(TAB_KEYS, OnSideMenuBtnClicked));

    protected override void Init()
    {
        // Money also comes in while the screen is up, from the offline income or a sold daily reward.
        foreach (var evnt in new[] { EVENT.UPGRADE_BUY, EVENT.MONEY })
            ListenWhileShown(evnt, UpdateButtons);
        sideMenu.Init(CurrentSideIdx);
        ShowTab();
    }

    private ToggleButton SortButton(string key, Func<UpgradeItem, float> order) => new(key, () => OnSortItemClick(order));

    private void OnSideMenuBtnClicked(int index)
    {
        // A click on the open tab changes nothing, so an order chosen with a sort button stays.
        if (index == sideMenu.ActiveIdx)
            return;

        sideMenu.OnButtonClick(CurrentSideIdx = index);
        ShowTab();
    }

    private void ShowTab() =>
        Fill(PlayerData.Instance.Upgrades.GetUpgrades(CurrentSideIdx).OrderBy(upgrade => upgrade.UnlockLevel));

    /// <summary>
    /// Unlocked upgrades come first, since true sorts above false, and the key then sorts upwards.
    /// The level key is negated for that reason: levels 2 and 5 give -2 and -5, which puts level 5
    /// first.
    /// </summary>
    private void OnSortItemClick(Func<UpgradeItem, float> key) =>
        Fill(upgrades.OrderByDescending(upgrade => upgrade.IsUnlocked()).ThenBy(key));

    private void Fill(IEnumerable<UpgradeItem> ordered)
    {
        // After a sort click the sequence is a lazy query over the current list, so it is copied
        // out in full before the field is replaced.
        upgrades = [.. ordered];
        contentParent.Clear();
        contentParent.Add(upgrades.Select(upgrade => new UpgradeItemUI(upgrade)));
        scroll.ScrollToStart();
    }

    private void UpdateButtons()
    {
        foreach (var row in contentParent.OfType<UpgradeItemUI>())
            row.SetButton();
    }
}
