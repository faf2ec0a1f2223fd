/*
 * Makes sure that two quick clicks on a minigame button do no more than one. A table names each
 * button together with the steps that bring a fresh game to the point where it can be pressed, and
 * the DoubleClicks helper plays those steps and compares the outcome. Two further tests let the
 * pair of clicks fall around the moment a game is decided, when the same button changes its
 * meaning. The last one goes through the gaps between clicks itself, within a single game.
 */
using SkinsState = Mirovale.Game.SkinsJackpotScreen.GameState;

namespace Mirovale.Tests;

public sealed class GamesDoubleClickTests
{
    /// <summary>
    /// Only the names are handed to the theory, and the test looks up the steps by name. The list
    /// is built on each access, so it does not matter that the table is declared below it.
    /// </summary>
    public static TheoryData<string> Controls => [.. CONTROLS.Keys];

    /// <summary>
    /// Each entry leaves the game ready for the click under test and returns the node to press,
    /// without pressing it.
    /// </summary>
    private static readonly Dictionary<string, Func<TestGame, Node>> CONTROLS = new()
    {
        ["skins jackpot: bet the picked"] = game =>
        {
            game.EnterSkinGame(ScreenType.SkinJackpot);
            game.Click("big");
            game.WaitForDialog<JackpotSelectDialog>();
            game.ClickCards(0, 1);
            return game.Find<Node>("bet");
        },
        ["skins jackpot: the result"] = game =>
        {
            // Long frames get through the wait with fewer steps. The frame length goes back to
            // 1/60 before the node is returned, because the gap between the two clicks is counted
            // in frames.
            game.EnterSkinGame(ScreenType.SkinJackpot).FrameSeconds = 0.25f;
            game.BetSkins(2);
            game.PlayUntil(() => game.Find<SkinsJackpotScreen>().CurrentState == SkinsState.Result);
            game.FrameSeconds = 1 / 60f;
            return game.Find<Node>("big");
        },
        ["skins jackpot: a video for the lost skins"] = game =>
        {
            game.EnterSkinGame(ScreenType.SkinJackpot).FrameSeconds = 0.25f;
            game.LoseUntilVideoIsOffered();
            game.FrameSeconds = 1 / 60f;
            // Lets the double-click time run out, so that a click made on the way here cannot be
            // taken for the first of the tested pair.
            game.Play(InputRouter.DOUBLE_CLICK_SECONDS);
            return game.Find<Node>("video");
        },
        ["case battle: pay"] = game =>
        {
            game.EnterSkinGame(ScreenType.CaseBattle);
            return game.Find<Node>("start");
        },
        ["case battle: roll"] = game =>
        {
            game.EnterSkinGame(ScreenType.CaseBattle);
            game.Click("start");
            return game.Find<Node>("roll");
        },
        ["case battle: the result"] = game =>
        {
            game.EnterSkinGame(ScreenType.CaseBattle).FrameSeconds = 0.1f;
            game.Click("start");
            // A battle lasts several rounds, and the button shows the result only once it is
            // decided, so rounds are rolled until then.
            while (!game.Find<CaseBattleRoll>().Battle.IsDecided)
                game.RollBattleRound();
            game.FrameSeconds = 1 / 60f;
            game.Play(InputRouter.DOUBLE_CLICK_SECONDS);
            return game.Find<Node>("roll");
        },
        ["clicker: claim the active bot"] = game =>
        {
            ClickerTests.Enter(game).FrameSeconds = 0.25f;
            // At a quarter of a second per frame, 400 seconds take 1600 frames instead of 24000.
            game.Play(400);
            game.FrameSeconds = 1 / 60f;
            return game.Find<Node>("claimActive");
        },
        ["clicker: take the case"] = game =>
        {
            ClickerTests.Enter(game).Click(game.Find<Node>("tapCase"), times: 200);
            return game.Find<Node>("takeCase");
        },
        ["flappy: next flight"] = game => Flown(game, "next"),
        ["flappy: video"] = game => Flown(game, "video"),
        ["defuse: next level"] = game => Defused(game, "next"),
        ["defuse: claim"] = game => Defused(game, "menu"),
        ["defuse: video"] = game =>
        {
            // A level has to be won before one is lost: the video rescues points already gained,
            // and it is not offered when a run is lost with none.
            Defused(game, "next");
            game.Click("next");
            game.WaitForNoDialog();
            game.SetOffBomb();
            return game.Find<Node>("video");
        },
    };

