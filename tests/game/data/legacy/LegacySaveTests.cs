/*
 * Checks the move from old encrypted .gd files to the current save. WriteOldFile puts such files
 * on the game's in-memory disk, a launch reads them, and a later save replaces them. An old file
 * may go only once its content is safely in the new save, and one that cannot be read must stay.
 * The constructor gives the game the matching pass phrase and vector, so this has to happen before
 * a launch.
 */
using System.Security.Cryptography;
using System.Text;

namespace Mirovale.Tests;

public sealed class LegacySaveTests : IDisposable
{
    private const string PASS_PHRASE = "old-phrase!";
    private const string INIT_VECTOR = "0123456789abcdef";

    // Worked out from the pass phrase by other means than the game's.
    private const string KEY = "fbad1dc926ca207ed610f959b8262621ff122b0e98404149f4137132e6d7f490";
    private const string STATS = """{"version": 1, "stats": [{"id": 101, "val": "77.5", "ord": 2, "t": 1}]}""";

    private readonly PlayerGame game = new();

    /// <summary>
    /// Device and its settings are records replaced by changed copies; a launch picks up whatever
    /// is set at that moment.
    /// </summary>
    public LegacySaveTests() => game.Device = game.Device with
    {
        Settings = game.Device.Settings with { LegacyPassPhrase = PASS_PHRASE, LegacyInitVector = INIT_VECTOR },
    };

    private PlayerData Player => game.Player;

    /// <summary>
    /// Counts by extension over the whole disk, so a copied data folder would be included.
    /// </summary>
    private int OldFiles => game.Disk.Files.Keys.Count(path => Path.GetExtension(path) == ".gd");

    public void Dispose() => game.Dispose();

    [Fact]
    public void Old_files_are_migrated_and_go_only_when_the_new_save_is_on_the_disk()
    {
        // The id comes from the real catalogue, since a weapon without a template would be hidden
        // after loading.
        var skin = DatabaseManager.Instance.Catalogue.Weapons[0].Id;
        WriteOldFile("stats.gd", STATS);
        WriteOldFile("data.gd", $$$"""
            {"inventory": {"cnt": 1, "weapons": [{"id": {{{skin}}}, "fl": "0,25", "cnt": 1, "cat": 0}]},
             "quests": [{"id": 1, "val": 10, "prog": "3.25"}], "boosts": {"flap": 4},
             "offer": {"ids": [{"id": 1, "cl": 0}, {"id": 2, "cl": 1}, {"id": 3, "cl": 0}, {"id": 4, "cl": 0}], "tim": "700,5"},
             "avatar": {"g": 1, "t": 2, "h": 4, "l": 3, "gl": -1, "nme": "MIRA"},
             "daily": {"day": 1, "tim": "900", "mul": 0, "ids": [{{{skin}}}]},
             "pin": {"pns": [{"p": 3, "v": [-1]}]}, "session": {"end": {{{(long)game.Now - 500}}}}}
            """);
        game.Launch();
        Assert.Equal(500, Player.SessionInfo.SecondsSincePreviousSession);
        // The disk fails after two more changes, which breaks the save off partway. Both old files
        // must survive that, or the progress would be lost.
        game.Disk.ChangesLeft = 2;
        Assert.Throws<IOException>(Player.Save);
        Assert.Equal(2, OldFiles);

        // The failed save left the old files as the source, so this launch has to import them
        // again.
        game.Launch();
        game.Restart();

        Assert.Equal(0, OldFiles);
        // The old wear was written as 0,25 with a decimal comma, as was the offer time of 700,5
        // below.
        Assert.Equal(0.25f, Assert.IsType<WeaponItem>(Assert.Single(Player.Inventory.Weapons)).FloatVal);
        Assert.True(Player.Quests.GetQuest(0) is { Progress: 3.25f, RewardVal: 2.5f });
        Assert.True(Player is { Boosts.FlappyCount: 4, PlayerOffer: { Ids: [1, 2, 3, 4], NextOfferTimestamp: 700.5 } });
        Assert.True(Player.PlayerAvatar is { IsFemale: true, IdxHair: 4, IdxGlasses: -1, PlayerName: "MIRA" });
        Assert.Equal(skin, Player.DailyReward.Rewards[0].ClaimedItemId);
        Assert.True(Player.Pins.IsClaimed(3));
        Assert.Equal(77.5f, Player.Stats.GetStat(StatId.MoneyEarned).Value);
    }

