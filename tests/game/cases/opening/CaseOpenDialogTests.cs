/*
 * Plays the case opening dialog from choosing a count, through the roll, to the result dialogs.
 * ShowOpening gives the player a number of cases and opens the dialog; the tests then click
 * "count", "roll" or "fast" and compare inventory, statistics and experience. The roll button has
 * two roles: it starts the roll, and once the dialog reaches Postroll it confirms the result. The
 * shared game starts at rank 14, and tests that depend on another rank start a game of their own.
 */
using static Mirovale.Tests.OpeningHands;

namespace Mirovale.Tests;

public sealed class CaseOpenDialogTests : IDisposable
{
    private readonly TestGame game = new TestGame().Start(rank: 14);

    private PlayerInventory Inventory => game.Player.Inventory;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(CaseType.Case, false, StatId.CasesOpened, PlayerUpgrades.KEY_XP_CASE)]
    [InlineData(CaseType.Special, false, StatId.CollectionsOpened, PlayerUpgrades.KEY_XP_CASE)]
    [InlineData(CaseType.Collection, true, StatId.SouvenirsOpened, PlayerUpgrades.KEY_XP_SOUVENIER)]
    [InlineData(CaseType.Sticker, false, StatId.CapsulesOpened, PlayerUpgrades.KEY_XP_STICKER)]
    public void Everything_is_booked_at_the_click(CaseType kind, bool souvenir, StatId stat, string xpKey)
    {
        // Only the souvenir row insists on a template that exists as a souvenir; the other rows
        // take the first of their kind.
        var box = Templates.Cases.First(each => each.CaseType == kind && (each.IsSouv || !souvenir));
        var xp = game.Player.Xp.Value;
        game.ShowOpening(box, held: 7, souvenir);

        game.Click("count2");
        // The second click falls into the running roll and must not open two more: 7 held less 2
        // leaves 5.
        game.Click(game.Find<Node>("roll"), times: 2);

        Assert.Equal(5, Inventory.GetCaseCount(souvenir ? -box.Id : box.Id));
        Assert.Equal(2, Inventory.Weapons.Count);
        Assert.Equal(2, Stat(stat));
        // The upgrade's value is cut to an integer per case before it is doubled, so a fraction is
        // lost for each case and not once for the sum.
        Assert.Equal(xp + (2 * (int)game.Player.Upgrades.GetUpgrade(xpKey).GetCurrentValue()), game.Player.Xp.Value);
    }

    [Fact]
    public void No_more_can_be_chosen_than_are_held_and_the_roll_cannot_be_left()
    {
        var dialog = game.ShowOpening(CaseOf(CaseType.Case), held: 3);
        game.Click("count4");
        // Asking for four with three held leaves three strips.
        Assert.Equal(3, game.All<CaseRollUI>().Count());

        game.Click("roll");
        // While the strips roll, neither going back nor fast opening may replace the dialog. After
        // Postroll, going back leads on to the results.
        game.Back();
        game.Click("fast");
        Assert.Same(dialog, game.Dialog);

        game.PlayUntil(() => dialog.CurrState == CaseOpenDialog.State.Postroll);
        game.Back();
        game.WaitForDialog<CaseOpenResultNew>();
        Assert.Equal(3, game.All<BigCardItem>().Count());
    }

    [Fact]
    public void A_press_held_on_the_rolling_button_until_it_reads_confirm_confirms_nothing()
    {
        var dialog = game.ShowOpening(CaseOf(CaseType.Case), held: 3);
        game.Click("roll");
        var middle = dialog.RollButton.ToCanvas(dialog.RollButton.Size / 2);

        // Press and release are sent separately, because the state has to change between them. The
        // release then lands on a button that already means confirm, and only a fresh click may
        // count.
        game.Send(new PointerPressed(middle));
        game.PlayUntil(() => dialog.CurrState == CaseOpenDialog.State.Postroll);
        game.Play(1);
        game.Send(new PointerReleased(middle));
        game.Play(1);

        Assert.Same(dialog, game.Dialog);
        game.Click("roll");
        game.WaitForDialog<CaseOpenResultNew>();
    }

    [Fact]
    public void With_no_case_left_to_open_roll_and_fast_open_show_off()
    {
        var box = CaseOf(CaseType.Case);
        var dialog = game.ShowOpening(box, held: 1);
        game.RollToTheEnd();
        // The last case is spent, so fast opening is off with a count of 0, yet the roll button
        // stays usable because it still has to confirm the result.
        Assert.Equal(("FAST OPEN ALL (0)", false, true), (game.TextOf("fast"), game.Find<Button>("fast").Interactable, dialog.RollButton.Interactable));
        game.CloseDialogs();

        // Asked for again when none is left, as a queued opening may be.
        DialogManager.Instance.ShowCaseOpen(new CaseOpen(box, souvenier: false));
        game.WaitForDialog<CaseOpenDialog>();
        Assert.False(game.Find<Button>("fast").Interactable || game.Find<Button>("roll").Interactable);
    }

    /// <summary>
    /// An unlockRank of -1 means that too few cases are held. In the first row rank 14 allows four
    /// but only three are held; in the others seven are enough, but a count of 2 needs rank 2 and a
    /// count of 5 needs rank 14.
    /// </summary>
    [Theory]
    [InlineData(14, 3, 4, -1)]
    [InlineData(0, 7, 2, 2)]
    [InlineData(7, 7, 5, 14)]
    public void A_count_that_is_off_says_why_and_keeps_the_choice(int rank, int held, int count, int unlockRank)
    {
        using var player = new TestGame().Start(rank);
        player.ShowOpening(CaseOf(CaseType.Case), held);
        var strips = player.All<CaseRollUI>().Count();

        player.Click($"count{count}");

        var why = unlockRank < 0
            ? Localization.Get("Dialog.CaseOpen.TooFew", held)
            : Localization.Get("Basic.UnlockAt", Ranks.NumberedNameOf(unlockRank));
        Assert.Contains(why, player.FloatingTexts());
        // The refused click must leave the number of strips as it was, whatever the dialog chose
        // at first.
        Assert.Equal(strips, player.All<CaseRollUI>().Count());
    }

    [Fact]
    public void A_fast_opening_lists_every_drop_and_counts_it_by_rarity()
    {
        game.ShowOpening(CaseOf(CaseType.Case), held: 400);

        game.Click("fast");

        game.WaitForDialog<MultipleNewItemsDialog>();
        Assert.Equal(400, game.Find<ItemList>().Items.Count);
        Assert.Empty(Inventory.Cases);
        // Drops are random, so the statistics are checked against what actually arrived in the
        // inventory and not against fixed numbers.
        Assert.Equal(Inventory.Weapons.Count(item => item.Rarity == RarityType.Milspec), Stat(StatId.MilspecDrops));
        Assert.Equal(Inventory.Weapons.Count(item => item.Rarity == RarityType.Covert), Stat(StatId.CovertDrops));
        Assert.Equal(Inventory.GetKnifes().Count, Stat(StatId.KnifeDrops));
    }

    [Fact]
    public void A_fast_opening_that_raises_the_rank_shows_the_drops_before_the_rank_and_its_prompt()
    {
        // One point short of rank 1, so the experience from this opening is enough to raise the
        // rank.
        using var newcomer = new TestGame().Start(rank: 0, player => player.Xp.Set(Ranks.StartOf(1) - 1));
        newcomer.ShowOpening(CaseOf(CaseType.Case), held: 2);

        newcomer.Click("fast");

        List<Type> shown = [];
        while (DialogManager.Instance.IsActivated)
        {
            // Between two queued dialogs there may be none on screen while the manager is still
            // active, so the loop waits for either the next dialog or the end of the queue.
            newcomer.PlayUntil(() => newcomer.Dialog != null || !DialogManager.Instance.IsActivated);
            if (newcomer.Dialog is not { } dialog)
                break;
            shown.Add(dialog.GetType());
            newcomer.Back();
            // Without this wait the closing dialog could be picked up again as the next one.
            // Distinct below also drops such repeats, so only the order of first appearance is
            // compared.
            newcomer.PlayUntil(() => !dialog.IsActivated);
        }

        Assert.Equal(1, newcomer.Player.Rank.Value);
        Assert.Equal([typeof(MultipleNewItemsDialog), typeof(RankDialog), typeof(RateDialog)], shown.Distinct());
    }

    [Fact]
    public void A_case_of_cases_announces_each_case_and_gives_no_experience()
    {
        var xp = game.Player.Xp.Value;
        game.ShowOpening(CaseOf(CaseType.CaseOfCases), held: 3);

        game.RollToTheEnd();
        game.Click("roll");

        for (var i = 0; i < 3; i++)
        {
            game.WaitForDialog<NewCaseDialog>();
            game.Back();
        }

        game.WaitForNoDialog();
        // The three cases won replace the three opened. The next line makes sure that none of the
        // opened kind is left to be part of that sum.
        Assert.Equal(3, Inventory.Cases.Values.Sum());
        Assert.Equal(0, Inventory.GetCaseCount(CaseOf(CaseType.CaseOfCases).Id));
        Assert.Equal(xp, game.Player.Xp.Value);
    }

    [Theory]
    [InlineData("roll")]
    [InlineData("fast")]
    public void Cases_that_left_the_inventory_are_not_opened(string button)
    {
        var box = CaseOf(CaseType.Case);
        game.ShowOpening(box, held: 4);
        // The dialog was opened with four cases and three are taken away behind its back, so both
        // buttons may open only the one that remains.
        game.Give(box.Id, -3);

        game.Click(button);

        Assert.Single(Inventory.Weapons);
    }

    private float Stat(StatId id) => game.Player.Stats.GetStat(id).Value;
}
