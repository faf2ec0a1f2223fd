/*
 * Queues the chip purchase dialog, with its skin and purchase callback.
 */
namespace Mirovale.Game;

public sealed partial class DialogManager
{
    public void ShowBuyDialog(WeaponTemplate skin, Action onBought) =>
        Enqueue<BuyWeaponDialog>(dialog => dialog.Init(skin, onBought));
}
