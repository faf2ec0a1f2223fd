/*
 * Shows one of three lists of statistics at a time, with arrows that step round them. The page
 * number stays in currStatsPage between refreshes, so the view comes back on the page last seen.
 */
namespace Mirovale.Game;

/// <summary>The player's statistics, a page at a time.</summary>
public sealed class StatsPages : Node
{
    private const int PAGES = 3;

    private readonly Column items = [];
    private ProfileDialogToggleButton navigation = null!;
    private ScrollView scroll = null!;
    private int currStatsPage;

    public void Refresh()
    {
        var stats = PlayerData.Instance.Stats;
        // Any number but 0 and 1 falls to the casino list. A further page needs its own arm here,
        // a higher PAGES and a title text for its number.
        var statItems = currStatsPage switch { 0 => stats.StatsGeneral, 1 => stats.StatsInventory, _ => stats.StatsCasino };
        scroll.ScrollToStart();
        navigation.Label.SetKey($"Stats.Title.{currStatsPage}");
        items.Clear();
        items.Add(StatItem.Rows([.. statItems.Select(stat => (stat.GetName(), stat.GetFormattedValue()))]));
    }

    protected override Node Build() => new Column(Theme.Gap)
    {
        (navigation = new ProfileDialogToggleButton("page", OnStatsNavClicked)
            .With(pages => pages.Label.FontSized(18).InCapitals().Colored(Theme.Accent))),
        new Node { (scroll = new ScrollView(items).WithBarOutside()) }.Backed(Theme.Well).Pad(14, 5, 20, 5).Grow(),
    };

    private void OnStatsNavClicked(int diff)
    {
        // Wraps at both ends: right from page 2 gives (2 + 1 + 3) % 3 = 0, and left from page 0
        // gives (0 - 1 + 3) % 3 = 2.
        currStatsPage = ProfileDialogToggleButton.Step(currStatsPage, diff, 0, PAGES);
        Refresh();
    }
}
