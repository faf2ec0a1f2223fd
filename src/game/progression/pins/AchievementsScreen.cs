/*
 * Lists the pins of the chosen series in a grid that reuses its ChallengeItemUI tiles. Choosing a
 * tab loads that series and scrolls to the start, whereas a claimed pin, heard of through PINUSE,
 * only reloads the tiles.
 */
namespace Mirovale.Game;

/// <summary>The pins, one series to a tab.</summary>
public sealed class AchievementsScreen : BaseScreen
{
    private const int SERIES_COUNT = 3;
    private const string KEY_SERIES = "SideMenu.Btn.Pin4";

    private SideMenuText sideMenu = null!;
    private RecyclingGrid<ChallengeItemUI> scroll = null!;
    private List<PinTemplate> pinTemplates = [];

    public override ScreenType ScrType => ScreenType.Achievements;

    protected override Node Build() => Theme.Page(
        scroll = new RecyclingGrid<ChallengeItemUI>(
            ChallengeItemUI.SIZE, Theme.Gap, create: () => [], bind: InitTile).WithBarOutside(),
        sideMenu = new SideMenuText(Enumerable.Repeat(KEY_SERIES, SERIES_COUNT), OnSideMenuBtnClicked));

    protected override void OnAwake()
    {
        // The tabs share one text key and differ by the number put into it: series 0 reads 1.
        foreach (var (series, entry) in sideMenu.Entries.Index())
            entry.Label.SetKey(KEY_SERIES, series + 1);
    }

    protected override void Init()
    {
        // The active tab is kept, so the screen reopens on the series last chosen.
        sideMenu.Init(sideMenu.ActiveIdx);
        InitData(sideMenu.ActiveIdx);
        ListenWhileShown(EVENT.PINUSE, UpdateUI);
    }

    private void OnSideMenuBtnClicked(int series)
    {
        sideMenu.OnButtonClick(series);
        InitData(series);
    }

    private void InitData(int series)
    {
        // Replace the list before reloading, since InitTile looks up its pin in it by index.
        pinTemplates = DatabaseManager.Instance.GetPinTemplates(series);
        UpdateUI();
        scroll.ScrollToStart();
    }

    private void InitTile(ChallengeItemUI tile, int index) => tile.Init(pinTemplates[index]);

    private void UpdateUI() => scroll.Reload(pinTemplates.Count);
}
