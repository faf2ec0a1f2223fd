/*
 * Lays out the roulette table, the three bet buttons and the popup that announces a result.
 * BetButton files each button in betButtons under its bet, and the rest of the class walks that
 * dictionary to lock and dim the buttons during a spin. The popup is created in BuildTable, so
 * HidePopup and ShowPopup need the table to be built first.
 */
namespace Mirovale.Game;

public sealed partial class RouletteScreen
{
    private static readonly Sprite TABLE = CasinoArt.Felt(Colors.Rgb(0x12714f));
    private static readonly Plate WIN_POPUP = Medal(Colors.Rgb(0x2a2410), CasinoArt.GOLD);
    private static readonly Plate LOSS_POPUP = Medal(Theme.Night, Util.COLOR_TEXT_GREY);
    /// <summary>
    /// Follows the order of the enum's values, because BetButton picks its plate with the bet cast
    /// to int.
    /// </summary>
    private static readonly Plate[] FIELDS = [.. Enum.GetValues<RouletteBet>().Select(RouletteWheel.ColorOf).Select(Field)];

    private readonly Dictionary<RouletteBet, Button> betButtons = [];
    private readonly RouletteController roulette = [];
    private readonly TmProFontSetter textPopupHeader = Theme.Title().InCapitals().Wrapped().TextCentered();
    private readonly TmProFontSetter textPopupValue = Theme.Title().Colored(Theme.Blue).TextCentered();
    private readonly Particles confetti = CasinoArt.Confetti();
    private Node popup = null!;

    protected override Node BuildTable() => new Node
    {
        roulette,
        confetti,
        (popup = new Column(gap: 2, Align.Center) { textPopupHeader, textPopupValue }.Pad(18).Sized(204).Named("popup")),
    }.Backed(TABLE);

    protected override Node BuildActions() => new Column(Theme.Gap)
    {
        Theme.Caption("Roulette.BetOn").InCapitals().TextCentered(),
        new Grid(2, gap: 8) { BetButton(RouletteBet.Odd), BetButton(RouletteBet.Even) }.Grow(3),
        BetButton(RouletteBet.Zero).Grow(2),
    }.Pad(14).Backed(Theme.Panel);

    private static Plate Medal(SKColor face, SKColor rim) => new(face, float.MaxValue) { Border = rim, BorderWidth = 5 };

    private static Plate Field(SKColor color) =>
        new(color, Theme.Radius) { ShadeTo = color.Mix(SKColors.Black, 0.45f), Border = color.Mix(SKColors.White, 0.35f) };

    /// <summary>
    /// The caption key, the factor and the node name all derive from the bet, so a further bet
    /// needs a text under "Roulette." plus its name.
    /// </summary>
    private Button BetButton(RouletteBet type)
    {
        var factor = Theme.Heading().Colored(Theme.Accent).TextCentered().Saying($"x{RouletteRules.Factor(type)}");
        var content = new Column(justify: Align.Center) { Theme.Heading($"Roulette.{type}").InCapitals().TextCentered(), factor };
        return betButtons[type] = new Button(() => OnBetClicked(type)) { content }
            .Pad(8, 4).Backed(FIELDS[(int)type]).Named($"bet{type}");
    }

    private void HidePopup() => popup.Visible = false;

    /// <summary>
    /// Takes the net gain, not the payout: 10 chips on Odd show 10 after a win, and 10 on Zero show
    /// 130. A loss arrives as a negative number, whose text is set but stays hidden.
    /// </summary>
    private void ShowPopup(int gain)
    {
        var won = gain > 0;
        textPopupHeader.Colored(won ? Util.COLOR_TEXT_YELLOW : Theme.Muted).SetKey(won ? "Roulette.Win" : "Roulette.Lost");
        (textPopupValue.Visible, textPopupValue.Text) = (won, Util.GetFormattedCoins(gain));
        (popup.Visible, popup.Background, popup.Scale) = (true, won ? WIN_POPUP : LOSS_POPUP, Vector2.Zero);
        // Grows from the zero scale set just above, so a popup shown again starts small each time.
        popup.ScaleTo(1, 0.25f).Eased(Ease.OutBack);
        if (won)
            confetti.Burst(40);
    }
}
