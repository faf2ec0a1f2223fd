/*
 * Plays the tutorials as a new player would and disturbs them at each step with restarts, dialogs,
 * lost connections, failed saves and blocked controls. FollowTutorial presses whatever is offered
 * and returns the names pressed, which the tests compare with the expected sequences; given a
 * number, it stops after that many presses, and the test can interfere there. WaitForOffer returns
 * the next control to press, or null when the tutorial is over. The first tutorial buys and opens
 * a case, and completing it leads on to the Games screen and its own tutorial.
 */
using System.Text.Json.Nodes;
using SkiaSharp;

namespace Mirovale.Tests;

public sealed class TutorialTests : IDisposable
{
    private const string BUBBLE = "bubble";

    /// <summary>
    /// Seven presses in order. The last bubble belongs to the card of the new item, so following
    /// one press fewer stops there.
    /// </summary>
    private static readonly string[] FIRST_CASE = [BUBBLE, "buy", BUBBLE, "open", "roll", "roll", BUBBLE];

    /// <summary>
    /// Fourteen presses: three to reach the clicker and be told about it, ten taps, and the closing
    /// bubble.
    /// </summary>
    private static readonly string[] CLICKER = [BUBBLE, "playClicker", BUBBLE, .. Enumerable.Repeat("tapMoney", 10), BUBBLE];

    private readonly TestGame game = new();

    /// <summary>
    /// Gives 0 to 6, the number of presses already made when a test interferes. The same number is
    /// the index of the press that would come next.
    /// </summary>
    public static TheoryData<int> EveryPressOfTheFirstCase => [.. Enumerable.Range(0, FIRST_CASE.Length)];

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_new_player_gets_through_all_five_by_pressing_only_what_is_offered()
    {
        game.Launch().WaitForDialog<GDPRDialog>();
        game.Click("accept");
        game.Click("start");
        game.WaitForScene(SceneManager.Scene.Game);
        // Kept before the purchase, so that the reward can be worked out for the same case
        // afterwards.
        var box = game.Find<MarketScreen>().ItemUIs.First().CaseTemp;
        Assert.False(GameServices.Current.IsLoggedIn);

        Assert.Equal(FIRST_CASE, game.FollowTutorial());
        game.Click("keep");
        game.WaitForNoDialog();
        // With isTutorial set, generating the reward again yields the same item, so the test can
        // predict what the player must have received.
        var promised = new CaseOpen(box, souvenier: false).GenerateReward(1, isTutorial: true)[0];
        Assert.Equal(promised.Id, Assert.Single(game.Player.Inventory.Weapons).Id);
        Assert.True(GameServices.Current.IsLoggedIn);
        // Read before the other tutorials begin, so the log holds the steps of the first one
        // alone.
        Assert.Equal([-1, 1, 2, 3, 4, 5, -2], ReportedSteps());

        Assert.Equal(CLICKER, Visit(ScreenType.Games));
        Assert.Equal([BUBBLE, "tab1", BUBBLE], Visit(ScreenType.Upgrades));
        Assert.Equal([BUBBLE, BUBBLE, BUBBLE], Visit(ScreenType.Inventory));
        Assert.Equal([BUBBLE, BUBBLE], Visit(ScreenType.Quests));

        game.Restart();
        Assert.Equal(ScreenType.Games, game.Screen);
        ScreenType[] visited = [ScreenType.Upgrades, ScreenType.Inventory, ScreenType.Quests, ScreenType.Games];
        // Completion survives the restart, so visiting the same screens again offers nothing to
        // press.
        Assert.Empty(visited.SelectMany(Visit));
    }

    [Fact]
    public void A_bubble_that_asks_for_taps_lets_them_through_and_counts_them_toward_the_ten()
    {
        // The game starts on Games, whose tutorial greets the player there.
        game.StartNew(player => player.Tutorial.CompleteTutorial(TutorialType.CaseOpen));
        Assert.Equal(ScreenType.Games, game.Screen);
        Assert.Equal([BUBBLE], game.FollowTutorial(presses: 1));
        game.Click("playClicker");
        Assert.Equal([BUBBLE], game.FollowTutorial(presses: 1));
        game.WaitForOffer();
        var money = game.Player.MoneyValue;

        // Nine taps, with a short pause after each. The tutorial must still ask for a tap after
        // them, and the tenth follows below.
        for (var tap = 1; tap < 10; tap++)
        {
            game.Click("tapMoney");
            game.Play(0.1);
        }

        Assert.Equal("tapMoney", game.WaitForOffer()?.Name);
        game.Click("tapMoney");

        Assert.Equal(BUBBLE, game.WaitForOffer()?.Name);
        Assert.True(game.Player.MoneyValue > money);
        // The control is pressed instead of the bubble, which must end the tutorial as well.
        game.Click("tapCase");
        game.PlayUntil(() => !game.IsTaught);
        Assert.True(game.Player.Tutorial.IsCompleted(TutorialType.Clicker));
    }

