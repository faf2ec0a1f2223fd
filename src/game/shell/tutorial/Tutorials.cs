/*
 * Lays out each tutorial as a list of steps that TutorialManager plays in order. The steps hold
 * functions rather than controls: the manager runs them on the screen or dialog that is open when
 * a step plays, so building the list needs no UI. A search that finds nothing answers null, which
 * leaves a bubble without a spotlight but ends the tutorial, as done, when a step that needs a
 * press has waited too long.
 */
using static Mirovale.Game.Mascot;
using static Mirovale.Game.TutorialStep;

namespace Mirovale.Game;

/// <summary>The five tutorials, step by step.</summary>
public static class Tutorials
{
    // With the press that the arrow asks for and the one that ends the step, these make the mascot's ten.
    private const int COUNTED_TAPS = 8;

    /// <summary>
    /// StartTutorial looks a type up with First, which throws if the type has no entry here. Keep a
    /// bubble directly before the step that presses what it asks for, since the press that closes
    /// the bubble counts there: one on "tapMoney" already completes the Click after the coin
    /// bubble, and the Multiclick then takes 9 more.
    /// </summary>
    public static IReadOnlyList<Tutorial> All { get; } =
    [
        new(TutorialType.CaseOpen,
        [
            Say("Tutorial.CaseOpen.Welcome", Gesture.Wave) with { Asks = FirstBuyButton },
            Click(FirstBuyButton, POINTING_LEFT) with { Charges = true },
            // The light is on the case alone: its sale would end the tutorial before the roll.
            Say("Tutorial.CaseOpen.Bought", Gesture.Point, Named("caseCard")) with { Over = Dialog.Type.NewCase, Asks = Named("open") },
            Click(Named("open")) with { Over = Dialog.Type.NewCase },
            // From the left, the arrow covers neither the strip nor the cases left: the player reads what the case gave.
            Click(Named("roll"), POINTING_RIGHT) with { Over = Dialog.Type.CaseOpen },
            Say("Tutorial.CaseOpen.Drop", Gesture.Cheer, First<BigCardItem>) with
            {
                StepType = TutorialStep.Type.Custom, Over = Dialog.Type.CaseOpenNew,
                Also = Each("sell", "sellAll", "share", "keep"),
            },
        ]) { IsPossibleFor = CanBuyAndOpenTheFirstCase },

        new(TutorialType.Clicker,
        [
            Say("Tutorial.Clicker.Intro", Gesture.Wave, Named("tileClicker")) with { Asks = Named("playClicker") },
            Click(Named("playClicker"), POINTING_LEFT),
            Say("Tutorial.Clicker.Coin", Gesture.Point, Named("moneyArea")) with { Asks = Named("tapMoney") },
            Click(Named("tapMoney"), POINTING_LEFT),
            new(TutorialStep.Type.Multiclick) { Target = Named("tapMoney"), TargetClickCount = COUNTED_TAPS },
            Say("Tutorial.Clicker.Case", Gesture.Cheer, Named("caseArea")) with { Asks = Named("tapCase") },
        ]) { FirstVisitOf = ScreenType.Games },

        new(TutorialType.Upgrades,
        [
            Say("Tutorial.Upgrades.Intro", Gesture.Wave),
            Click(Tab(PlayerUpgrades.CATEGORY_CLICKER), POINTING_LEFT),
            Say("Tutorial.Upgrades.Tip", Gesture.Point, First<UpgradeItemUI>),
        ]) { FirstVisitOf = ScreenType.Upgrades },

        new(TutorialType.Inventory,
        [
            Say("Tutorial.Inventory.Intro", Gesture.Wave, First<WeaponItemUI>),
            Say("Tutorial.Inventory.Cases", Gesture.Point, Tab(SideMenuRollText.CASES)),
            Say("Tutorial.Inventory.TradeUp", Gesture.Cheer, Tab(SideMenuRollText.TRADE_UP)),
        ]) { FirstVisitOf = ScreenType.Inventory },

        new(TutorialType.Quests,
        [
            Say("Tutorial.Quests.Intro", Gesture.Wave, First<QuestItemUI>),
            Say("Tutorial.Quests.Skip", Gesture.Point, Named("quest0")),
        ]) { FirstVisitOf = ScreenType.Quests },
    ];

    /// <summary>Without "open instantly", a bought case goes to the inventory, and its dialog never comes.</summary>
    private static bool CanBuyAndOpenTheFirstCase(PlayerData player) =>
        player.OpenCaseInstantly.Value
        && player.MoneyValue >= Ledger.Amount(DatabaseManager.Instance.GetCasesSortedByUnlLevel()
            .First(box => MarketRules.IsValid(box, MarketTab.Cases, inTutorial: true)).GetPrice(false));

    /// <summary>
    /// Null on any screen but the market, and while the market lists no items.
    /// </summary>
    private static Node? FirstBuyButton(Node market) => (market as MarketScreen)?.ItemUIs.FirstOrDefault()?.BuyButton;

    /// <summary>
    /// Without a subject nothing is lit and the whole canvas is dimmed.
    /// </summary>
    private static TutorialStep Say(string key, Gesture gesture, Func<Node, Node?>? about = null) =>
        new(TutorialStep.Type.Dialog) { TextKey = key, Vorn = gesture, Target = about };

    /// <summary>
    /// The target must be a Button, or the step never finds it. TargetClickCount stays 0, so the
    /// first press ends the step. At 90 degrees the arrow stands to the right of the control and
    /// points left.
    /// </summary>
    private static TutorialStep Click(Func<Node, Node?> target, float arrowRotation = 0) =>
        new(TutorialStep.Type.Click) { Target = target, ArrowRotation = arrowRotation };

    /// <summary>
    /// Searches afresh at each call, so a control that appears late is still found. Two calls with
    /// one name give different functions, which is why the manager compares the controls found.
    /// </summary>
    private static Func<Node, Node?> Named(string name) =>
        place => place.Descendants().FirstOrDefault(node => node.IsShown && node.Name == name);

    /// <summary>
    /// Gives one entry per name, null for a control that isn't shown; the manager skips those when
    /// it gathers buttons.
    /// </summary>
    private static Func<Node, IEnumerable<Node?>> Each(params string[] names) =>
        place => names.Select(name => Named(name)(place));

    /// <summary>
    /// Index 2 looks for a shown node named "tab2".
    /// </summary>
    private static Func<Node, Node?> Tab(int index) => Named($"tab{index}");

    /// <summary>
    /// Matches subclasses of T too, but never the place itself.
    /// </summary>
    private static Node? First<T>(Node place) => place.Descendants().FirstOrDefault(node => node.IsShown && node is T);
}
