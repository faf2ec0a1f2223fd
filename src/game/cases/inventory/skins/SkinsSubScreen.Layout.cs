/*
 * Builds the tab's controls and ties them to the handlers in the rest of the class. The button
 * fields stay null until Build has run, so InitButtonGroup and InitTopButtons depend on it having
 * been called.
 */
namespace Mirovale.Game;

public sealed partial class SkinsSubScreen
{
    private readonly ItemList list = new(TapMode.Detail);
    private readonly TmProFontSetter textFilter = Theme.Body().Named("status");
    private readonly InventoryToggleButtons<Mode> toggleButtons =
        new((Mode.Move, "Button.Move"), (Mode.Sell, "Button.Sell"), (Mode.Detail, "Button.Detail"));

    private InventoryButtonGroup buttonGroup = null!;
    private TextButton moveButton = null!;
    private TextButton sellButton = null!;
    private TextButton chipsButton = null!;

    protected override Node Build()
    {
        // Taps and ToggleAll raise this event, but list.Show and list.Select do not, so
        // OnDataChanged has to call InitButtonGroup itself.
        list.SelectionChanged += InitButtonGroup;
        var topButtons = new Row(Theme.WideGap)
        {
            new ToggleButton("Button.Setup", OnFilterClicked).Named("setup")
                .With(button => button.Label.Inset(left: 26))
                .Holding(Theme.Icon("filter", 18, Theme.Muted).AtLeft().Inset(left: 14)),
            toggleButtons,
        };
        // The lambdas ask for list.Selected() when pressed, so they act on the selection of that
        // moment.
        buttonGroup = new InventoryButtonGroup(
            OnSelectAllClicked,
            chipsButton = Theme.RedButton(null, () => Sales.ExchangeForChips(list.Selected())).Named("toChips"),
            sellButton = Theme.RedButton(null, () => Sales.SellItems(list.Selected())).Named("sell"),
            moveButton = Theme.RedButton(null, OnMoveClicked).Named("move"));
        return Frame([textFilter], topButtons, list, list.Empty, "inventory/empty", buttonGroup);
    }
}
