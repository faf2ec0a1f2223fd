namespace Mirovale.Game;

/// <summary>What a boost does in both arcade games.</summary>
public static class ArcadeRules
{
    public const string BOOST_MARK = "x2";

    /// <summary>The amount as <see cref="PayoutText"/> shows it, twice when boosted.</summary>
    public static decimal Payout(float money, bool boosted) => Ledger.Amount(money) * (boosted ? 2 : 1);

    /// <summary>The single amount, marked when it is paid twice.</summary>
    public static string PayoutText(float money, bool boosted) =>
        Util.GetFormattedMoney(money) + (boosted ? " " + BOOST_MARK : "");
}
