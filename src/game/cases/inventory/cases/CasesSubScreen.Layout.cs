/*
 * Builds the cases tab: the grid, the notice for an empty list, the modes and the sale bar. The
 * grid callbacks read the cases list by index, so it has to match the count last given to Reload.
 */
namespace Mirovale.Game;

public sealed partial class CasesSubScreen
{
    private static readonly SKSize CELL = new(190, 196);

    private readonly EmptyNotice textEmpty = new("Inventory.Empty");
    private readonly InventoryToggleButtons<Mode> toggleButtons =
        new((Mode.Detail, "Button.Detail"), (Mode.Sell, "Button.Sell"), (Mode.Open, "Button.Open"));

    private RecyclingGrid<CaseItemUI> scroll = null!;
    private InventoryButtonGroup bottomButtons = null!;
    private TextButton sellButton = null!;

    protected override Node Build()
    {
        scroll = new RecyclingGrid<CaseItemUI>(CELL, Theme.Gap, () => new CaseItemUI(OnCaseClicked), InitItem)
        {
            Approaching = (cell, index) => cell.ImgIcon.Preload([cases[index].Template.GetSprite(cases[index].IsSouvenier)]),
        };
        sellButton = Theme.RedButton(null, OnSellClicked).Named("sell");
        bottomButtons = new InventoryButtonGroup(OnSelectAllClicked, sellButton);
        // The notice is passed twice: within the list to be placed there, and alone so that Frame
        // can add its picture and market button.
        return Frame(
            status: [], toggleButtons, list: [scroll.WithBarOutside(), textEmpty], textEmpty, "inventory/empty", bottomButtons);
    }
}
