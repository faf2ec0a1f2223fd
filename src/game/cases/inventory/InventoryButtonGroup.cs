namespace Mirovale.Game;

/// <summary>The bar below an inventory list: select all, and what can be done with the selection.</summary>
public sealed class InventoryButtonGroup : Row
{
    private const float BUTTON_WIDTH = 220;

    private readonly TextButton[] actions;

    public InventoryButtonGroup(Action onSelectAll, params TextButton[] actions) : base(Theme.Gap)
    {
        this.actions = actions;
        Add(SelectAll = Theme.BlueButton(null, onSelectAll).Wide(BUTTON_WIDTH).Named("selectAll"));
        Add(Theme.Spacer());
        Add(actions.Select(action => action.With(button => button.MinSize = new Vector2(BUTTON_WIDTH, 0))));
        this.Backed(Theme.Well).Pad(8).Tall(Theme.ButtonHeight + 16);
    }

    public TextButton SelectAll { get; }

    public void ShowAllSelected(bool all) => SelectAll.Label.SetKey(all ? "Button.DeselectInv" : "Button.SelectInv");

    /// <summary>The actions are green while there is something to act on, and red while there is not.</summary>
    public void ShowReady(bool ready)
    {
        foreach (var action in actions)
        {
            action.SetButtonColor(ready ? Theme.Green : Theme.Red);
            action.Interactable = ready;
        }
    }
}
