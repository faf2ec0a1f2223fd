namespace Mirovale.Game;

/// <summary>What a boost does in both arcade games.</summary>
public static class ArcadeRules
{
    public const string BOOST_MARK = "x2";

    public static float Payout(float money, bool boosted) => boosted ? money * 2 : money;

    /// <summary>The single amount, marked when it is paid twice.</summary>
    public static string PayoutText(float money, bool boosted) =>
        Util.GetFormattedMoney(money) + (boosted ? " " + BOOST_MARK : "");
}
