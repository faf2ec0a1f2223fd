/*
 * Times a full save and load of a player with many items, and divides the median by that of
 * writing and reading the same items as a bare JSON list. Both sides run in turns on a freshly
 * collected heap, in the same data folder. The player is changed and reloaded in every turn, so
 * the item count is checked at the end.
 */
using System.Text.Json;

namespace Mirovale.Bench;

/// <summary>The whole save of a large collection, against plain JSON of its items alone.</summary>
internal static class Saving
{
    private const int ITEMS = 50_000;
    private const int TURNS = 15;

    public static double AgainstJson()
    {
        using var game = Collector.WithItems(ITEMS);
        List<StoredSkin> records = [.. game.Player.Inventory.Weapons.Cast<WeaponItem>().Select(StoredSkin.Of)];
        var path = Path.Combine(game.Device.DataFolder, "plain.json");
        var ratio = Timing.Ratio(
            TURNS,
            () => Timing.OnCleanHeap(() => SaveAndLoad(game.Player)),
            () => Timing.OnCleanHeap(() => WriteAndRead(records, path)));
        return game.Player.Inventory.Weapons.Count == ITEMS ? ratio : throw new InvalidOperationException("Items were lost.");
    }

    /// <summary>
    /// Taking the first item out and adding it back changes the inventory but keeps its count,
    /// which the check after the last turn relies on.
    /// </summary>
    private static void SaveAndLoad(PlayerData player)
    {
        // A file that has not changed might not be written.
        player.Inventory.AddWeapons(player.Inventory.RemoveWeapons([player.Inventory.Weapons[0]]));
        player.Save();
        SaveStore.Install(new DiskFileSystem());
        player.Load();
    }

    private static void WriteAndRead(List<StoredSkin> records, string path)
    {
        // The inner block closes the file before it is read back, as File.Create shares it with no
        // other reader.
        using (var file = File.Create(path))
        {
            JsonSerializer.Serialize(file, records);
            // Waits until the system has written the file to disk, so that the reference pays for
            // the disk and not just for a cache.
            file.Flush(flushToDisk: true);
        }
        JsonSerializer.Deserialize<List<StoredSkin>>(File.ReadAllBytes(path));
    }

    private sealed record StoredSkin(int Id, int Cnt, int Cat, float Flo, int Stsv, int Phas, int[] Stc)
    {
        public static StoredSkin Of(WeaponItem skin) => new(
            skin.Id, skin.TimeCounter, skin.Category, skin.FloatVal, skin.Statrak ? 1 : 0, skin.PhaseIdx,
            [WeaponItem.NO_STICKER]);
    }
}
