namespace Mirovale.Game;

/// <summary>The one way a spend that the funds cannot cover is refused: a sound, and a text at the pointer with what is missing.</summary>
public static class Funds
{
    public enum Currency
    {
        Money,
        Chips,
    }

    /// <summary>The amount as the player reads it in that currency.</summary>
    public static string Format(Currency currency, decimal amount) => currency == Currency.Money
        ? Util.GetFormattedMoney(amount)
        : Util.GetFormattedCoins((int)Math.Clamp(amount, int.MinValue, int.MaxValue));

    /// <summary>What the player reads when the funds fall short by <paramref name="missing"/>.</summary>
    public static string RefusalText(Currency currency, decimal missing) =>
        Localization.Get(currency == Currency.Money ? "Funds.NoMoney" : "Funds.NoChips", Format(currency, missing));

    public static void Refuse(Currency currency, decimal needed, decimal held)
    {
        AudioManager.PlaySound(Sound.MenuNegative);
        // Money held to a fraction of a cent shows that fraction cut off, and so does what is missing.
        var missing = currency == Currency.Money ? Math.Max(Ledger.Floor(needed) - Ledger.Floor(held), 0.01m) : needed - held;
        ClicksTextController.InstanceOrNull?.ShowRefusal(RefusalText(currency, missing));
    }
}
