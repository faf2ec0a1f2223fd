namespace Mirovale.Game;

/// <summary>The cases that the player holds, to open, look into or sell by the stack.</summary>
public sealed partial class CasesSubScreen(Action goToMarket) : InventoryTab(goToMarket)
{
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

    private bool AllSelected => selectedItems.Count > 0 && selectedItems.Count == SellableKeys.Count;

    private double PriceToSell => ItemValue.Total(selectedItems.Select(key => CaseStack.Held(key).SaleValue));

    protected override void Prepare(int entry)
    {
        selectedItems.Clear();
        toggleButtons.SelectButton(Mode.Open);
    }

    protected override void OnDataChanged()
    {
        foreach (var key in Inventory.Cases.Keys.Where(key => Inventory.GetCaseCount(key) < 1).ToList())
            Inventory.RemoveCaseFromCases(key);

        cases = [.. Inventory.Cases.Keys.Order().Select(CaseStack.Held)];
        selectedItems.IntersectWith(Inventory.Cases.Keys);
        textEmpty.Visible = cases.Count == 0;
        ExplainEmpty("Inventory.Empty", "inventory/empty");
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
        sellButton.Label.SetKey("Button.Sell.Format", Util.GetFormattedMoney(PriceToSell));
    }

    private void InitItem(CaseItemUI cell, int index) => cell.Init(cases[index], IsSelling, selectedItems.Contains(cases[index].Key));

    private void OnCaseClicked(CaseItemUI cell)
    {
        var stack = CaseStack.Held(cell.Stack.Key);
        if (IsSelling)
        {
            SelectItem(stack);
            return;
        }

        AudioManager.PlaySound(Sound.MenuPositive);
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

    private void OnSellClicked()
    {
        var price = PriceToSell;
        foreach (var key in selectedItems)
            Inventory.ChangeCaseCount(key, -Inventory.GetCaseCount(key), showDialog: false, broadcast: false);

        EventManager.Broadcast(EVENT.INV_CASES);
        PlayerData.Instance.ChangeMoney((float)price);
        ClicksTextController.Instance.ShowMoney(price);
    }
}
