/*
 * Shows either the whole inventory or one category, passed through the inventory's filter, and
 * fits the buttons to the chosen mode and selection. Prepare turns the menu entry into a category
 * and resets the mode to Detail; OnDataChanged refills the list and, from it, the status line and
 * the button group. A change of selection alone runs only InitButtonGroup.
 */
namespace Mirovale.Game;

/// <summary>The player's skins and stickers, all of them or one category's, to look at, sell or move.</summary>
public sealed partial class SkinsSubScreen(Action goToMarket) : InventoryTab(goToMarket)
{
    public const int ALL_CATEGORIES = -1;

    private int category;

    private enum Mode
    {
        Move,
        Sell,
        Detail,
    }

    protected override EVENT ContentEvent => EVENT.INV_SKINS;

    private bool IsAllItems => category == ALL_CATEGORIES;

    /// <summary>A new rank may have opened this category, moving, or selling for chips. The selection stays.</summary>
    public void OnUnlocksChanged()
    {
        InitTopButtons();
        InitButtonGroup();
    }

    protected override void Prepare(int entry)
    {
        // An entry equal to FIRST_CATEGORY gives category 0, and the one just before it gives -1,
        // which is ALL_CATEGORIES.
        category = entry - SideMenuRollText.FIRST_CATEGORY;
        toggleButtons.SelectButton(Mode.Detail);
        InitTopButtons();
    }

    protected override void OnDataChanged()
    {
        var held = IsAllItems ? Inventory.Weapons : Inventory.GetWeaponsByCategory(category);
        list.Mode = toggleButtons.Selected == Mode.Detail ? TapMode.Detail : TapMode.Select;
        // Show drops the selection and replaces list.Items, so the lines below must come after it:
        // they read the filtered count, while held.Count is the count before filtering.
        list.Show(Inventory.ApplyFilter(held));
        list.Empty.Label.SetKey(IsAllItems ? "Inventory.Empty" : "Category.empty");
        toggleButtons.Interactable = list.Items.Count > 0;
        ShowStatus(held.Count);
        InitButtonGroup();
    }

    private void ShowStatus(int heldCount)
    {
        var filtered = Inventory.ShowOnly != PlayerInventory.Show.Everything || Inventory.RarityFiter.Count > 0;
        var key = filtered ? "Inventory.Filtered" : IsAllItems ? "Inventory.TotalItems" : "Inventory.TotalItemsCat";
        textFilter.Visible = filtered || heldCount > 0;
        textFilter.Color = filtered ? Theme.Accent : Theme.Soft;
        textFilter.SetKey(key, list.Items.Count, heldCount);
    }

    private void InitTopButtons()
    {
        // A category without a feature counts as level 0.
        ShowIfUnlocked(GamesConfig.GetCategoryFeature(category)?.UnlockLevel ?? 0, "feature/category", "Basic.UnlockAt");
        toggleButtons[Mode.Move].Visible = !IsAllItems && GamesConfig.IsCategoryUnlocked(1);
    }

    private void InitButtonGroup()
    {
        var (mode, count) = (toggleButtons.Selected, list.SelectedCount);
        buttonGroup.Visible = mode != Mode.Detail && list.Items.Count > 0;
        buttonGroup.ShowReady(count > 0);
        // In Move mode a single picked item does not count as "all", even when it is the only one
        // in the list.
        buttonGroup.ShowAllSelected(list.AllSelected && (mode != Mode.Move || count > 1));
        moveButton.Visible = mode == Mode.Move;
        sellButton.Visible = mode == Mode.Sell;
        chipsButton.Visible = mode == Mode.Sell && GamesConfig.IsGamblingUnlocked();

        var value = ItemValue.Total(list.Selected());
        moveButton.Label.SetKey(count == 0 ? "Skins.Move0itm" : "Skins.MoveXitm", count);
        sellButton.Label.SetKey("Button.Sell.Format", Util.GetFormattedMoney(value));
        chipsButton.Label.SetKey("Button.ToChips.Format", Util.GetFormattedCoins(ItemValue.ToChips(value)));
    }

    private void OnSelectAllClicked()
    {
        list.ToggleAll();
        // ToggleAll has already run InitButtonGroup through SelectionChanged. This second call
        // overrides its Move rule, so selecting all of a one-item list does show as all selected.
        buttonGroup.ShowAllSelected(list.AllSelected);
    }

    private void OnMoveClicked()
    {
        // Selected returns a new list, so the items to move stay fixed while the dialog is open.
        var moving = list.Selected();
        DialogManager.Instance.ShowMoveItemsDialog(category, target =>
        {
            moving.ForEach(item => item.Category = target);
            OnDataChanged();
        });
    }

    private void OnFilterClicked()
    {
        DialogManager.Instance.ShowInventoryFilter(category);
        AudioManager.PlaySound(Sound.MenuPositive);
    }
}
