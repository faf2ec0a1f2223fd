/*
 * Runs one level of typing on behalf of an owner. Init arms it with the keypad locked, StartSolve
 * unlocks the keys, and the owner then has to call Tick for as long as the level lasts, since the
 * bomb doesn't advance its own time. Key presses and Tick both end in Finish, which stops the
 * level and reports through the callback, while StopSolve alone ends it without a report.
 */
namespace Mirovale.Game;

/// <summary>The bomb with its display, timer and keypad. One wrong digit, or the end of the time, sets it off.</summary>
public sealed class Bomb : Node
{
    private const int BLINK_HALVES = 6;

    private static readonly Sprite KEY = Art.Get("defuse/key");

    private readonly SegmentDisplay display = [];
    private readonly TimerBar timerBar = new(segments: 20);
    private readonly List<Button> buttons = [];
    private Action<bool>? callback;
    private string targetText = "";
    private float timeToSolve;
    /// <summary>
    /// Counts the digits typed so far, and so is also the index of the next one expected. Reveal
    /// sets it together with the read-out.
    /// </summary>
    private int solveIdx;

    /// <summary>The seconds spent solving.</summary>
    public float CurrTime { get; private set; }

    /// <param name="onFinished">Told whether the bomb was defused.</param>
    public void Init(float time, string target, Action<bool> onFinished)
    {
        (timeToSolve, targetText, callback, CurrTime) = (time, target, onFinished, 0);
        timerBar.Init(time);
        EnableKeypad(false);
        Reveal(0);
    }

    public void StartSolve() => EnableKeypad(true);

    public void StopSolve(bool success)
    {
        EnableKeypad(false);
        if (success)
            display.FadeTo(0.5f, 0.1f).Looped(BLINK_HALVES);
    }

    public void Tick(float seconds)
    {
        CurrTime += seconds;
        timerBar.OnUpdate(CurrTime);
        if (CurrTime <= timeToSolve)
            return;
        // The bar drops at most one lamp a call, so after a long frame some may still be lit when
        // the time is up.
        timerBar.TimeOff();
        Finish(success: false);
    }

    // The measures are those of the recesses in the drawing.
    protected override Node Build() => new Column
    {
        display.Sized(316, 60),
        timerBar.Sized(320, 20).Inset(top: 28, bottom: 28),
        new Column(gap: 8) { KeyRow("123"), KeyRow("456"), KeyRow("789"), KeyRow("0") },
    }.Pad(0, 104, 0, 0).Backed(Art.Get("defuse/bomb")).Sized(760, 620);

    private Row KeyRow(string digits) => new(gap: 10, Align.Center) { digits.Select(Key) };

    private Button Key(char digit)
    {
        var face = Theme.Title().FontSized(32).Colored(Theme.Slate).TextCentered().Pad(0, 0, 0, 8).Saying($"{digit}");
        buttons.Add(new Button(() => OnKeyClicked(digit)) { ClicksOnPress = true }.Holding(face).Backed(KEY).Sized(100, 70));
        return buttons[^1].Named($"key{digit}");
    }

    private void OnKeyClicked(char key)
    {
        if (key != targetText[solveIdx])
        {
            Finish(success: false);
            return;
        }

        // Comes before the check, so the last digit shows as well and solveIdx can equal the
        // length. Finish must then lock the keypad, as one more press would read past the end of
        // targetText.
        Reveal(solveIdx + 1);
        if (solveIdx == targetText.Length)
            Finish(success: true);
    }

    /// <summary>
    /// With the target 4071, two digits give "40**": the padding keeps the read-out at full length
    /// from the start.
    /// </summary>
    private void Reveal(int digits) => (solveIdx, display.Text) = (digits, targetText[..digits].PadRight(targetText.Length, '*'));

    private void EnableKeypad(bool enabled) => buttons.ForEach(button => button.Interactable = enabled);

    private void Finish(bool success)
    {
        StopSolve(success);
        callback?.Invoke(success);
    }
}