    [Fact]
    public void Only_the_target_takes_clicks_at_any_window_shape_and_the_back_key_does_nothing()
    {
        game.StartNew();
        while (game.WaitForOffer() is { } offer)
        {
            foreach (var (width, height) in new[] { (1024, 768), (1680, 720), (1280, 720) })
            {
                // Back is pressed at each size of each step, so the check after the loop covers
                // them all.
                game.Resize(width, height).Back();
                // While the mascot asks for a press, or shows a control, that control takes it as well as the bubble.
                var asked = game.Stage.Root.Descendants().OfType<TutorialOverlay>().Single().Passable;
                // Left out while the finished case shows its result, where the dialog's own
                // buttons can be pressed too.
                if (game.Dialog is not CaseOpenDialog { CurrState: CaseOpenDialog.State.Postroll })
                    Assert.Equal(asked.Append(offer).ToHashSet(), game.Stage.Root.Descendants().OfType<Button>().Where(IsReachable).ToHashSet<Node>());
            }

            game.ClickWhenReady(offer);
        }

        Assert.False(game.Stage.QuitRequested);
        Assert.Single(game.Player.Inventory.Weapons);
    }

    [Fact]
    public void The_first_drops_bubble_leaves_the_card_and_its_buttons_readable_and_they_take_the_press()
    {
        game.StartNew().FollowTutorial(FIRST_CASE.Length - 1);
        Assert.Equal(BUBBLE, game.WaitForOffer()?.Name);
        var tutor = game.Stage.Root.Descendants().OfType<TutorialUI>().Single();
        Node[] explained = [game.Find<BigCardItem>("card0"), game.Find<Node>("sell"), game.Find<Node>("share"), game.Find<Node>("keep")];
        foreach (var (width, height) in new[] { (1280, 720), (1024, 768), (1177, 662), (1680, 720), (1296, 720) })
        {
            game.Resize(width, height).Play(0.1);
            // Pairs each piece of the bubble with each explained control. Touching edges are
            // tolerated: an overlap must be more than 1 wide and more than 1 high to count, so 1
            // by 50 passes.
            var covered = from piece in tutor.Bubble.Pieces
                          from subject in explained
                          where SKRect.Intersect(piece.Bounds, subject.Bounds) is { Width: > 1, Height: > 1 }
                          select $"{piece} covers {subject.Name} at {width}x{height}";
            Assert.Empty(covered);
            Assert.All(explained.OfType<Button>(), button => Assert.True(IsReachable(button), $"{button.Name} at {width}x{height}"));
        }

        // The card's button is pressed while the bubble is still up; it must both keep the item
        // and complete the tutorial.
        game.Click("keep");
        game.PlayUntil(() => !game.IsTaught);
        Assert.True(game.Player.Tutorial.IsCompleted(TutorialType.CaseOpen));
        Assert.Single(game.Player.Inventory.Weapons);
    }

    [Fact]
    public void Every_control_a_bubble_shows_takes_the_press_and_a_press_on_a_shown_tab_answers_it()
    {
        // Puts the player where the first tutorial would have left off, completed and with its
        // item owned, so the later tutorials have something to explain.
        game.StartNew(player =>
        {
            player.Tutorial.CompleteTutorial(TutorialType.CaseOpen);
            var box = DatabaseManager.Instance.GetCasesSortedByUnlLevel()[0];
            player.Inventory.AddWeapons(new CaseOpen(box, souvenier: false).GenerateReward(1, isTutorial: true), showDialog: false);
        });
        List<string?> tabsPressed = [];
        foreach (var screen in new[] { ScreenType.Games, ScreenType.Inventory, ScreenType.Upgrades, ScreenType.Quests })
        {
            // The game already starts on Games once the first tutorial is completed, so that
            // screen needs no opening.
            if (screen != ScreenType.Games)
                game.Open(screen);
            while (game.WaitForOffer() is { } offer)
            {
                // Null when nothing is lit or when the lit node is not a button; the reachability
                // check is then skipped.
                var lit = game.Stage.Root.Descendants().OfType<TutorialOverlay>().Single().Lit as Button;
                if (offer.Name == BUBBLE && lit != null)
                    Assert.True(IsReachable(lit), $"{lit.Name} in the {screen} tutorial");

                // A tab is answered by the press that it invites.
                if (offer.Name == BUBBLE && lit is SideMenuEntry tab)
                    tabsPressed.Add(tab.Name);
                game.ClickWhenReady(offer.Name == BUBBLE && lit is SideMenuEntry ? lit : offer);
            }

            // Single also requires that exactly one tutorial belongs to the screen.
            Assert.True(game.Player.Tutorial.IsCompleted(Tutorials.All.Single(each => each.FirstVisitOf == screen).Type));
        }

        Assert.Equal([$"tab{SideMenuRollText.CASES}", $"tab{SideMenuRollText.TRADE_UP}"], tabsPressed);
    }

