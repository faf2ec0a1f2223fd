/*
 * Checks that a double click on a control that spends, sells, opens or exchanges something has the
 * effect of one click. A table maps a readable label to a function that drives a started game
 * until the control is on screen and returns its node. The theory draws its cases from the table's
 * keys, so a new entry becomes a new test case. It passes the looked-up function to
 * DoubleClicks.AreWorthOne together with a factory for the game. The private helpers hold set-up
 * that several entries share.
 */
using static Mirovale.Tests.OpeningHands;

namespace Mirovale.Tests;

public sealed class CasesDoubleClickTests
{
    /// <summary>
    /// Only the labels travel as theory data; the test looks the function up again, which keeps the
    /// argument a plain string and the case's name readable.
    /// </summary>
    public static TheoryData<string> Controls => [.. CONTROLS.Keys];

    private static readonly Dictionary<string, Func<TestGame, Node>> CONTROLS = new()
    {
        ["market: buy a case"] = game =>
        {
            game.OpenMarket();
            return game.Find<MarketScreen>().ItemUIs.First(tile => tile.CaseTemp.UnlLevel == 0).BuyButton;
        },
        ["market: a new case sells"] = game =>
        {
            game.OpenMarket();
            // This purchase is set-up: the control under test is the sell button of the dialog
            // that the purchase brings up.
            game.Click(game.Find<MarketScreen>().ItemUIs.First(tile => tile.CaseTemp.UnlLevel == 0).BuyButton);
            game.WaitForDialog<NewCaseDialog>();
            return game.Find<Node>("sell");
        },
        ["case opening: roll"] = game => Opening(game, "roll"),
        ["case opening: fast"] = game => Opening(game, "fast"),
        ["case opening: the strips' end"] = game =>
        {
            // The returned node is dropped here, as only the set-up is wanted. The entry ends on
            // the same roll button as the plain roll entry, but with the dialog already in its
            // Postroll state.
            Opening(game, "roll");
            game.RollToTheEnd();
            return game.Find<Node>("roll");
        },
        ["result cards: sell"] = game => Cards(game, "sell"),
        ["result cards: sell all"] = game => Cards(game, "sellAll"),
        ["result cards: keep"] = game => Cards(game, "keep"),
        ["skins: sell the picked"] = game => PickedSkins(game, "sell"),
        ["skins: exchange the picked"] = game => PickedSkins(game, "toChips"),
        ["skin detail: sell"] = game => Detail(game, "sell"),
        ["skin detail: exchange"] = game => Detail(game, "chips"),
        ["cases: sell the picked"] = game =>
        {
            game.OpenInventory(SideMenuRollText.CASES);
            game.Click("modeSell");
            game.Click("selectAll");
            return game.Find<Node>("sell");
        },
        ["trade-up: sign"] = game =>
        {
            game.OpenInventory(SideMenuRollText.TRADE_UP);
            game.ClickCards(Enumerable.Range(0, TradeUpContract.INPUTS));
            return game.Find<Node>("tradeUp");
        },
        ["case detail: sell one"] = game =>
        {
            // A stack of more than one leaves a case for a miscounted second click to sell; with a
            // single case the test could pass for lack of stock. The positive key goes with
            // souvenir: false below.
            var box = game.Player.Inventory.Cases.First(stack => stack.Key > 0 && stack.Value > 1).Key;
            DialogManager.Instance.ShowCaseDetail(DatabaseManager.Instance.GetCase(box)!, sell: true, souvenir: false);
            game.WaitForDialog<CaseDetailDialog>();
            return game.Find<Node>("sell");
        },
        ["chip offer: buy"] = game =>
        {
            game.OpenMarket(MarketTab.ChipOffer);
            game.Click("offer1");
            game.WaitForDialog<BuyWeaponDialog>();
            // The buttons are named after their wear grade and a grade without a price is not
            // sold, so the prefix finds one without knowing the grade.
            return game.All<Node>().First(node => node.Name?.StartsWith("buy", StringComparison.Ordinal) == true);
        },
        ["chips counter: exchange the picked"] = game =>
        {
            game.OpenBuyChips();
            game.Click(game.All<WeaponItemUI>().First());
            return game.Find<Node>("change");
        },
    };

    [Theory]
    [MemberData(nameof(Controls))]
    public void A_double_click_is_worth_one(string control) =>
        DoubleClicks.AreWorthOne(() => new TestGame(seed: 5).StartRich(), CONTROLS[control]);

    private static Node Opening(TestGame game, string button)
    {
        // Holding several cases leaves a second click something to spend.
        game.ShowOpening(CaseOf(CaseType.Case), held: 6);
        game.Click("count2");
        return game.Find<Node>(button);
    }

    private static Node Cards(TestGame game, string button)
    {
        // Three different prices make selling one card distinguishable from selling all, which
        // comes to 50.
        game.Player.Inventory.AddWeapons([Skin(3), Skin(40), Skin(7)], showDialog: true);
        game.WaitForDialog<CaseOpenResultNew>();
        return game.Find<Node>(button);
    }

    private static Node PickedSkins(TestGame game, string button)
    {
        game.OpenInventory(SideMenuRollText.ALL_ITEMS);
        game.Click("modeSell");
        // The second card stays unpicked, so the sale covers a part of the list.
        game.ClickCards(0, 2);
        return game.Find<Node>(button);
    }

    private static Node Detail(TestGame game, string button)
    {
        DialogManager.Instance.ShowWeaponDetail(game.Player.Inventory.Weapons.OfType<WeaponItem>().First());
        game.WaitForDialog<CaseOpenResultDialog>();
        return game.Find<Node>(button);
    }
}
