namespace Mirovale.Game;

/// <summary>The short texts that rise and fade where something was gained or lost, on a fixed ring of labels.</summary>
public sealed class ClicksTextController : Singleton<ClicksTextController>
{
    public static readonly SKColor COLOR_MONEY = Util.COLOR_BUTTON_GREEN;
    public static readonly SKColor COLOR_MONEY_NEG = Util.COLOR_BUTTON_RED;
    public static readonly SKColor COLOR_XP = Util.COLOR_ORANGE;
    public static readonly SKColor COLOR_CLICKER_CRITICAL = new(251, 149, 9);
    public static readonly SKColor COLOR_CLICKER_CASE = new(50, 164, 231);

    private const int RING_LENGTH = 20;
    private const float RISE = 40;

    // Kept clear of the window's frame, and of the scroll bars that run along it, with the outline whole.
    private const float EDGE = 24;

    // A longer text, such as a refusal in a wordy language, goes onto a second line rather than across the screen.
    private const float WIDEST = 560;

    private readonly TmProFontSetter[] texts =
        [.. Enumerable.Range(0, RING_LENGTH).Select(_ => Theme.Title().FontSized(26).Outlined().Wrapped().TextCentered().AtLeft().AtTop().Hidden())];

    // The dialog that was on top when each text began, if any: a text belongs to that layer.
    private readonly Dialog?[] owners = new Dialog?[RING_LENGTH];

    private const float FLYER_SIZE = 96;
    private const float FLIGHT_SECONDS = 0.6f;

    private readonly Image flyer = new Image().Sized(FLYER_SIZE).AtLeft().AtTop().Named("flyer").Hidden();

    private int currIdx;

    protected override bool IsDontDestroyOnLoad => false;

    /// <summary>The gain of money, at the pointer.</summary>
    public void ShowMoney(decimal amount) => ShowTextPointerPos(Util.GetFormattedMoney(amount), COLOR_MONEY);

    /// <summary>Shows a text where the click that caused it landed.</summary>
    public void ShowTextPointerPos(string text, SKColor color, bool shortDuration = false, float delay = 0)
    {
        var pointer = Stage.Current.Input.Pointer;
        ShowText(pointer.X, pointer.Y, text, color, shortDuration, delay);
    }

    /// <summary>Shows a text centred on a point of the canvas, moved inwards where it would leave the window.</summary>
    public void ShowText(float x, float y, string text, SKColor color, bool shortDuration = false, float delay = 0) =>
        Show(x, y, (color == COLOR_MONEY_NEG ? "- " : "+ ") + text, color, shortDuration ? 0.5f : 1.2f, delay);

    /// <summary>Says at the pointer, for long enough to be read, why a click did nothing.</summary>
    public void ShowRefusal(string text)
    {
        var pointer = Stage.Current.Input.Pointer;
        // A click repeated on a refused button says the same again: the refusal starts over rather than doubles.
        var same = Array.FindIndex(texts, label => label.Visible && label.Text == text);
        Show(pointer.X, pointer.Y, text, COLOR_MONEY_NEG, seconds: 2.4f, delay: 0, same < 0 ? null : same);
    }

    private void Show(float x, float y, string text, SKColor color, float seconds, float delay, int? reused = null)
    {
        var index = reused ?? currIdx;
        var label = texts[index];
        owners[index] = TopDialog;
        if (reused == null)
            currIdx = (currIdx + 1) % texts.Length;

        label.KillTweens();
        label.Text = text;
        (label.Color, label.Alpha, label.Visible) = (color, 0, true);
        label.MaxSize = new Vector2(Math.Min(WIDEST, Size.X - (2 * EDGE)), float.PositiveInfinity);
        var size = label.Measure(Size);
        // The text starts on the press and rises from there, so its top must stay inside once it has risen.
        var least = new Vector2(EDGE, EDGE + RISE);
        label.Offset = Vector2.Max(least, Vector2.Min(new Vector2(x, y) - (size / 2), Size - size - new Vector2(EDGE)));

        label.FadeTo(1, 0).Delayed(delay);
        label.MoveY(label.Offset.Y - RISE, seconds).Delayed(delay);
        label.FadeTo(0, seconds / 2).Delayed(delay + (seconds / 2)).OnComplete(() => label.Visible = false);
    }

    /// <summary>Sends a picture across the canvas and lets it shrink away there, as a bought case into the inventory.</summary>
    public void Fly(Sprite? sprite, Vector2 from, Vector2 to)
    {
        var half = new Vector2(FLYER_SIZE / 2);
        flyer.KillTweens();
        (flyer.Sprite, flyer.Offset, flyer.Scale, flyer.Alpha, flyer.Visible) = (sprite, from - half, Vector2.One, 1, true);
        flyer.MoveTo(to - half, FLIGHT_SECONDS).Eased(Ease.InQuad);
        flyer.ScaleTo(0.35f, FLIGHT_SECONDS).Eased(Ease.InQuad);
        flyer.FadeTo(0, FLIGHT_SECONDS / 3).Delayed(FLIGHT_SECONDS * 2 / 3).OnComplete(() => flyer.Visible = false);
    }

    protected override bool Updates => texts.Any(text => text.Visible);

    // The texts float above the dialogs so that a gain inside a dialog shows, but one that began beneath another
    // window must not be drawn over it: a rank that rose must not be read through "+ 360XP". A text may outlive the
    // window it began in.
    protected override void OnUpdate()
    {
        var top = TopDialog;
        for (var i = 0; i < texts.Length; i++)
        {
            if (texts[i].Visible && top != null && owners[i] != top)
            {
                texts[i].KillTweens();
                texts[i].Visible = false;
            }
        }
    }

    protected override Node Build() => [.. texts, flyer];

    private static Dialog? TopDialog => DialogManager.InstanceOrNull is { IsActivated: true } dialogs ? dialogs.ActiveDialog : null;
}
