/*
 * Queues the buying or selling dialog, with Init clearing its deal.
 */
namespace Mirovale.Game;

public sealed partial class DialogManager
{
    public void ShowBuyChipsDialog() => Enqueue<BuyChipsDialog>(dialog => dialog.Init());

    public void ShowSellChipsDialog() => Enqueue<SellChipsDialog>(dialog => dialog.Init());
}
