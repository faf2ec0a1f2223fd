/*
 * Builds the crash table, with the multiplier above the chart, and the actions, with the target's
 * buttons above the big button. The controls are kept in fields for the round logic: Enter locks
 * the target buttons, and each state recaptions the big button.
 */
namespace Mirovale.Game;

public sealed partial class CrashScreen
{
    private static readonly float[] TARGET_STEPS = [-1, -0.1f, 0.1f, 1];
    private static readonly Sprite TABLE = CasinoArt.Felt(Colors.Rgb(0x1b3a66));

    private readonly List<Button> targetButtons = [];
    private readonly CrashChart chart = [];
    private readonly TmProFontSetter textCrash = Theme.Title().FontSized(60).Named("multiplier");
    private readonly TmProFontSetter textAutoCashout = Theme.Title().FontSized(36).Colored(Theme.Accent).Named("target");
    /// <summary>
    /// Set in BuildActions, which must run before Init starts the first round. It acts on the
    /// press, as a cash-out is worth what the multiplier shows at that moment.
    /// </summary>
    private TextButton bigButton = null!;

    protected override Node BuildTable() => new Column
    {
        textCrash.TextCentered().Tall(76),
        chart.Grow(),
    }.Pad(20, 14).Backed(TABLE);

    protected override Node BuildActions() => new Column(Theme.Gap)
    {
        new Column(gap: 6, Align.Center)
        {
            Theme.Caption("Crash.AutoCashout").InCapitals().TextCentered(),
            textAutoCashout.TextCentered(),
            new Grid(TARGET_STEPS.Length, gap: 6) { TARGET_STEPS.Select(TargetButton) },
        }.Pad(14, 8).Backed(Theme.Panel).Grow(),
        (bigButton = BigButton(OnBigButtonClicked).With(button => button.ClicksOnPress = true)),
    };

    private static string Times(float multiplier) => multiplier.ToString("N2", CultureInfo.CurrentCulture) + "x";

    /// <summary>
    /// The format's second part writes negative steps with a true minus sign: 0.1 reads +0.1, and
    /// -1 reads −1.
    /// </summary>
    private KeypadKey TargetButton(float step, int index) =>
        new KeypadKey(step.ToString("+0.#;−0.#", CultureInfo.CurrentCulture), () => OnCashoutBtnClicked(step))
            .Named($"target{index}").With(targetButtons.Add);

    private void ShowTarget() => (textAutoCashout.Text, chart.Target) = (Times(autoCashout), autoCashout);
}
