/*
 * Shortcuts that pick templates from the catalogue, make items with known prices and drive the
 * case opening dialog. ShowOpening comes first and RollToTheEnd follows it, since the latter waits
 * for the dialog that the former shows.
 */
namespace Mirovale.Tests;

/// <summary>Shortcuts for the tests of opening cases and looking at items.</summary>
internal static class OpeningHands
{
    public static Catalogue Templates => DatabaseManager.Instance.Catalogue;

    public static CaseTemplate CaseOf(CaseType kind) => Templates.Cases.First(box => box.CaseType == kind);

    public static WeaponItem Skin(double price, ItemType type = ItemType.AK47)
    {
        // The generated price is overwritten, so tests can reckon with exact sums.
        var skin = WeaponGenerator.Generate(Templates.Weapons.First(each => each.WeaponType == type), false, false);
        skin.Price = price;
        return skin;
    }

    public static StickerItem Sticker(int index) =>
        new(Templates.Stickers[index].Id, Templates.Stickers[index].Price, Templates.Stickers[index].Rarity);

    public static void Give(this TestGame game, int caseId, int count, bool announce = false) =>
        game.Player.Inventory.ChangeCaseCount(caseId, count, announce, broadcast: true);

    public static CaseOpenDialog ShowOpening(this TestGame game, CaseTemplate box, int held, bool souvenir = false)
    {
        var caseOpen = new CaseOpen(box, souvenir);
        // The key comes from the CaseOpen, not from box.Id, so the stack given is the one that
        // this opening, souvenir or not, will use.
        game.Give(caseOpen.GetCaseID(), held);
        DialogManager.Instance.ShowCaseOpen(caseOpen);
        return game.WaitForDialog<CaseOpenDialog>();
    }

    /// <summary>
    /// Stops with the dialog still open in Postroll; the result cards take one more click on roll.
    /// </summary>
    public static void RollToTheEnd(this TestGame game)
    {
        var dialog = game.WaitForDialog<CaseOpenDialog>();
        game.Click("roll");
        game.PlayUntil(() => dialog.CurrState == CaseOpenDialog.State.Postroll);
    }

    /// <summary>
    /// Single makes this throw unless exactly one cell covers the strip's centre.
    /// </summary>
    public static CardFace? UnderTheMark(CaseRollUI strip) =>
        strip.Descendants().OfType<RollItemUI>().Single(cell => cell.Bounds.Contains(strip.Bounds.MidX, strip.Bounds.MidY)).Face;
}
