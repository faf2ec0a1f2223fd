/*
 * Gives the random player aims: scripted errands from the menu, and answers to screens that want
 * skill or patience. RunAnErrand backs out of whatever is open, picks one errand and works through
 * its steps, while PlayAlong looks at what is shown and handles at most one such situation. Both
 * act through Press, which finds controls by pattern among those in reach and does nothing but
 * settle when there are none. That lets an errand carry on after a missing step or an
 * interruption.
 */
using System.Text.RegularExpressions;

namespace Mirovale.Harness;

// The moves with a purpose. Chance alone opens every screen, but seldom signs a contract or solves a bomb.
public sealed partial class RandomPlayer
{
    private const string CARD = nameof(WeaponItemUI);
    private const string CARDS = $"{CARD}*";
    /// <summary>
    /// Compared as plain text before a step is used as a pattern; as a regular expression it would
    /// match any name of three characters.
    /// </summary>
    private const string AWAIT = "...";

    /// <summary>Ways from the menu to a deed. A step matches a control's name or class; a star clicks a row of them.</summary>
    private static readonly string[] ERRANDS =
    [
        $"menuGamblimg selectJackpot playCasino plus.+ big {AWAIT} big {AWAIT} big",
        $"menuGamblimg selectRoulette playCasino plus.+ bet.+ {AWAIT} max bet.+",
        $"menuGamblimg selectCrash playCasino plus.+ target.+ big {AWAIT} big big",
        "menuGamblimg playCasino (buy|sell)Chips plus.+ confirm",
        $"menuGamblimg playCasino menuBuyChips {CARD} buy.+",
        $"menuGamblimg playSkinJackpot big {CARD} {CARD} bet {AWAIT} {AWAIT} big",
        $"menuGamblimg playCaseBattle offer.+ start roll {AWAIT} {AWAIT}",
        $"menuInventory tab{SideMenuRollText.TRADE_UP} mode.+ {CARDS} tradeUp",
        $"menuInventory tab1 modeMove {CARD} move category.+ move",
        $"menuInventory tab0 modeSell {CARD} {CARD} sell|toChips",
        $"menuInventory tab0 {CARD} slot.+ {CARD}",
        $"menuInventory tab{SideMenuRollText.CASES} {nameof(CaseItemUI)}",
        "menuMarket tab[0-4] x.+ buy",
        "menuMarket tab5 offer.+ buy.+",
        $"menuAchievements {nameof(ChallengeItemUI)} startTask.+ {CARDS} handIn",
        $"menuAds spin {AWAIT}",
        "menuGames play.+ tap.+* tap.+* takeCase claim.+",
        $"menuSettings tab{(int)SettingsScreen.Tab.Cloud} save ok load",
    ];

    /// <summary>Follows an errand as far as it goes: a step that is not on offer is skipped, and chance may interrupt.</summary>
    private void RunAnErrand()
    {
        // Backs out to the menu where the errands begin. It stops when nothing nested is left,
        // since one more press would concern the game itself, and after four presses in case
        // something will not close.
        for (var presses = 0; presses < 4 && Places.IsNested(game.Stage) && !game.Stage.QuitRequested; presses++)
        {
            PressBack();
            LetItSettle();
        }

        // Steps are separated by single spaces, so a pattern cannot contain one. The trailing star
        // is cut off before matching: "tap.+*" clicks along the controls that match "tap.+".
        foreach (var step in Pick(ERRANDS).Split(' '))
        {
            if (step == AWAIT)
                WaitFor(dice.Next(1, 12));
            else if (step.EndsWith('*'))
                ClickAlong(control => Matches(control, step[..^1]));
            else
                Press(step);
            // Rolled after every step, even a skipped one. Move and ClickSeveralAtOnce fill two of
            // the seven places each, and the errand goes on with its next step after the
            // interruption.
            if (Chance(0.12))
                Pick<Action>([Move, Move, ClickSeveralAtOnce, ClickSeveralAtOnce, Pause, BreakTheLine, QuitAndRestart])();
        }
    }

    /// <returns>False where the screen asks for nothing that takes skill or patience.</returns>
    private bool PlayAlong()
    {
        if (game.Stage.Find<AdsManager>()?.VideoPlayer.IsPlaying == true)
        {
            WaitFor(RewardedVideoPlayer.SECONDS);
            Press("closeVideo");
        }
        else if (game.All<DefuseController>().FirstOrDefault() is { CurrState: DefuseController.State.Paper } defuse)
        {
            // The code is read while the paper is still showing. The wait also ends if the game
            // disappears, and the key presses then find no control and change nothing.
            var code = game.Find<Label>("code").Text;
            game.PlayUntil(() => defuse.CurrState != DefuseController.State.Paper || !game.All<DefuseController>().Any());
            foreach (var digit in code)
                Press($"key{digit}");
        }
        else if (game.All<FlappyController>().Any())
        {
            Note("fly");
            game.Fly(coins: dice.Next(1, 5));
        }
        else if (game.Stage.Input.Focused == null && game.Shows("redeem"))
        {
            Press("code");
            // Selecting everything first makes the text replace what the field held.
            game.Send(new KeyPressed(Key.SelectAll), new TextEntered(GIFT_CODE));
            Press("redeem");
        }
        else
        {
            return false;
        }

        return true;
    }

    /// <summary>
    /// The pattern is tried on the name as a regular expression, so "plus.+" fits "plus1" but not
    /// "plus". The class name must equal it exactly, so a subclass does not match, and a control
    /// without a name counts as an empty one.
    /// </summary>
    private static bool Matches(Node control, string pattern) =>
        Regex.IsMatch(control.Name ?? "", $"^{pattern}$") || control.GetType().Name == pattern;

    private void Press(string pattern)
    {
        // The list pattern asks for at least one match; among several, one is picked by chance.
        if (Controls.InReach(game.Stage).FindAll(control => Matches(control, pattern)) is [_, ..] controls)
            game.ClickAt(Aim(Pick(controls), "press"));
        LetItSettle();
    }
}
