/*
 * Shows the reward track as a scrolling grid of DailyRewardUI tiles. Init builds the tiles anew
 * from the player's data, and a claim queues the dialog again before this showing hides, so the
 * next one reflects the new state.
 */
namespace Mirovale.Game;

/// <summary>The twenty days of the daily-reward track.</summary>
public sealed class DailyRewardDialog : Dialog
{
    private const int COLUMNS = 4;
    private const float CELL_HEIGHT = 236;

    private readonly Grid contentParent = new(COLUMNS, Theme.Gap) { RowHeight = CELL_HEIGHT };
    private ScrollView scroll = null!;

    public override Type CurrType => Type.DailyReward;

    public void Init()
    {
        ListenWhileShown(EVENT.DAILY_CLAIM, OnDailyClaimed);
        ListenWhileShown(EVENT.OFFLINE_MODE, Hide);

        var track = PlayerData.Instance.DailyReward;
        contentParent.Clear();
        contentParent.Add(track.Rewards.Select(day => new DailyRewardUI(day)));
        // Whole-number division finds the row of the current day: index 9 / 4 is row 2, two cell
        // heights and gaps down.
        scroll.JumpTo(track.CurrentRewardIdx / COLUMNS * (CELL_HEIGHT + Theme.Gap));
    }

    protected override Node Build() => Frame(Theme.Heading("Daily.Title"), width: 1040, new Column(gap: 14)
    {
        Theme.Body("Daily.Desc"),
        (scroll = new ScrollView(contentParent).WithBarOutside().Tall(530)),
    });

    // The skin's card is already queued, so the track comes back after it.
    private void OnDailyClaimed()
    {
        DialogManager.Instance.ShowDailyReward();
        Hide();
    }
}