    [Fact]
    public void Old_statistics_alone_make_an_existing_player()
    {
        WriteOldFile("stats.gd", STATS);

        game.Launch();

        Assert.False(Player.IsNewPlayer);
        Assert.Equal(77.5f, Player.Stats.GetStat(StatId.MoneyEarned).Value);
        // The quests were in the other file, so an existing player without them must still be
        // given some.
        Assert.NotNull(Player.Quests.GetQuest(0));
    }

    [Theory]
    [InlineData("", INIT_VECTOR)]
    [InlineData(PASS_PHRASE, "")]
    [InlineData("another one", INIT_VECTOR)]
    [InlineData(PASS_PHRASE, "fedcba9876543210")]
    public void An_old_file_that_cannot_be_read_is_named_kept_and_started_without(string passPhrase, string initVector)
    {
        // These 23 bytes fill two cipher blocks. With a wrong vector only the first 16 bytes come
        // out garbled and the padding still fits, so decryption succeeds and the failure has to be
        // noticed in the JSON.
        WriteOldFile("data.gd", """{"boosts": {"flap": 4}}""");
        // This is no Base64, so it is unreadable in each of the rows, whatever the phrase and
        // vector.
        game.Disk.Write(game.Device.DataFolder + "/stats.gd", "not a cipher text"u8);
        game.Device = game.Device with
        {
            Settings = game.Device.Settings with { LegacyPassPhrase = passPhrase, LegacyInitVector = initVector },
        };

        game.Launch();
        Assert.True(Player is { IsNewPlayer: true, Boosts.FlappyCount: 0 });
        // A save normally removes imported old files; here it must leave both, because nothing was
        // taken from them.
        Player.Save();
        game.Restart();

        Assert.Equal(2, OldFiles);
        var told = game.Warnings.Where(line => line.Contains("The old save", StringComparison.Ordinal)).ToList();
        Assert.Equal(2, told.Count);
        Assert.All(told, line => Assert.DoesNotContain('\n', line));
        Assert.Contains(told, line => line.Contains(game.Device.DataFolder + "/data.gd", StringComparison.Ordinal));
    }

    [Fact]
    public void A_copied_folder_converts_its_own_old_files_and_leaves_the_original_ones_alone()
    {
        var original = game.Device.DataFolder;
        WriteOldFile("stats.gd", STATS);
        var kept = new SaveStore(game.Disk, original, game.Device.Settings.SavePassword);
        // The preferences hold absolute paths. Once copied, they still point into the original
        // folder, and following them would convert and delete the wrong files.
        kept.Preferences.Save("pi_dtpath", original + "/data.gd");
        kept.Preferences.Save("pi_stspath", original + "/stats.gd");
        kept.Commit();
        var copy = original + "-copy";
        // ToList takes a snapshot, because the loop adds entries to the dictionary it reads from.
        // The slash keeps out folders whose names merely start the same.
        foreach (var (path, bytes) in game.Disk.Files.Where(file => file.Key.StartsWith(original + "/", StringComparison.Ordinal)).ToList())
            game.Disk.Files[copy + path[original.Length..]] = bytes;

        game.Device = game.Device with { DataFolder = copy };
        game.Launch();
        Player.Save();

        Assert.Equal(77.5f, Player.Stats.GetStat(StatId.MoneyEarned).Value);
        Assert.Contains(original + "/stats.gd", game.Disk.Files.Keys);
        Assert.DoesNotContain(copy + "/stats.gd", game.Disk.Files.Keys);
        // The stored path has been moved to the copy as well, so later launches do not go back to
        // the original folder.
        Assert.Equal(copy + "/stats.gd", PlayerPrefs.GetString("pi_stspath"));
    }

    /// <summary>
    /// Encrypts with AES-256 in CBC mode and default padding, then stores the result as Base64
    /// text. It uses the fixed KEY, so a wrong key derivation in the game shows up as an unreadable
    /// file.
    /// </summary>
    private void WriteOldFile(string name, string json)
    {
        using var aes = Aes.Create();
        aes.Key = Convert.FromHexString(KEY);
        var cipherText = aes.EncryptCbc(Encoding.UTF8.GetBytes(json), Encoding.ASCII.GetBytes(INIT_VECTOR));
        game.Disk.Write($"{game.Device.DataFolder}/{name}", Encoding.ASCII.GetBytes(Convert.ToBase64String(cipherText)));
    }
}
