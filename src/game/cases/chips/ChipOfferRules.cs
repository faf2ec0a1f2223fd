namespace Mirovale.Game;

/// <summary>What the skins of the chip offer cost, and the booking of a purchase.</summary>
public static class ChipOfferRules
{
    /// <summary>None for a grade in which the skin does not exist.</summary>
    public static int? ChipsFor(WeaponTemplate skin, int grade) => skin.Prices[grade] > 0 ? ToChips(skin.Prices[grade]) : null;

    public static (int Low, int High) ChipsRange(WeaponTemplate skin) =>
        (ToChips(skin.GetMinPrice()), ToChips(skin.Prices.Max()));

    public static bool CanBuy(WeaponTemplate skin, int grade) => PlayerData.Instance.CoinsValue >= ChipsFor(skin, grade);

    /// <returns>Whether the skin was bought; when not, the player has been told that the chips are short.</returns>
    public static bool Buy(WeaponTemplate skin, int grade)
    {
        var player = PlayerData.Instance;
        var chips = ToChips(skin.Prices[grade]);
        if (!player.TrySpendCoins(chips))
            return false;

        var wear = skin.HasWear ? WeaponGenerator.GetRandomFloatByIndex(skin, grade) : 0;
        var item = WeaponGenerator.Generate(skin, isStatrack: false, isSouvenier: false, wear);
        player.Stats.ChangeValue(StatId.ChipsSpentOnSkins, chips);
        player.Inventory.AddWeapon(item, showDialog: true);
        Analytics.Current.LogOfferBuy(skin.Id, chips);
        return true;
    }

    private static int ToChips(double price) => ItemValue.ToChips(price, GamesConfig.CHIPS_SELL_MULTI);
}
