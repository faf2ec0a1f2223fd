/*
 * Shows the wheel beside a column of recent numbers, and turns a number chosen by the caller into
 * a spin that ends on it. Init leaves the wheel resting on a random number and fills the column
 * from the player's stored history. Roll animates the wheel, runs the caller's callback at the
 * stop, and only then enters the number in the history and redraws the column.
 */
namespace Mirovale.Game;

/// <summary>Spins the wheel, and keeps the last numbers beside it, the newest on top.</summary>
public sealed class RouletteController : Node
{
    public const float SPIN_SECONDS = 5;

    private const float EXTRA_TURNS = 3 * 360;
    private const float HISTORY_WIDTH = 112;
    private const float HISTORY_MARGIN = 24;
    /// <summary>
    /// Kept free on both sides of the wheel, although the column stands only at the right, so that
    /// the wheel stays in the middle.
    /// </summary>
    private const float HISTORY_LANE = HISTORY_WIDTH + HISTORY_MARGIN + Theme.Gap;

    /// <summary>
    /// Indexed by the value of the bet, so the enum has to run from 0 without gaps.
    /// </summary>
    private static readonly Sprite[] TOKENS =
        [.. Enum.GetValues<RouletteBet>().Select(bet => CasinoArt.Chip(RouletteWheel.ColorOf(bet)))];

    private readonly RouletteWheel wheel = [];
    private readonly TmProFontSetter[] historyCells =
        [.. History.Select((_, age) => Theme.Heading().FontSized(age == 0 ? 26 : 19).TextCentered().Sized(age == 0 ? 72 : 52))];

    private static int[] History => PlayerData.Instance.RouletteHistory;

    public void Init()
    {
        wheel.Disc.Rotation = RouletteRules.GetRotation(RouletteRules.DrawNumber());
        SetHistoryUI();
    }

    public void Roll(int targetNumber, Action callback)
    {
        // Drops the whole turns of the last spin, which ended above 1080. From a rest at 355, a
        // target angle of 5 gives 1085 and a travel of 730 degrees; without this step a second
        // spin would cover less than one turn.
        wheel.Disc.Rotation %= 360;
        wheel.Disc.RotateTo(RouletteRules.GetRotation(targetNumber) + EXTRA_TURNS, SPIN_SECONDS).OnComplete(() =>
        {
            callback();
            UpdateHistory(targetNumber);
        });
    }

    protected override Node Build() =>
    [
        wheel.Inset(HISTORY_LANE, 14, HISTORY_LANE, 14),
        new Column(Theme.Gap)
        {
            Theme.Caption("Roulette.History").InCapitals().Wrapped().TextCentered().Colored(Theme.Soft),
            new Column(Theme.Gap) { historyCells }.Named("history"),
        }.Pad(8, 14).Backed(Theme.Well).Wide(HISTORY_WIDTH).Aligned(Align.End, Align.Center).Inset(right: HISTORY_MARGIN),
    ];

    private void UpdateHistory(int newNumber)
    {
        // Moves the numbers one place down and lets the oldest fall off; Array.Copy copes with the
        // overlap. The history must hold at least one entry.
        Array.Copy(History, 0, History, 1, History.Length - 1);
        History[0] = newNumber;
        SetHistoryUI();
        historyCells[0].Scale = Vector2.Zero;
        historyCells[0].ScaleTo(1, 0.3f).Eased(Ease.OutBack);
    }

    private void SetHistoryUI()
    {
        foreach (var (cell, number) in historyCells.Zip(History))
            (cell.Text, cell.Background) = ($"{number}", TOKENS[(int)RouletteRules.WinningBet(number)]);
    }
}
