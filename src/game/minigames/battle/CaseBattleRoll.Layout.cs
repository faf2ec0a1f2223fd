/*
 * Lays out the two sides of the table and the bar below them, and keeps that bar in step with the
 * battle. Refresh derives everything from the score and from whether a strip is rolling, so it is
 * called after Init, after both strips have started and after both have stopped. The one button
 * serves for rolling, for breaking a tie and for leaving; OnRollClicked picks the action from the
 * same score.
 */
namespace Mirovale.Game;

public sealed partial class CaseBattleRoll
{
    private const float MAX_HEIGHT = 640;

    private static readonly Sprite OWN_TABLE = CasinoArt.Felt(Colors.Rgb(0x1f5c9e));
    private static readonly Sprite RIVAL_TABLE = CasinoArt.Felt(Colors.Rgb(0x8f3328));

    private readonly CaseBattlePlayerUI own = new CaseBattlePlayerUI(OWN_TABLE).Named("own");
    private readonly CaseBattlePlayerUI rival = new CaseBattlePlayerUI(RIVAL_TABLE).Named("rival");
    private readonly Image imgCase = new();
    private readonly TmProFontSetter textCaseName = Theme.Heading();
    private readonly TmProFontSetter textOffer = Theme.Caption();
    private readonly TmProFontSetter textSpoils = Theme.Title().Colored(CasinoArt.GOLD).TextRight().Named("spoils");
    private TextButton button = null!;

    protected override Node Build() => new Column(gap: 14)
    {
        new Grid(columns: 2, gap: 14) { own, rival }.Grow(),
        new Row(Theme.WideGap)
        {
            new Row(gap: 12) { imgCase.Wide(104), new Column(gap: 2, Align.Center) { textCaseName, textOffer }.Grow() }.Grow(),
            (button = Theme.GreenButton(null, OnRollClicked).With(big => big.Label.FontSize = 22).Sized(360, 64).Named("roll")),
            new Column(gap: 0, Align.Center) { Theme.Caption("Battle.Spoils").InCapitals().TextRight(), textSpoils }.Grow(),
        }.Pad(20, 6).Backed(Theme.Panel).Tall(92),
    }.MaxTall(MAX_HEIGHT);

    private void Refresh()
    {
        var offer = Battle.Offer;
        (imgCase.Sprite, textCaseName.Text) = (opening.GetCaseSprite(), opening.GetCaseName());
        textOffer.SetKey("Battle.Entry", offer.Count, Util.GetFormattedMoney(offer.Price));
        // The round on the strips is already in the score, but its skins count only once they have stopped.
        var shown = IsRolling ? Battle.RollsDone - 1 : Battle.RollsDone;
        // During the third roll RollsDone is 3 and shown is 2. Battle.Spoils would not do here, as
        // it also holds rounds that settling drew but nobody has seen yet.
        textSpoils.Text = Util.GetFormattedMoney(CaseBattle.TotalOf([.. Battle.Own.Take(shown), .. Battle.Rival.Take(shown)]));
        // After each roll the button means the next roll or the end: coming back under the pointer, it holds the rest of
        // a double click.
        button.Interactable = !IsRolling;
        var color = IsRolling ? Theme.Red : Theme.Green;
        // Must be asked before the state: Battle.State already counts the round on the strips, and
        // its label would give the result away.
        if (IsRolling)
            button.Set(color, "Dialog.CaseOpen.Wait");
        else if (Battle.State == CaseBattle.Standing.Open)
            button.SetAmount("Dialog.CaseOpen.Roll", $"{Battle.RollsDone + 1}/{offer.Count}");
        else
            button.Set(color, Battle.State switch
            {
                CaseBattle.Standing.Won => "Roulette.Win",
                CaseBattle.Standing.Lost => "Roulette.Lost",
                _ => "Battle.DecideRoll",
            });
        // Needed for the branch with the round number, which passes no colour: without it the
        // button would stay red from the roll before.
        button.SetButtonColor(color);
    }
}