    [Theory]
    [MemberData(nameof(EveryPressOfTheFirstCase))]
    public void After_a_quit_half_way_the_first_tutorial_starts_again_until_its_case_is_paid_and_the_others_still_wait(
        int presses)
    {
        // Stops before the press at index "presses", so the 0 case quits before anything has been
        // pressed.
        game.StartNew().FollowTutorial(presses);
        game.Pause(TimeSpan.FromMinutes(5));

        game.Restart();

        // Once its case is paid for, the game starts on Games, where the next tutorial greets the player at once.
        Assert.Equal(presses <= Array.IndexOf(FIRST_CASE, "buy") ? FIRST_CASE : CLICKER, game.FollowTutorial());
        // The five minutes away may have left a dialog open, which would stand in the way of the
        // next screen.
        game.CloseDialogs();
        Assert.NotEmpty(Visit(ScreenType.Quests));
    }

    [Fact]
    public void The_first_case_is_paid_once_and_gives_its_good_skin_however_often_the_game_starts_again()
    {
        game.StartNew();
        var box = game.Find<MarketScreen>().ItemUIs.First().CaseTemp;
        var promised = new CaseOpen(box, souvenier: false).GenerateReward(1, isTutorial: true)[0].Id;
        // Six presses: the case is paid and opened, but the bubble on the card is still unanswered
        // when the game restarts.
        Assert.Equal(FIRST_CASE[..^1], game.FollowTutorial(FIRST_CASE.Length - 1));
        game.Restart();
        // One price has been taken off, so the restart neither refunded the case nor charged for
        // it again.
        Assert.Equal(PlayerData.STARTING_MONEY - Ledger.Amount(box.GetPrice(souvenir: false)), game.Player.MoneyValue);
        Assert.Equal(CLICKER, game.FollowTutorial());
        var earned = game.Player.MoneyValue;
        game.KillInTheBackground();
        // Nothing is offered after the kill, so the clicker's completion had already been saved.
        Assert.Empty(game.FollowTutorial());

        var skins = game.Player.Inventory.Weapons;
        // The first number rules out a second item, the second shows that the one owned is the
        // promised one.
        Assert.Equal((1, 1), (skins.Count, skins.Count(skin => skin.Id == promised)));
        Assert.Equal(earned, game.Player.MoneyValue);
    }

    [Theory]
    [InlineData(0.5, true)]
    [InlineData(10, false)]
    public void A_player_who_cannot_buy_and_open_the_first_case_is_let_off(double money, bool opensInstantly)
    {
        game.StartNew(player =>
        {
            player.SetMoney((decimal)money);
            player.OpenCaseInstantly.Set(opensInstantly);
        });

        Assert.Equal(ScreenType.Games, game.Screen);
        Assert.Equal(CLICKER, game.FollowTutorial());
        // The skipped tutorial must count as completed, or it would come back on a later visit.
        AssertFree(TutorialType.CaseOpen);
    }

    [Theory]
    [InlineData("missing")]
    [InlineData("disabled")]
    [InlineData("covered")]
    [InlineData("refused")]
    public void A_step_that_cannot_be_carried_out_ends_its_tutorial(string trouble)
    {
        // One press answers the first bubble, so the next offer is the buy button.
        game.StartNew().FollowTutorial(presses: 1);
        var buy = (Button)game.WaitForOffer()!;
        if (trouble == "refused")
        {
            // The money is taken away after the button has been offered, so the press is made but
            // no purchase follows.
            game.Player.SetMoney(0);
            game.Click(buy);
        }

        (buy.Visible, buy.Interactable) = (trouble != "missing", trouble != "disabled");
        // The button stays visible and enabled, but a blocking node over the screen takes the
        // clicks.
        if (trouble == "covered")
            game.Find<MarketScreen>().Add(new Node().Blocking());
        game.Play(2);

        AssertFree(TutorialType.CaseOpen);
    }

