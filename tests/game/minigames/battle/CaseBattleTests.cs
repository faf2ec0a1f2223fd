/*
 * Tests case battles, in which the player and a rival each draw a skin per round and the higher
 * total takes both sides' skins. Some tests feed a CaseBattle fixed prices; the others press the
 * screen's buttons, and may add rounds directly to the running battle to force a lead or a tie.
 * Money, inventory and the four battle stats are then compared with their values before the start.
 * Leaving early, by a quit, a kill or the back key, must still settle the battle exactly once.
 */
namespace Mirovale.Tests;

public sealed class CaseBattleTests : IDisposable
{
    /// <summary>
    /// The order matters: later checks read the changes by position, as started, won, lost and
    /// result.
    /// </summary>
    private static readonly StatId[] BOOKS = [StatId.BattlesStarted, StatId.BattlesWon, StatId.BattlesLost, StatId.BattleResult];

    private readonly TestGame game =
        new TestGame { FrameSeconds = 0.1f }.Start(RichPlayer.RANK).EnterSkinGame(ScreenType.CaseBattle);

    /// <summary>
    /// Read from the roll on screen, so a test must take what it needs before the battle closes.
    /// </summary>
    private CaseBattle Battle => game.Find<CaseBattleRoll>().Battle;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Two rounds stay open even at 18 to 2. The fourth row adds the same prices in opposite order,
    /// which as doubles gives 0.6000000000000001 and 0.6, yet must count as a tie. The last row is
    /// still level after a deciding fourth round.
    /// </summary>
    [Theory]
    [InlineData(new[] { 9.0, 9 }, new[] { 1.0, 1 }, CaseBattle.Standing.Open)]
    [InlineData(new[] { 1.0, 1, 9 }, new[] { 3.0, 3, 3 }, CaseBattle.Standing.Won)]
    [InlineData(new[] { 1.0, 1, 1 }, new[] { 1.0, 1, 1.01 }, CaseBattle.Standing.Lost)]
    [InlineData(new[] { 0.1, 0.2, 0.3 }, new[] { 0.3, 0.2, 0.1 }, CaseBattle.Standing.Tied)]
    [InlineData(new[] { 1.0, 1, 1, 2 }, new[] { 1.0, 1, 1, 2 }, CaseBattle.Standing.Tied)]
    public void The_totals_decide_after_the_last_round(double[] own, double[] rival, CaseBattle.Standing expected)
    {
        var battle = new CaseBattle(CaseBattleCase.Offers[0]);
        foreach (var (ownPrice, rivalPrice) in own.Zip(rival))
            battle.AddRound(new WeaponItem { Price = ownPrice }, new WeaponItem { Price = rivalPrice });

        Assert.Equal(expected, battle.State);
    }

    [Fact]
    public void The_winner_takes_the_skins_under_both_marks_and_the_loser_pays_only_the_entry()
    {
        // The draws decide who wins, so battles repeat until both a win and a loss have been
        // checked.
        for (HashSet<bool> outcomes = []; outcomes.Count < 2;)
        {
            var (books, before) = (game.StatValues(BOOKS), game.Player.Inventory.Weapons.ToList());
            SetMoney(25);
            game.Click("start");
            for (var round = 1; round <= 3; round++)
            {
                Assert.Equal($"ROLL {round}/3", game.Find<TextButton>("roll").Label.Text);
                game.RollBattleRound();
                // Own side first, then the rival: the card that stopped under each mark must be
                // the skin just added to that side.
                Assert.Equal([CardFace.Of(Battle.Own[^1], showSpecial: false), CardFace.Of(Battle.Rival[^1], showSpecial: false)],
                    game.All<CaseRollUI>().Select(OpeningHands.UnderTheMark));
                Assert.Equal([Shown(Battle.Own), Shown(Battle.Rival)], Totals());
            }

            // Taken before the last press, which ends the battle and hands over the skins.
            var (won, spoils) = (Battle.Own.Sum(skin => skin.Price) > Battle.Rival.Sum(skin => skin.Price), Battle.Spoils);
            Assert.Equal(won ? "YOU WIN!" : "YOU LOST", game.Find<TextButton>("roll").Label.Text);
            game.ClickWhenReady("roll");

            // The entry costs 10 of the 25, whether the battle is won or lost.
            Assert.Equal(15, game.Player.MoneyValue);
            Assert.Equal(won ? spoils.ToHashSet() : [], game.Player.Inventory.Weapons.Except(before).ToHashSet());
            // A win books the full value of the spoils, without taking off the entry; a loss books
            // -10. The tolerance absorbs the float rounding of the stats.
            Assert.Equal([1, won ? 1 : 0, won ? 0 : 1, won ? spoils.Sum(skin => skin.Price) : -10],
                game.StatValues(BOOKS).Zip(books, (now, then) => (double)now - then), (a, b) => Math.Abs(a - b) < 0.01);
            Assert.Equal(won, DialogManager.Instance.ActiveDialog is MultipleNewItemsDialog);
            game.CloseDialogs();
            outcomes.Add(won);
        }

        static string Shown(IEnumerable<Item> skins) => Util.GetFormattedMoney(skins.Sum(skin => skin.Price));
    }

