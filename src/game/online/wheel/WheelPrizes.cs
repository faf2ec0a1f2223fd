namespace Mirovale.Game;

/// <summary>How much each prize of the lucky wheel is worth, by the five wheel upgrades.</summary>
public sealed record WheelPrizes(float MoneyReward, int GameReward, int XpReward, PriceRange CaseReward, PriceRange SkinReward)
{
    /// <summary>A game boost that goes to the clicker is worth this many taps a charge.</summary>
    public const int TAPS_PER_CHARGE = 100;

    public static WheelPrizes Of(PlayerUpgrades upgrades) => new(
        upgrades.ValueOf(PlayerUpgrades.KEY_WHEEL_MONEY),
        (int)upgrades.ValueOf(PlayerUpgrades.KEY_WHEEL_GAMEBOOST),
        (int)upgrades.ValueOf(PlayerUpgrades.KEY_WHEEL_XPBOOST),
        RangeOf(upgrades.GetUpgrade(PlayerUpgrades.KEY_WHEEL_CASE)),
        RangeOf(upgrades.GetUpgrade(PlayerUpgrades.KEY_WHEEL_SKIN)));

    public string Describe(LuckyWheel.Type prize) => prize switch
    {
        LuckyWheel.Type.Money => Util.GetFormattedMoney(MoneyReward),
        LuckyWheel.Type.Case => Describe(CaseReward),
        LuckyWheel.Type.Skin => Describe(SkinReward),
        LuckyWheel.Type.XPBoost => Localization.Get("Ads.Xp.Cases", XpReward),
        _ => Localization.Get("Ads.Clicker.Reward",
            Localization.Get("Ads.Clicker.Taps", GameReward * TAPS_PER_CHARGE), Localization.Get("Ads.Clicker.Games", GameReward)),
    };

    private static string Describe(PriceRange range) =>
        $"{Util.GetFormattedMoney(range.Min)} - {Util.GetFormattedMoney(range.Max)}";

    private static PriceRange RangeOf(UpgradeItem upgrade) =>
        new(upgrade.CurrLevel == 0 ? 0 : upgrade.GetValueAtLevel(upgrade.CurrLevel - 1), upgrade.GetCurrentValue());
}