    /// <summary>Clicks that only show the next step: the books follow later.</summary>
    private static readonly HashSet<string> SHOWING = ["skins jackpot: the result", "case battle: roll", "case battle: the result"];

    [Theory]
    [MemberData(nameof(Controls))]
    public void A_double_click_is_worth_one(string control) =>
        DoubleClicks.AreWorthOne(() => new TestGame(seed: 9).StartRich(), CONTROLS[control], !SHOWING.Contains(control));

    [Fact]
    public void A_double_click_across_the_end_of_a_skins_jackpot_takes_nothing_more()
    {
        DoubleClicks.AreWorthOneAcross(() => new TestGame(seed: 9).StartRich(), game =>
        {
            game.EnterSkinGame(ScreenType.SkinJackpot);
            game.BetSkins(2);
            // Stops while the jackpot is still running. The last function tells the helper when
            // the result has come, so that it can place one click before that moment and one after
            // it.
            game.PlayUntil(() => game.Find<SkinsJackpotScreen>().CurrentState == SkinsState.InProgress);
            return game.Find<Node>("big");
        }, game => game.Find<SkinsJackpotScreen>().CurrentState == SkinsState.Result);
    }

    [Fact]
    public void A_double_click_across_the_last_roll_of_a_battle_ends_it_once()
    {
        DoubleClicks.AreWorthOneAcross(() => new TestGame(seed: 9).StartRich(), game =>
        {
            game.EnterSkinGame(ScreenType.CaseBattle);
            game.Click("start");
            // Two full rounds are played, then the button is pressed once more to start the roll
            // that decides the battle. The tested clicks fall around the end of that roll.
            game.RollBattleRound();
            game.RollBattleRound();
            game.ClickWhenReady("roll");
            return game.Find<Node>("roll");
        }, game => game.Find<CaseBattleRoll>().Battle.IsDecided);
    }

    [Fact]
    public void A_double_click_on_a_lost_battles_button_leaves_the_offer_as_it_was()
    {
        using var game = new TestGame(seed: 9).StartRich().EnterSkinGame(ScreenType.CaseBattle);
        var battle = game.Find<CaseBattleScreen>();
        foreach (var apart in DoubleClicks.FRAMES_APART)
        {
            var offer = game.Find<Label>("caseName").Text;
            // Only a lost battle is of interest here, so battles are fought until one is lost.
            // After any other outcome the button is pressed and the dialogs are closed, which
            // brings back the start button.
            while (true)
            {
                game.Click("start");
                while (!game.Find<CaseBattleRoll>().Battle.IsDecided)
                    game.RollBattleRound();
                if (game.Find<CaseBattleRoll>().Battle.State == CaseBattle.Standing.Lost)
                    break;
                game.ClickWhenReady("roll");
                game.CloseDialogs();
            }

            game.ClickWhenReady("roll");
            // The loop starts at 1, so a gap of one frame adds none here and a gap of three adds
            // two.
            for (var frame = 1; frame < apart; frame++)
                game.Frame();
            // Clicks where the pointer already is and not on a named node, since after the first
            // click something else may lie there. That must not change the offered case, open a
            // dialog or start a battle.
            game.ClickAt(game.Stage.Input.Pointer);

            Assert.Equal((offer, false), (game.Find<Label>("caseName").Text, DialogManager.Instance.IsActivated));
            Assert.False(battle.IsBusy);
        }
    }

    private static Node Flown(TestGame game, string button)
    {
        // The result dialog has to be up before its buttons can be looked for.
        game.EnterArcade(SceneManager.SCENE_FLAPPY).Fly(coins: 2);
        game.WaitForDialog<FlappyResultDialog>();
        return game.Find<Node>(button);
    }

    private static Node Defused(TestGame game, string button)
    {
        game.EnterArcade(SceneManager.SCENE_DEFUSE).Defuse();
        return game.Find<Node>(button);
    }
}
