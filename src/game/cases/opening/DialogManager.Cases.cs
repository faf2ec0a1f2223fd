namespace Mirovale.Game;

// The dialogs of opening cases and of looking at what came out.
public sealed partial class DialogManager
{
    /// <summary>The dialog counts the held cases itself, when its turn comes.</summary>
    public void ShowCaseOpen(CaseOpen caseOpen) => Enqueue<CaseOpenDialog>(dialog => dialog.Init(caseOpen));

    public void ShowCaseOpenNew(IReadOnlyList<Item> items) => Enqueue<CaseOpenResultNew>(dialog => dialog.Init(items));

    public void ShowMultipleItems(IReadOnlyList<Item> items) => Enqueue<MultipleNewItemsDialog>(dialog => dialog.Init(items));

    /// <param name="id">As the inventory holds it: negative for a souvenir package.</param>
    public void ShowNewCase(int id, int newAdded) => Enqueue<NewCaseDialog>(dialog => dialog.Init(id, newAdded));

    public void ShowWeaponDetail(Item item) => Enqueue<CaseOpenResultDialog>(dialog => dialog.Init(item));

    public void ShowApplySticker(WeaponItem item) => Enqueue<ApplyStickersDialog>(dialog => dialog.Init(item));

    public void ShowCaseDetail(CaseTemplate caseTemp, bool sell, bool souvenir) =>
        Enqueue<CaseDetailDialog>(dialog => dialog.Init(caseTemp, sell, souvenir));
}
