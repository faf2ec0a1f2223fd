namespace Mirovale.Game;

public sealed partial class DialogManager
{
    public void ShowInventoryFilter(int category) => Enqueue<InventoryFilterDialog>(dialog => dialog.Init(category));

    /// <param name="callback">Gets the chosen category, unless the player backs out.</param>
    public void ShowMoveItemsDialog(int currentCat, Action<int> callback) =>
        Enqueue<MoveItemsDialog>(dialog => dialog.Init(currentCat, callback));
}
