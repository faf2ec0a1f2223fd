/*
 * Plays the skins jackpot through its screen, from choosing skins in the dialog to the result and
 * the video that returns a loss. The test class is built anew for every test case, so each one
 * starts with its own rich player already at the table. Tests follow a round through CurrentState
 * and compare snapshots of the inventory and the statistics from before and after it.
 */
using static Mirovale.Game.SkinsJackpotScreen;

namespace Mirovale.Tests;

public sealed class SkinsJackpotTests : IDisposable
{
    /// <summary>
    /// The order matters: the results are compared by position with the round, the skins won, the
    /// skins lost and the change in value.
    /// </summary>
    private static readonly StatId[] BOOKS =
        [StatId.SkinJackpotRounds, StatId.SkinJackpotSkinsWon, StatId.SkinJackpotSkinsLost, StatId.SkinJackpotResult];

    private readonly TestGame game = new TestGame().StartRich().EnterSkinGame(ScreenType.SkinJackpot);

    private GameState State => game.Find<SkinsJackpotScreen>().CurrentState;

    /// <summary>
    /// Every read builds a new set, so a copy kept in a variable stays as it was while the
    /// inventory changes.
    /// </summary>
    private HashSet<Item> Held => [.. game.Player.Inventory.Weapons];

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_pot_goes_to_the_avatar_under_the_pointer()
    {
        game.FrameSeconds = 0.25f;
        // Rounds repeat until both a win and a loss have been seen, as the set keeps one entry per
        // outcome.
        for (HashSet<bool> outcomes = []; outcomes.Count < 2;)
        {
            var (before, books) = (Held, game.StatValues(BOOKS));
            var stake = game.BetSkins(6);
            game.PlayUntil(() => State == GameState.Result);

            var won = game.Find<JackpotRoll>().PlayerUnderPointer == 0;
            var (gained, lost) = (Held.Except(before).ToList(), before.Except(Held).ToList());
            var result = SkinsJackpotRules.ValueOf(gained) - SkinsJackpotRules.ValueOf(lost);
            // A full pot holds 50 skins, of which 6 are the player's own, so a win brings 44 new
            // ones. Counting distinct TimeCounter values also proves that no two of them share
            // one.
            Assert.Equal(won ? 44 : 0, gained.Select(skin => skin.TimeCounter).Distinct().Count());
            Assert.Equal(won ? [] : stake.ToHashSet(), lost.ToHashSet());
            Assert.Contains(Util.GetFormattedMoney(Math.Abs(result)), game.Find<Label>("message").Text);
            // The books are compared as differences, since they add up over the rounds. The
            // tolerance absorbs rounding in the sums of prices.
            Assert.Equal([1, gained.Count, lost.Count, result],
                game.StatValues(BOOKS).Zip(books, (now, then) => (double)now - then), (a, b) => Math.Abs(a - b) < 0.01);

            game.Click("big");
            Assert.Equal(won, DialogManager.Instance.ActiveDialog is MultipleNewItemsDialog);
            game.CloseDialogs();
            outcomes.Add(won);

            // Losing runs can be long; the stake comes back so that the range never runs dry before a win.
            if (!won)
                game.Player.Inventory.AddWeapons(lost);
        }
    }

    [Fact]
    public void The_back_key_takes_the_skins_back_while_bots_join_and_waits_while_the_strip_runs()
    {
        var before = Held;
        game.BetSkins(2);
        game.Click("menuMarket");
        game.Play(2);
        game.Back();
        // Twelve more seconds give a round that was not really called off the time to show up in
        // the state, the inventory or the books.
        game.Play(12);
        Assert.Equal(GameState.Idle, State);
        Assert.Equal(before, Held);
        Assert.Equal([0, 0, 0, 0], game.StatValues(BOOKS));

        game.BetSkins(2);
        game.PlayUntil(() => State == GameState.InProgress);
        // Once the strip runs, the back key, the menu and the back button must all leave the round
        // in progress.
        game.Back();
        game.Click("menuMarket");
        game.Click("back");
        Assert.Equal(GameState.InProgress, State);

        game.PlayUntil(() => State == GameState.Result);
        game.Back();
        // The round may have been won or lost; closing the dialogs brings both cases to the same
        // point before the last step back.
        game.CloseDialogs();
        game.Back();
        game.PlayUntil(() => game.Screen == ScreenType.Gamblimg, limitSeconds: 1);
    }

    [Fact]
    public void The_dialog_lists_the_chosen_table_and_starts_nothing_when_dismissed()
    {
        game.Click("range2");
        game.Click("kindStatrak");
        game.Click("big");
        game.WaitForDialog<JackpotSelectDialog>();
        Assert.All(game.Find<ItemList>().Items,
            item => Assert.True(item is WeaponItem { Statrak: true, Price: >= 50 and <= 500 }));

        // A card is picked before the dialog is dismissed, so the test shows that a pending choice
        // is not taken as a bet.
        game.ClickCards(0);
        game.CloseDialogs();

        Assert.Equal(GameState.Idle, State);
    }

    [Fact]
    public void A_fiftieth_skin_is_refused()
    {
        game.Player.Inventory.AddWeapons(
            [.. Enumerable.Range(0, 50).Select(_ => SkinsJackpotRules.DrawSkin(SkinKind.Any, 0, 10))]);
        game.Click("big");
        var dialog = game.WaitForDialog<JackpotSelectDialog>();
        var list = game.Find<ItemList>();
        // Selecting 48 from the end leaves the first two cards free: the click on card 0 makes 49,
        // and the one on card 1 must be turned down.
        list.Select(list.Items.TakeLast(48));

        game.ClickCards(0, 1);

        Assert.Equal(49, dialog.SelectedItems.Count);
        Assert.Equal([true, false], game.Cards.Take(2).Select(card => card.IsSelected));
    }

    [Fact]
    public void Only_a_video_watched_to_its_end_returns_the_lost_skins()
    {
        game.FrameSeconds = 0.25f;
        var stake = game.LoseUntilVideoIsOffered();
        var afterLoss = game.Player.Inventory.Weapons.Count;

        game.Click("video");
        game.Play(1);
        // Closing the video after a second must bring nothing back, yet leave the offer standing
        // for the second attempt.
        game.CloseVideo();
        game.Play(1);
        Assert.DoesNotContain(stake[0], Held);

        game.Click("video");
        game.WatchVideo();
        game.WaitForDialog<MultipleNewItemsDialog>();
        game.CloseDialogs();
        Assert.Subset(Held, stake.ToHashSet());
        // The count shows that the stake came back once and that nothing else came with it.
        Assert.Equal(afterLoss + stake.Count, game.Player.Inventory.Weapons.Count);
        Assert.False(game.Shows("video"));
    }
}
