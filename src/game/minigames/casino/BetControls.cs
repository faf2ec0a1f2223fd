namespace Mirovale.Game;

/// <summary>The stake of a chips game, with the keys that set it and the way to buy and sell chips.</summary>
public sealed class BetControls : Column
{
    public const int MAX_BET = 500_000;

    private static readonly int[] STEPS = [10, 100, 1_000, 10_000, 100_000];

    private readonly TmProFontSetter textBet = Theme.Title().Colored(Theme.Blue).TextRight().Named("bet");

    public BetControls() : base(Theme.Gap)
    {
        Add(new Row(Theme.Gap)
        {
            Theme.Picture("currency/chips").Sized(32),
            Theme.Caption("Gambling.YourBet").InCapitals(),
            textBet.Grow(),
        }.Pad(12, 0, 16, 0).Backed(Theme.Well).Tall(56));
        Add(new AmountKeypad(STEPS,
            onPlus: step => Choose(Bet + step),
            onHalf: () => Choose(Bet / 2),
            onDouble: () => Choose(Bet * 2),
            onMax: () => Choose(int.MaxValue),
            onClear: () => Choose(0)));
        Add(new Grid(2, gap: 6)
        {
            Exchange("Gambling.BuyChips", () => DialogManager.Instance.ShowBuyChipsDialog()).Named("buyChips"),
            Exchange("Gambling.SellChips", () => DialogManager.Instance.ShowSellChipsDialog()).Named("sellChips"),
        });
        this.Pad(14).Backed(Theme.Panel);
    }

    /// <summary>Any of the controls was pressed.</summary>
    public event Action? Pressed;

    /// <summary>The player asked for more than <see cref="MAX_BET"/>.</summary>
    public event Action? Capped;

    public int Bet
    {
        get;
        set => (field, textBet.Text) = (value, Util.GetFormattedCoins(value));
    }

    /// <summary>Chips may have been lost or sold since the bet was set, and nobody plays with chips they do not hold.</summary>
    public void LowerToChipsHeld() => Bet = Math.Min(Bet, PlayerData.Instance.CoinsValue);

    public void SetEnabled(bool enabled)
    {
        foreach (var button in Descendants().OfType<Button>())
            button.Interactable = enabled;
    }

    private TextButton Exchange(string key, Action showDialog) => Theme.BlueButton(key, () =>
    {
        Pressed?.Invoke();
        showDialog();
    }).With(button => button.Label.FontSize = 14).Tall(42);

    private void Choose(int wanted)
    {
        Pressed?.Invoke();
        AudioManager.PlaySound(Sound.MenuPositive);
        var affordable = Math.Min(wanted, PlayerData.Instance.CoinsValue);
        Bet = Math.Min(affordable, MAX_BET);
        if (affordable > MAX_BET)
            Capped?.Invoke();
    }
}
