/*
 * Holds one unbooked deal and replaces it with each keypad press. Subclasses work out the next
 * deal in Plus, Doubled and Maximum, while halving and clearing are the same for both directions.
 * Setting Deal refreshes both currency panels, and no balance changes until the confirm button
 * calls Book.
 */
namespace Mirovale.Game;

/// <summary>Collects an exchange on a keypad, shows the balances it would leave, and books it when confirmed.</summary>
/// <param name="buys">Whether the player gets chips for money, or the other way round.</param>
/// <param name="steps">What the keypad's chips add.</param>
public abstract class ExchangeDialog(bool buys, int[] steps) : Dialog
{
    private readonly Side chips = new("currency/chips", Theme.Blue, "chipsBalance");
    private readonly Side money = new("currency/money", Theme.Green, "moneyBalance");

    protected static PlayerData Player => PlayerData.Instance;

    protected ChipsDeal Deal
    {
        get;
        private set
        {
            field = value;
            // Buying 100 chips for 1.20 shows +100 and −1.20. Selling turns both signs round, and
            // the balances follow the same sign.
            var sign = buys ? 1 : -1;
            var (chipsAfter, moneyAfter) = (Player.CoinsValue + (sign * value.Chips), Player.MoneyValue - (sign * value.Money));
            chips.Show(value.IsEmpty ? 0 : sign, Util.GetFormattedCoins(value.Chips), Util.GetFormattedCoins(chipsAfter));
            money.Show(value.IsEmpty ? 0 : -sign, Util.GetFormattedMoney(value.Money), Util.GetFormattedMoney(moneyAfter));
        }
    }

    private string TitleKey => buys ? "Gambling.BuyChips" : "Gambling.SellChips";

    /// <summary>
    /// Also the keypad's clear action. Assigning the empty deal runs the setter, which fills in the
    /// texts.
    /// </summary>
    public void Init() => Deal = default;

    protected abstract ChipsDeal Plus(int step);

    protected abstract ChipsDeal Doubled();

    protected abstract ChipsDeal Maximum();

    /// <summary>
    /// Called only for a deal that is not empty. It must move both currencies, since nothing else
    /// here does.
    /// </summary>
    protected abstract void Book();

    protected abstract string Rate();

    /// <summary>
    /// What the player gives stands left of the arrow, and what the player gets stands right.
    /// </summary>
    protected sealed override Node Build() => Frame(Theme.Heading(TitleKey), width: 620, new Column(16)
    {
        new Row(Theme.Gap)
        {
            (buys ? money : chips).Grow(),
            Theme.Icon("chevron-right", 32, Theme.Accent),
            (buys ? chips : money).Grow(),
        },
        Theme.Body().TextCentered().With(rate => rate.Bind(Rate)),
        new AmountKeypad(steps,
            onPlus: step => Deal = Plus(step),
            onHalf: () => Deal = Deal.Halved(),
            onDouble: () => Deal = Doubled(),
            onMax: () => Deal = Maximum(),
            onClear: Init).Wide(420),
        DialogFrame.Buttons(Theme.GreenButton("Exchange.Confirm", OnConfirmPressed).Named("confirm")),
    });

    private void OnConfirmPressed()
    {
        // A deal with chips but no money counts as empty too: a single chip sold through SellAll
        // fetches 0.009, cut to 0.00, so nothing is booked. The dialog closes either way.
        if (!Deal.IsEmpty)
            Book();
        OnBackPressed();
    }

    /// <summary>One currency's half of the deal.</summary>
    private sealed class Side : Column
    {
        private readonly TmProFontSetter textChange = Theme.Title().TextCentered();
        private readonly TmProFontSetter textBalance = Theme.Strong().FontSized(18).TextCentered();

        public Side(string icon, SKColor color, string name) : base(gap: 4) => this.Holding(
            Theme.Picture(icon).Sized(52),
            textChange.Colored(color),
            Theme.Divider().Inset(top: 4, bottom: 4),
            Theme.Caption("Exchange.After").TextCentered(),
            textBalance.Named(name)).Pad(14).Backed(Theme.Panel);

        /// <summary>
        /// A sign of zero, for an empty deal, leaves the amount bare.
        /// </summary>
        public void Show(int sign, string change, string balance) =>
            (textChange.Text, textBalance.Text) = ((sign switch { > 0 => "+", < 0 => "−", _ => "" }) + change, balance);
    }
}
