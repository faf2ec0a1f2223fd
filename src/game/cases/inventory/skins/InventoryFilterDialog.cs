/*
 * Writes the player's sort order, show-only choice and rarity filter into the shared inventory as
 * soon as they are pressed, and holds back only the sorting itself and the broadcast. Init has to
 * run first: it sets the category, clears both flags and copies the inventory's settings onto the
 * controls. The handlers then raise isDirty or sortingChanged, and OnBackPressedInternal reads the
 * two flags to decide what closing must do.
 */
namespace Mirovale.Game;

/// <summary>Sorts and filters the skins list, and renames a category. The list follows when the dialog closes.</summary>
public sealed partial class InventoryFilterDialog : Dialog
{
    private bool isDirty;
    private bool sortingChanged;
    private int category;

    public override Type CurrType => Type.InventoryFilter;

    private static PlayerInventory Inventory => PlayerData.Instance.Inventory;

    private string NewName => categoryRename.Text.Trim();

    public void Init(int viewedCategory)
    {
        (category, isDirty, sortingChanged) = (viewedCategory, false, false);
        ShowChoices();
        ShowRarities();
        // ALL_CATEGORIES (-1) stands for the whole list and has no name to change, so the section
        // is hidden and no name is looked up.
        renameSection.Visible = category != SkinsSubScreen.ALL_CATEGORIES;
        if (renameSection.Visible)
            categoryRename.Text = Inventory.ShownCategoryName(category);
        ShowRenameReady();
    }

    protected override void OnBackPressedInternal()
    {
        // Sorting comes before the broadcast, so that listeners reading the inventory on INV_SKINS
        // find the new order.
        if (sortingChanged)
            Inventory.SortWeapons();
        if (isDirty)
            EventManager.Broadcast(EVENT.INV_SKINS);
        Hide();
    }

    private void OnSortButtonPressed(PlayerInventory.Order order)
    {
        if (order == Inventory.Sorting)
            return;

        AudioManager.PlaySound(Sound.MenuPositive);
        (Inventory.Sorting, isDirty, sortingChanged) = (order, true, true);
        ShowChoices();
    }

    private void OnShowOnlyButtonPressed(PlayerInventory.Show kind)
    {
        if (kind == Inventory.ShowOnly)
            return;

        AudioManager.PlaySound(Sound.MenuPositive);
        (Inventory.ShowOnly, isDirty) = (kind, true);
        ShowChoices();
    }

    private void OnRarityFilterBtnPressed()
    {
        // With all boxes ticked an empty list is stored, since an empty RarityFiter means no
        // filter: ShowRarities ticks all boxes for it.
        List<RarityType> ticked = [.. RARITIES.Where(rarity => rarityFilterCheckboxes[rarity].IsOn)];
        (Inventory.RarityFiter, isDirty) = (ticked.Count == RARITIES.Length ? [] : ticked, true);
    }

    /// <summary>
    /// The sort order is left alone, so sortingChanged is not raised here.
    /// </summary>
    private void OnDefaultsPressed()
    {
        (Inventory.ShowOnly, Inventory.RarityFiter, isDirty) = (PlayerInventory.Show.Everything, [], true);
        ShowChoices();
        ShowRarities();
    }

    private void OnApplyPressed()
    {
        AudioManager.PlaySound(Sound.MenuPositive);
        OnBackPressed();
    }

    /// <summary>A blank name is refused, so the button shows off until there is a name to give.</summary>
    private void ShowRenameReady() => renameButton.Interactable = NewName.Length > 0;

    private void OnRenamePressed()
    {
        // NewName is trimmed, so a name made only of spaces has length 0 and leaves the stored one
        // as it was.
        var name = NewName;
        if (name.Length == 0)
            return;

        Inventory.CategoryNames[category] = Localization.ToUpper(name);
        EventManager.Broadcast(EVENT.CAT_RENAME);
        OnBackPressed();
    }

    private void ShowChoices()
    {
        foreach (var (order, button) in sortButtons)
            button.IsSelected = order == Inventory.Sorting;
        foreach (var (kind, button) in showOnlyButtons)
            button.IsSelected = kind == Inventory.ShowOnly;
    }

    private void ShowRarities()
    {
        foreach (var (rarity, box) in rarityFilterCheckboxes)
            box.IsOn = Inventory.RarityFiter.Count == 0 || Inventory.RarityFiter.Contains(rarity);
    }
}
