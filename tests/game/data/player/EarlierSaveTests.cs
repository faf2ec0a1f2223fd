/*
 * Loads a stored save of an earlier build, saves it again and compares the two key by key. The
 * fixture is kept on a disk of its own as the reference, while the game works on another. Open and
 * Values then turn each save file into a table of keys and raw JSON texts, and Same compares two
 * entries, allowing the money to differ in its digits but not in its amount.
 */
using System.Globalization;
using System.Text.Json;

namespace Mirovale.Tests;

/// <summary>A rich player's save as the build before exact money wrote it, kept in <c>earlier-save</c>.</summary>
public sealed class EarlierSaveTests : IDisposable
{
    private static readonly string FIXTURE = Path.Combine(AppContext.BaseDirectory, "earlier-save");

    private readonly PlayerGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_save_of_the_earlier_build_is_written_back_with_the_same_keys_and_values()
    {
        var earlier = new MemoryDisk();
        foreach (var file in Directory.GetFiles(FIXTURE))
            earlier.Files[Path.Combine(game.Device.DataFolder, Path.GetFileName(file))] = File.ReadAllBytes(file);
        // Anything the new game has already written would otherwise mix with the fixture.
        game.Disk.Files.Clear();
        foreach (var (path, bytes) in earlier.Files)
            game.Disk.Files[path] = bytes;

        game.Launch();
        Assert.False(game.Player.IsNewPlayer);
        Assert.Equal(54_065m, game.Player.MoneyValue);

        // A key that is not written again would keep what was read: so the records are written into empty files.
        var store = SaveStore.Current;
        // ToList is needed because deleting a key changes the collection being walked through.
        foreach (var file in new[] { store.Inventory, store.Basic, store.Stats })
            file.Keys.ToList().ForEach(file.DeleteKey);
        game.Player.Save();

        var (before, after) = (Open(earlier), Open(game.Disk));
        foreach (var name in new[]
                 {
                     SaveStore.ES3_FILENAME_INVENTORY, SaveStore.ES3_FILENAME_BASIC, SaveStore.ES3_FILENAME_STATS,
                     SaveStore.FILENAME_PREFERENCES,
                 })
        {
            var (old, now) = (Values(before, name), Values(after, name));
            // Comparing the sorted key lists first catches lost keys as well as added ones, and
            // makes the lookup below certain to find its key.
            Assert.Equal(old.Keys.Order(StringComparer.Ordinal), now.Keys.Order(StringComparer.Ordinal));
            foreach (var (key, json) in old)
                Assert.True(Same(key, json, now[key]), $"{name} {key}: {json} became {now[key]}");
        }
    }

    /// <summary>
    /// Works on a copy of the disk, so opening a save cannot change what is being compared. Folder
    /// and password are those of the game that wrote it.
    /// </summary>
    private SaveStore Open(MemoryDisk disk) => new(disk.Copy(), game.Device.DataFolder, game.Device.Settings.SavePassword);

    private static Dictionary<string, string> Values(SaveStore store, string name)
    {
        var file = name switch
        {
            SaveStore.ES3_FILENAME_INVENTORY => store.Inventory,
            SaveStore.ES3_FILENAME_BASIC => store.Basic,
            SaveStore.ES3_FILENAME_STATS => store.Stats,
            _ => store.Preferences,
        };
        // Raw text is stricter than a parsed value: 1 and 1.0 would count as different.
        return file.Keys.ToDictionary(key => key, key => file.Load<JsonElement>(key).GetRawText());
    }

    // The money gains digits; its amount stays.
    private static bool Same(string key, string before, string after) => key == "pdmoney"
        ? decimal.Parse(before, NumberStyles.Float, CultureInfo.InvariantCulture) == decimal.Parse(after, CultureInfo.InvariantCulture)
        : before == after;
}
