/*
 * Lays out the result of a defuse level and fills it in. Build makes the buttons without captions,
 * and Refresh gives them their words and colours. Refresh runs from Init and again after a claim,
 * so it derives everything from result, canClaim and isBoostActive.
 */
namespace Mirovale.Game;

public sealed partial class GameResultDialog
{
    private readonly TmProFontSetter textTitle = Theme.Heading();
    private readonly TmProFontSetter textLevel = Theme.Heading();
    private readonly TmProFontSetter textCode = Theme.Heading();
    private readonly TmProFontSetter textTime = Theme.Heading();
    private readonly TmProFontSetter textPoints = Theme.Heading();
    private readonly TmProFontSetter textTotal = Theme.Title().Colored(Theme.Accent).Named("total");
    private readonly Image halo = Theme.Halo(default);
    private readonly Image picture = new();
    /// <summary>
    /// Null until Build has run, as are buttonNext and VideoOffer, so Init needs a dialog that is
    /// already built.
    /// </summary>
    private TextButton buttonMenu = null!;
    private TextButton buttonNext = null!;

    protected override Node Build() => ResultFrame(
        textTitle,
        picture: [halo, picture.Sized(160)],
        table: new Column(gap: 8)
        {
            Theme.Entry("Defuse.Result.Level", textLevel),
            Theme.Entry("Defuse.Result.Code", textCode),
            Theme.Entry("Defuse.Result.Time", textTime),
            Theme.Entry("Defuse.Result.Points", textPoints),
            Theme.Divider(),
            Theme.Entry("Defuse.Total", textTotal),
        },
        menu: buttonMenu = Theme.RedButton(null, OnMenuClicked),
        next: buttonNext = Theme.GreenButton(null, OnNextClicked));

    private void Refresh()
    {
        var won = result.Success;
        textTitle.SetKey(won ? "LevelCompleted" : "LevelFailed");
        halo.Color = (won ? Theme.Green : Util.COLOR_ORANGE).Fade(0.35f);
        picture.Sprite = Art.Get(won ? "feature/defuse" : "defuse/blast");
        (textLevel.Text, textCode.Text) = ($"{result.Level}", result.TargetNumber);
        // A loss carries a time as well, but the table shows a dash for it.
        textTime.Text = won ? Localization.Get("Defuse.Result.Seconds", $"{result.Time:N2}") : "-";
        (textPoints.Text, textTotal.Text) = ($"{result.Points:N0}", $"{result.TotalPoints:N0}");

        // isBoostActive keeps its value after the boost is spent, so this text and the sum that
        // Pay books stay doubled together.
        VideoOffer.SetAmount("Common.Claim", PayoutText);
        // Follows canClaim and not won. After a claim the title and picture still show the win,
        // but the run is cashed in: this button now starts at the first level, and the other one
        // leads back to the menu.
        buttonNext.Label.SetKey(canClaim ? "LevelNext" : "Button.TryAgain");
        buttonMenu.SetButtonColor(canClaim ? Theme.Blue : Theme.Red);
        if (canClaim)
            buttonMenu.SetAmount("Common.Claim", PayoutText);
        else
            buttonMenu.Set(Theme.Red, "Button.BackToMenu");
    }
}
