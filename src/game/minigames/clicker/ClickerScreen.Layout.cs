/*
 * Lays out the clicker page: the coin's and the case's panels side by side under a header, with
 * the two bots in a column at the side. Build calls MoneyPanel and CasePanel, which both go
 * through Panel, so they share one shape: a pad, a captioned bar and a row of readouts. The texts
 * and bars are fields because Init, RefreshMoney and SetCaseProgress write to them later. Taps on
 * the pads go to OnClickMoney and OnClickCase.
 */
namespace Mirovale.Game;

public sealed partial class ClickerScreen
{
    private readonly TmProFontSetter textPerTap = Theme.Heading().Colored(Theme.Green).Named("perTap");
    private readonly TmProFontSetter textCritical = Theme.Heading().Colored(ClicksTextController.COLOR_CLICKER_CRITICAL);
    private readonly TmProFontSetter textCombo = Theme.Strong().Named("combo");
    private readonly TmProFontSetter textBoost = Theme.Strong().Colored(Theme.Accent);
    private readonly TmProFontSetter textCasePerc = Theme.Heading().Colored(Theme.Blue);
    private readonly TmProFontSetter textCaseValue = Theme.Heading().Colored(Theme.Green);
    private readonly TmProFontSetter textCaseProg = Theme.Strong().Named("caseProgress");
    private readonly ProgressBar barCombo = new(Util.COLOR_ORANGE, height: 16);
    private readonly ProgressBar barCase = new(ClicksTextController.COLOR_CLICKER_CASE, height: 16);
    private readonly BotActive botActive = [];
    private readonly BotInactive botInactive = [];
    /// <summary>
    /// Assigned while Build puts the panels together, so code that touches the pads or the button,
    /// as Init does through SetCaseProgress, must run after Build.
    /// </summary>
    private TapPad moneyPad = null!;
    private TapPad casePad = null!;
    private Node goBtnCase = null!;

    protected override Node Build() => Theme.Page(new Row(gap: 14)
    {
        new Column(gap: 12)
        {
            // The boost text sits in the header, and RefreshMoney shows it only while a boost is
            // left.
            Header("GameScr.Title.0").Holding(textBoost),
            new Row(gap: 14) { MoneyPanel().Grow(1.15f), CasePanel().Grow() }.Grow(),
        }.Grow(),
        new Grid(columns: 1, gap: 14) { botActive, botInactive }.Wide(320),
    });

    // The pad and its bar are named together, as what the mascot talks about and must not stand in front of.
    private static Column Panel(string name, Node pad, string barKey, Node barText, Node bar, params Node[] readouts) => new Column(Theme.Gap)
    {
        new Column(Theme.Gap)
        {
            pad.Grow(),
            new Column(gap: 6) { new Row(Theme.Gap) { Theme.Caption(barKey).InCapitals().Grow(), barText }, bar }.Pad(6, 2),
        }.Grow().Named(name),
        new Grid(readouts.Length, gap: 8) { readouts }.Tall(64),
    }.Pad(8).Backed(Theme.Panel);

    private Column MoneyPanel() => Panel(
        "moneyArea",
        moneyPad = new TapPad("games/clicker", "clicker/coin", "currency/money", OnClickMoney).Named("tapMoney"),
        "Clicker.Combo", textCombo, barCombo,
        Theme.Readout("Clicker.PerTap", textPerTap), Theme.Readout("Clicker.Critical", textCritical));

    /// <summary>
    /// The pad and the button share one node because they take turns: SetCaseProgress enables the
    /// pad while the bar fills, and shows the button once it is full.
    /// </summary>
    private Column CasePanel() => Panel(
        "caseArea",
        new Node
        {
            (casePad = new TapPad("clicker/depot", "clicker/case", "reward/case", OnClickCase).Named("tapCase")),

            // At the foot of the pad, away from the taps that filled the bar.
            (goBtnCase = Theme.GreenButton("Clicker.TakeCase", OnCaseBtnClicked).WithIcon("gift")
                .Tall(58).AtBottom().Inset(left: 24, right: 24, bottom: 18).Named("takeCase")),
        },
        "Clicker.NextCase", textCaseProg, barCase,
        Theme.Readout("Clicker.PerTap", textCasePerc), Theme.Readout("Clicker.CaseValue", textCaseValue));
}
