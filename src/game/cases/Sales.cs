namespace Mirovale.Game;

/// <summary>Sells the player's belongings. Only what is still held is paid for.</summary>
public static class Sales
{
    private const float CASE_SHARE = 0.5f;

    private static PlayerData Player => PlayerData.Instance;

    public static void SellItems(IEnumerable<Item> items) => Pay(ItemValue.Total(Player.Inventory.RemoveWeapons(items)));

    public static void ExchangeForChips(IEnumerable<Item> items)
    {
        var leaving = items.ToHashSet();
        if (FitsIntoChips(ItemValue.ToChips(ItemValue.Total(Player.Inventory.Weapons.Where(leaving.Contains)))))
            Player.ChangeCoins(ItemValue.ToChips(ItemValue.Total(Player.Inventory.RemoveWeapons(leaving))));
    }

    /// <summary>Whether so many more chips can be held. When not, the player is told, and the exchange is off.</summary>
    public static bool FitsIntoChips(int chips)
    {
        if ((long)Player.CoinsValue + chips <= PlayerData.MOST_CHIPS)
            return true;

        AudioManager.PlaySound(Sound.MenuNegative);
        DialogManager.Instance.ShowInfo(
            Localization.Get("Exchange.Full.Title"),
            Localization.Get("Exchange.Full", Util.GetFormattedCoins(PlayerData.MOST_CHIPS)));
        return false;
    }

    /// <param name="id">As the inventory holds it: negative for a souvenir package.</param>
    public static decimal CaseValue(int id, int count) =>
        Ledger.Amount(DatabaseManager.Instance.GetCase(Math.Abs(id))!.GetPrice(souvenir: id < 0) * CASE_SHARE) * count;

    public static void SellCases(int id, int count)
    {
        var sold = Math.Min(count, Player.Inventory.GetCaseCount(id));
        Player.Inventory.ChangeCaseCount(id, -sold, showDialog: false, broadcast: true);
        Pay(CaseValue(id, sold));
    }

    /// <summary>The value of all the held cases of some kinds.</summary>
    public static decimal StacksValue(IEnumerable<int> ids) => ids.Sum(id => CaseValue(id, Player.Inventory.GetCaseCount(id)));

    public static void SellStacks(IReadOnlyCollection<int> ids)
    {
        var value = StacksValue(ids);
        foreach (var id in ids)
            Player.Inventory.ChangeCaseCount(id, -Player.Inventory.GetCaseCount(id), showDialog: false, broadcast: false);
        EventManager.Broadcast(EVENT.INV_CASES);
        Pay(value);
    }

    private static void Pay(decimal amount)
    {
        if (amount <= 0)
            return;
        Player.ChangeMoney(amount);
        ClicksTextController.Instance.ShowMoney(amount);
    }
}
