/*
 * Queues the offline-income dialog, handing Init the seconds away.
 */
namespace Mirovale.Game;

public sealed partial class DialogManager
{
    public void ShowOfflineIncome(double seconds) => Enqueue<OfflineIncomeDialog>(dialog => dialog.Init(seconds));
}