    [Fact]
    public void The_players_side_shows_the_default_name_in_the_players_language()
    {
        Localization.CurrentLanguage = "ru";
        SetMoney(10);
        game.Click("start");

        // Splitting into lines demands that the name stands alone, not inside a longer text.
        Assert.Contains("Аноним", game.Texts().Split('\n'));
    }

    /// <summary>
    /// Quits once while the third roll is still turning and once after it has stopped, both before
    /// the press that would close the battle.
    /// </summary>
    [Theory]
    [InlineData(0.5)]
    [InlineData(CaseRollUI.ROLL_SECONDS + 1)]
    public void A_won_battle_is_kept_by_a_quit_before_its_last_press(double secondsOfTheLastRoll)
    {
        SetMoney(10);
        game.Click("start");
        for (var round = 0; round < 2; round++)
            Battle.AddRound(OpeningHands.Skin(10_000), OpeningHands.Skin(0.01));
        game.Click("roll");
        game.Play(secondsOfTheLastRoll);
        // Even half a second into the roll the spoils must be final, because they are compared
        // with what the restarted game holds. Id and FloatVal identify a skin across the restart,
        // and sorting makes the order irrelevant.
        var spoils = Battle.Spoils.Cast<WeaponItem>().Select(skin => (skin.Id, skin.FloatVal)).Order().ToList();

        game.Restart();

        var held = game.Player.Inventory.Weapons.Cast<WeaponItem>().Select(skin => (skin.Id, skin.FloatVal)).Order();
        Assert.Equal(spoils, held);
        Assert.Equal((0, 1), (game.Player.MoneyValue, game.Player.Stats.GetStat(StatId.BattlesWon).Value));
    }

    /// <param name="leaving">A quit or a kill after a pause right after the start, or the back key pressed until the end.</param>
    [Theory]
    [InlineData("quit")]
    [InlineData("kill")]
    [InlineData("back key")]
    public void A_battle_left_before_its_first_roll_is_decided_and_booked_once(string leaving)
    {
        SetMoney(10);
        var (books, before) = (game.StatValues(BOOKS), game.Player.Inventory.Weapons.Count);
        game.Click("start");

        if (leaving == "quit")
            game.Restart();
        else if (leaving == "kill")
            game.KillInTheBackground();
        else
        {
            // Each press is followed by enough time for a roll to stop. The limit of 20 keeps a
            // stuck battle from looping forever.
            for (var press = 0; press < 20 && !game.Shows("start"); press++)
            {
                game.Back();
                game.Play(CaseRollUI.ROLL_SECONDS + 1);
            }
        }

        // Exactly one of won and lost may rise by one. A win brings at least six skins, two from
        // each of three rounds, and more if a tie forced further rounds.
        var changes = game.StatValues(BOOKS).Zip(books, (now, then) => now - then).ToArray();
        var (won, gained) = (changes[1] == 1, game.Player.Inventory.Weapons.Count - before);
        Assert.Equal((0, 1, 1), (game.Player.MoneyValue, changes[0], changes[1] + changes[2]));
        Assert.True(won ? gained >= 6 : gained == 0, $"{gained} skins gained");
    }

    [Fact]
    public void A_tie_holds_the_menu_until_a_deciding_round_has_stopped_and_the_back_key_rolls_it()
    {
        SetMoney(10);
        game.Click("start");
        // The same skin on both sides in all three rounds forces a tie.
        foreach (var skin in RichPlayer.Skins(3).Cast<WeaponItem>())
            Battle.AddRound(skin, skin);

        // The first press rolls the deciding round. The menu, two clicks on the button and another
        // back press during that roll must add nothing, so the count goes from 3 to 4 only.
        game.Back();
        game.Click("menuMarket");
        game.Click(game.Find<Node>("roll"), times: 2);
        game.Back();
        game.Play(CaseRollUI.ROLL_SECONDS + 1);
        Assert.Equal(4, Battle.RollsDone);

        game.Back();
        game.CloseDialogs();
        Assert.True(game.Shows("start"));
        game.Back();
        game.PlayUntil(() => game.Screen == ScreenType.Gamblimg, limitSeconds: 1);
    }

    [Fact]
    public void The_start_button_follows_the_money_and_refuses_an_offer_that_cannot_be_paid()
    {
        // The offer costs 15: 20 pays for one battle and leaves 5, too little for a second.
        // Setting exactly 15 later must turn the button green again.
        SetMoney(20);
        game.Click("offer2");
        var start = game.Find<TextButton>("start");
        Assert.Equal(Theme.Green, start.Color);
        game.Click(start);
        // Loops until the roll button is gone, since a tie adds rounds to the usual three.
        while (game.Shows("roll"))
            game.RollBattleRound();
        game.CloseDialogs();
        Assert.Equal(Theme.Red, start.Color);

        game.Click(start);
        game.Frame();
        Assert.Equal((5, Sound.MenuNegative, false), (game.Player.MoneyValue, game.Sounds[^1], game.Shows("roll")));

        SetMoney(15);
        Assert.Equal(Theme.Green, start.Color);
    }

    private void SetMoney(decimal amount) => game.Player.SetMoney(amount);

    private IEnumerable<string> Totals() => game.All<Label>().Where(label => label.Name == "total").Select(label => label.Text);
}
