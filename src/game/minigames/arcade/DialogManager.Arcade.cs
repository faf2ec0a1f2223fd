/*
 * Enqueues the result dialogs of the arcade games, whose figures arrive through each dialog's
 * Init.
 */
namespace Mirovale.Game;

public sealed partial class DialogManager
{
    public void ShowFlappyResult(int coins, decimal money) => Enqueue<FlappyResultDialog>(dialog => dialog.Init(coins, money));

    public void ShowGameResult(DefuseResult result) => Enqueue<GameResultDialog>(dialog => dialog.Init(result));
}