    [Theory]
    [MemberData(nameof(EveryPressOfTheFirstCase))]
    public void Another_dialog_in_mid_step_can_be_closed_and_the_tutorial_goes_on(int presses)
    {
        // The list is extended below with the presses made after the interruption, so that the
        // whole run can be compared at the end.
        var pressed = game.StartNew().FollowTutorial(presses);
        game.WaitForOffer();
        DialogManager.Instance.ShowRankDetail(newUnlocked: true);

        while (game.IsTaught)
        {
            game.Play(2);
            if (game.Dialog is RankDialog)
                game.Click(game.Find<DialogFrame>().CloseButton!);
            else if (game.Dialog is not CaseOpenDialog { CurrState: CaseOpenDialog.State.Roll })
                pressed.AddRange(game.FollowTutorial(presses: 1));
        }

        // Equality shows that the interruption made no step repeat or drop out.
        Assert.Equal(FIRST_CASE, pressed);
    }

    [Theory]
    [InlineData(4)] // the case-opening window, which the tutorial lets the player leave only by opening the case
    [InlineData(7)] // the card of the new item
    public void A_failed_save_comes_at_once_over_the_tutorials_window_and_gives_it_back_when_answered(int presses)
    {
        // Must be in place before the game starts, since the test later makes this disk refuse
        // changes.
        var disk = new MemoryDisk();
        game.Disk = disk;
        game.ExpectErrors("Save data problem");
        var pressed = game.StartNew().FollowTutorial(presses);
        game.PlayUntil(() => game.Dialog != null);
        var beneath = game.Dialog!;
        // From here on the disk accepts no change, so the save made by the pause fails.
        disk.ChangesLeft = 0;

        game.Pause(TimeSpan.FromSeconds(1));
        game.Play(0.5);
        Assert.IsType<SaveFailedDialog>(game.Dialog);
        Assert.True(beneath.IsShown);
        Assert.DoesNotContain(beneath.Descendants().OfType<Button>(), IsReachable);
        // Writing must work again before the retry, or the dialog would have reason to stay.
        disk.ChangesLeft = int.MaxValue;
        game.Click("retry");
        game.Play(0.5);

        // The same dialog object must return, not a new one in its place. After 7 presses there is
        // nothing left to follow, so the next call adds no names.
        Assert.Same(beneath, game.Dialog);
        pressed.AddRange(game.FollowTutorial());
        Assert.Equal(FIRST_CASE, pressed);
        game.Click("keep");
        game.WaitForNoDialog();
        Assert.Single(game.Player.Inventory.Weapons);
    }

    [Fact]
    public void The_reconnect_window_interrupts_a_step_without_ending_it()
    {
        game.StartNew().FollowTutorial(presses: 1);
        game.GoOffline();
        game.RestartServer();
        game.PlayUntil(() => BlockingCanvas.Instance.IsActivated);
        game.Play(5);

        game.Click("ok");
        game.PlayUntil(() => !BlockingCanvas.Instance.IsActivated);

        // The one press made before the interruption is not asked for again; the sequence goes on
        // from its second entry.
        Assert.Equal(FIRST_CASE[1..], game.FollowTutorial());
    }

    /// <summary>
    /// Opens the screen and follows whatever tutorial starts there. The list is empty when that
    /// tutorial is already completed.
    /// </summary>
    private List<string?> Visit(ScreenType screen)
    {
        game.Open(screen);
        return game.FollowTutorial();
    }

    /// <summary>
    /// Tests the button's centre: another node on top there makes it unreachable, while one
    /// covering just an edge goes unnoticed.
    /// </summary>
    private bool IsReachable(Button button) => game.Stage.Root.HitTest(button.ToCanvas(button.Size / 2)) == button;

    private void AssertFree(TutorialType type)
    {
        Assert.True(game.Player.Tutorial.IsCompleted(type));
        // Opening another screen shows that the ended tutorial no longer holds back the player's
        // clicks.
        game.Open(ScreenType.Settings);
    }

    /// <summary>
    /// Each line of the log is one JSON object. Entries of other events are filtered out before
    /// their parameters are read, as those need not contain a step.
    /// </summary>
    private IEnumerable<int> ReportedSteps() => File.ReadAllLines(Path.Combine(game.Device.DataFolder, AnalyticsLog.FILE_NAME))
        .Select(line => JsonNode.Parse(line)!)
        .Where(entry => (string?)entry["event"] == "tutorialStep")
        .Select(entry => (int)entry["parameters"]!["step"]!);
}
