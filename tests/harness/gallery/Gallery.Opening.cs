/*
 * Brings a game to the dialogs around cases and items: choosing a count, rolling, results, new
 * cases, item details and case contents. The Show helpers start a rich player, raise the dialog
 * through DialogManager or an inventory change, and wait until it is up. The public methods pass
 * the kind, count or rarities and then press on from there. The catalogue is read only after the
 * game has started.
 */
namespace Mirovale.Harness;

public static partial class Gallery
{
    public static void OpeningOne(TestGame game) => ShowOpening(game, CaseType.Case, count: 1);

    /// <summary>A count of cases per roll that the rank has not unlocked yet, pressed.</summary>
    public static void OpeningLockedCount(TestGame game)
    {
        // Seven cases are more than the three per roll asked for below, so it is the rank and not
        // the stock that stands in the way. The new-case dialog is turned off so that it does not
        // come before the opening.
        game.Start().Player.Inventory.ChangeCaseCount(FirstCase(CaseType.Case).Id, 7, showDialog: false, broadcast: true);
        DialogManager.Instance.ShowCaseOpen(new CaseOpen(FirstCase(CaseType.Case), souvenier: false));
        game.WaitForDialog<CaseOpenDialog>();
        game.Click("count3");
        game.Play(0.4);
    }

    public static void OpeningCapsules(TestGame game) => ShowOpening(game, CaseType.Sticker, count: 3);

    public static void OpeningFiveStopped(TestGame game)
    {
        ShowOpening(game, CaseType.Case, count: 5);
        game.Click("roll");
        // Waits out the roll by its own constant and a little more, and stops there without
        // waiting for a result dialog.
        game.Play(CaseRollUI.ROLL_SECONDS + 0.4);
    }

    public static void ResultOneKnife(TestGame game) => ShowResults(game, RarityType.Extraordinary);

    public static void ResultFive(TestGame game) => ShowResults(
        game, RarityType.Milspec, RarityType.Consumer, RarityType.Restricted, RarityType.Classified, RarityType.Covert);

    public static void ResultList(TestGame game)
    {
        ShowOpening(game, CaseType.Case, count: 1);
        // The cases are added while the opening dialog is up. Broadcasting announces the new
        // count, and showDialog is off so that no new-case dialog joins in.
        game.Player.Inventory.ChangeCaseCount(FirstCase(CaseType.Case).Id, 33, showDialog: false, broadcast: true);
        game.Click("fast");
        game.WaitForDialog<MultipleNewItemsDialog>();
    }

    public static void NewCase(TestGame game) => ShowNewCase(game, CaseType.Case);

    public static void NewCasePrize(TestGame game) => ShowNewCase(game, CaseType.ValueCase);

    public static void ItemDetail(TestGame game)
    {
        game.StartRich();
        var skin = SkinOf(RarityType.Covert);
        skin.ApplySticker(DatabaseManager.Instance.Catalogue.Stickers[3].Id);
        // The skin is shown straight from the generator and is not added to the inventory; its
        // sticker is applied first, so the dialog opens with it.
        DialogManager.Instance.ShowWeaponDetail(skin);
        game.WaitForDialog<CaseOpenResultDialog>();
    }

    public static void ItemDetailSticker(TestGame game)
    {
        game.StartRich();
        // Needs the stickers that the rich start gives; with none, the index would throw.
        DialogManager.Instance.ShowWeaponDetail(game.Player.Inventory.GetStickers()[0]);
        game.WaitForDialog<CaseOpenResultDialog>();
    }

    public static void ItemDetailApply(TestGame game)
    {
        ItemDetail(game);
        game.Click("slot1");
        game.WaitForDialog<ApplyStickersDialog>();
        // Find looks inside the dialog that is up, so this is the list of stickers to apply and
        // not a list on the screen behind.
        game.Click(game.Find<ItemList>().ShownCells.First());
    }

    public static void CaseContents(TestGame game) => ShowContents(game, CaseType.Case);

    public static void CaseContentsOdds(TestGame game)
    {
        ShowContents(game, CaseType.ValueCase);
        game.Click(game.All<ItemUISimple>().ElementAt(2));
        game.Play(0.3);
    }

    /// <summary>
    /// Takes the first match in catalogue order and throws if the catalogue has no case of the
    /// kind.
    /// </summary>
    private static CaseTemplate FirstCase(CaseType kind) =>
        DatabaseManager.Instance.Catalogue.Cases.First(box => box.CaseType == kind);

    private static WeaponItem SkinOf(RarityType rarity)
    {
        var skin = DatabaseManager.Instance.Catalogue.Weapons.First(each => each.Rarity == rarity && each.HasWear);
        // The second argument is true only for a skin that allows Statrak and is Covert or later
        // in the enum's order. A Milspec skin therefore gets false even if it allows it, and
        // reordering RarityType would change the outcome.
        return WeaponGenerator.Generate(skin, skin.Statrak && rarity >= RarityType.Covert, false);
    }

    private static void ShowOpening(TestGame game, CaseType kind, int count)
    {
        game.StartRich();
        DialogManager.Instance.ShowCaseOpen(new CaseOpen(FirstCase(kind), souvenier: false));
        game.WaitForDialog<CaseOpenDialog>();
        game.Click($"count{count}");
    }

    private static void ShowResults(TestGame game, params RarityType[] rarities)
    {
        // The game starts before SkinOf runs, because C# evaluates the receiver of a call before
        // its arguments; SkinOf needs the loaded catalogue. The skins keep the order of the
        // rarities given.
        game.StartRich().Player.Inventory.AddWeapons([.. rarities.Select(SkinOf)], showDialog: true);
        game.WaitForDialog<CaseOpenResultNew>();
        game.Play(0.5);
    }

    private static void ShowNewCase(TestGame game, CaseType kind)
    {
        game.StartRich().Player.Inventory.ChangeCaseCount(FirstCase(kind).Id, 3, showDialog: true, broadcast: true);
        game.WaitForDialog<NewCaseDialog>();
    }

    private static void ShowContents(TestGame game, CaseType kind)
    {
        game.StartRich();
        // Only a plain case is shown with the sell option, so the contents of a ValueCase open
        // without it.
        DialogManager.Instance.ShowCaseDetail(FirstCase(kind), sell: kind == CaseType.Case, souvenir: false);
        game.WaitForDialog<CaseDetailDialog>();
    }
}
