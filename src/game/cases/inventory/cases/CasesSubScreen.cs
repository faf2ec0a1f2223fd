/*
 * Lists the held cases as stacks and acts on a click by the current mode: open, look into, or
 * select for sale. OnDataChanged rebuilds the stacks from the inventory, and Refresh redraws the
 * grid and the sale bar from them and the selection. Whatever changes selectedItems must end in
 * Refresh, or the marks and the sum go stale.
 */
namespace Mirovale.Game;

/// <summary>The cases that the player holds, to open, look into or sell by the stack.</summary>
public sealed partial class CasesSubScreen(Action goToMarket) : InventoryTab(goToMarket)
{
    /// <summary>
    /// Holds stack keys, so a souvenir package and its plain case are selected apart. Special kinds
    /// never enter.
    /// </summary>
    private readonly HashSet<int> selectedItems = [];
    private List<CaseStack> cases = [];

    private enum Mode
    {
        Detail,
        Sell,
        Open,
    }

    protected override EVENT ContentEvent => EVENT.INV_CASES;

    private bool IsSelling => toggleButtons.Selected == Mode.Sell;

    private List<int> SellableKeys => [.. cases.Where(stack => !stack.IsSpecial).Select(stack => stack.Key)];

    /// <summary>
    /// Comparing counts is enough because only sellable keys get in. The check for zero keeps a
    /// list of special cases alone from passing as fully selected.
    /// </summary>
    private bool AllSelected => selectedItems.Count > 0 && selectedItems.Count == SellableKeys.Count;

    protected override void Prepare(int entry)
    {
        selectedItems.Clear();
        toggleButtons.SelectButton(Mode.Open);
    }

    protected override void OnDataChanged()
    {
        // The keys are copied to a list first, so that removing doesn't disturb the walk over
        // them.
        foreach (var key in Inventory.Cases.Keys.Where(key => Inventory.GetCaseCount(key) < 1).ToList())
            Inventory.RemoveCaseFromCases(key);

        // Souvenir keys are negative and so come first: -7, 3, 12.
        cases = [.. Inventory.Cases.Keys.Order().Select(CaseStack.Held)];
        // Keeps the selection through a change, less the stacks that are gone.
        selectedItems.IntersectWith(Inventory.Cases.Keys);
        textEmpty.Visible = cases.Count == 0;
        toggleButtons.Interactable = cases.Count > 0;
        Refresh();
        scroll.ScrollToStart();
    }

    protected override void OnToggleClicked()
    {
        selectedItems.Clear();
        Refresh();
    }

    private void Refresh()
    {
        scroll.Reload(cases.Count);
        bottomButtons.Visible = IsSelling && cases.Count > 0;
        bottomButtons.SelectAll.Interactable = SellableKeys.Count > 0;
        bottomButtons.ShowAllSelected(AllSelected);
        bottomButtons.ShowReady(selectedItems.Count > 0);
        sellButton.Label.SetKey("Button.Sell.Format", Util.GetFormattedMoney(Sales.StacksValue(selectedItems)));
    }

    private void InitItem(CaseItemUI cell, int index) =>
        cell.Init(cases[index], IsSelling, selectedItems.Contains(cases[index].Key));

    private void OnCaseClicked(CaseItemUI cell)
    {
        var stack = cell.Stack;
        if (IsSelling)
        {
            SelectItem(stack);
            return;
        }

        AudioManager.PlaySound(Sound.MenuPositive);
        // A case of cases passes as sellable here, but the detail dialog hides its sale buttons
        // itself.
        var sellable = stack.Template.CaseType is not (CaseType.ValueCase or CaseType.PatternCase);
        if (toggleButtons.Selected == Mode.Open)
            DialogManager.Instance.ShowCaseOpen(new CaseOpen(stack.Template, stack.IsSouvenier));
        else
            DialogManager.Instance.ShowCaseDetail(stack.Template, sellable, stack.IsSouvenier);
    }

    private void SelectItem(CaseStack stack)
    {
        if (stack.IsSpecial)
            AudioManager.PlaySound(Sound.MenuNegative);
        else if (!selectedItems.Remove(stack.Key))
            selectedItems.Add(stack.Key);
        Refresh();
    }

    private void OnSelectAllClicked()
    {
        if (AllSelected)
            selectedItems.Clear();
        else
            selectedItems.UnionWith(SellableKeys);
        Refresh();
    }

    private void OnSellClicked() => Sales.SellStacks(selectedItems);
}
