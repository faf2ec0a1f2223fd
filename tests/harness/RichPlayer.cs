/*
 * Fills a player with experience, money, chips, stickers, skins and cases taken from the loaded
 * catalogue, so DatabaseManager must be ready before Equip runs.
 */
namespace Mirovale.Harness;

/// <summary>The belongings of a player deep into the game.</summary>
public static class RichPlayer
{
    public const int RANK = 18;

    public static void Equip(PlayerData player)
    {
        var catalogue = DatabaseManager.Instance.Catalogue;
        // A third of the way into the rank: with starts at 900 and 1200 this would be 1000, clear
        // of both thresholds.
        player.Xp.Set(Ranks.StartOf(RANK) + ((Ranks.StartOf(RANK + 1) - Ranks.StartOf(RANK)) / 3));
        player.ChangeMoney(52_830.5m);
        player.ChangeCoins(124_000);
        player.Inventory.AddWeapons(
            [.. catalogue.Stickers.Take(12).Select(sticker => new StickerItem(sticker.Id, sticker.Price, sticker.Rarity))]);
        player.Inventory.AddWeapons(Skins(180));
        foreach (var box in catalogue.Cases.GroupBy(box => box.CaseType).SelectMany(kind => kind.Take(2)))
            player.Inventory.ChangeCaseCount(box.Id, 7, showDialog: false, broadcast: false);
        // This entry is kept under the negated id of a box marked IsSouv.
        player.Inventory.ChangeCaseCount(-catalogue.Cases.First(box => box.IsSouv).Id, 3, showDialog: false, broadcast: false);
    }

    /// <summary>New skins from all over the catalogue, every fifth in its special variant.</summary>
    public static List<Item> Skins(int count) => [.. Enumerable.Range(0, count).Select(index =>
    {
        var skin = Rng.Pick(DatabaseManager.Instance.Catalogue.Weapons);
        // Indexes 0, 5, 10 and so on, 36 of 180, but a skin gets only the variants that it offers.
        var special = index % 5 == 0;
        return WeaponGenerator.Generate(skin, special && skin.Statrak, special && skin.Souvenier);
    })];
}
