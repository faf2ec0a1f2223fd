/*
 * Queues the daily-reward dialog, which Init fills from the player's track.
 */
namespace Mirovale.Game;

public sealed partial class DialogManager
{
    public void ShowDailyReward() => Enqueue<DailyRewardDialog>(dialog => dialog.Init());
}
