/*
 * Checks that a save spread over four files comes back as one whole state after a crash, a power
 * cut, a held file or damage. The helpers write one generation number into the four files, commit,
 * and read it back through a newly opened store, so a mix of two saves shows up as two different
 * numbers. The tests that cut a save short raise ChangesLeft on a MemoryDisk from 0 until the save
 * goes through, which reaches each step without stating how many there are. The pipe test needs a
 * real folder instead, and the test of preference types runs on a BareGame.
 */
using System.Text;

namespace Mirovale.Tests;

public sealed class SaveStoreTests : IDisposable
{
    private const string FOLDER = "saves";
    private const string PASSWORD = "0123456789";
    private const string KEY = "generation";

    private static readonly string[] Names =
    [
        SaveStore.ES3_FILENAME_INVENTORY, SaveStore.ES3_FILENAME_BASIC,
        SaveStore.ES3_FILENAME_STATS, SaveStore.FILENAME_PREFERENCES,
    ];

    /// <summary>
    /// Each entry harms one current file on a disk that holds generations 1 and 2. The last two put
    /// in a file that is sound in itself: one written under another password, and the generation 1
    /// copy kept as ".bak", which must be refused because its three companions are of generation 2.
    /// </summary>
    private static readonly Dictionary<string, Action<MemoryDisk, string>> Damages = new()
    {
        ["truncated"] = (disk, path) => disk.Files[path] = disk.Files[path][..^1],
        ["flipped header byte"] = (disk, path) => disk.Files[path][5] ^= 1,
        ["flipped content byte"] = (disk, path) => disk.Files[path][^1] ^= 1,
        ["empty"] = (disk, path) => disk.Files[path] = [],
        ["missing"] = (disk, path) => disk.Files.Remove(path),
        ["other password"] = (disk, path) => disk.Files[path] = DiskWithSaves(2, "another one").Files[path],
        ["from another save"] = (disk, path) => disk.Files[path] = disk.Files[path + ".bak"],
    };

    /// <summary>
    /// Factories rather than instances, so that each failure throws a new exception and a test can
    /// make another one to compare with. The cast is unchecked because 0x80070020 is above
    /// int.MaxValue.
    /// </summary>
    private static readonly Dictionary<string, Func<Exception>> Holds = new()
    {
        ["open in another program"] = () => new IOException("The file is being used by another process.", unchecked((int)0x80070020)),
        ["access denied"] = () => new UnauthorizedAccessException("Access to the path is denied."),
    };

    private readonly BareGame game = new();

    /// <summary>
    /// Only the keys travel as test data; the test looks the delegate up by its key, which also
    /// gives each case a readable name.
    /// </summary>
    public static TheoryData<string> DamageKinds => [.. Damages.Keys];

    /// <summary>The kind of hold, and how many changes of a save go through before it: with none the first write fails,
    /// with seven (four files, a flush, the marker, a flush) the first rename, which replaces a file.</summary>
    public static TheoryData<string, int> HeldFiles => new()
    {
        { "open in another program", 0 },
        { "open in another program", 7 },
        { "access denied", 0 },
        { "access denied", 7 },
    };

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void A_save_cut_short_at_any_step_leaves_the_old_state_or_the_new_and_so_does_the_next(int earlierSaves)
    {
        // Collects what the first cut leaves, so that the last assertion proves both results
        // occur. With no earlier save the old state reads as 0, the default that GenerationOf
        // passes to Load.
        HashSet<int> outcomes = [];
        foreach (var afterFirst in EveryOutcomeOfSaving(DiskWithSaves(earlierSaves), 10))
        {
            // Reads from a copy, because opening a store may itself change the disk and the second
            // save has to start from exactly what the first cut left.
            var survivor = GenerationOn(afterFirst.Copy());
            outcomes.Add(survivor);
            // After the second cut, either what survived the first or generation 20 may be there.
            // With two earlier saves and a first cut that left 2, finding 10 here would be a
            // failure.
            foreach (var afterSecond in EveryOutcomeOfSaving(afterFirst, 20))
                Assert.Contains(GenerationOn(afterSecond), new[] { survivor, 20 });
        }
        Assert.Equal([earlierSaves, 10], outcomes);
    }

    [Fact]
    public void A_power_cut_at_any_step_of_a_save_leaves_the_old_save_or_the_new_one_whole()
    {
        HashSet<int> survivors = [];
        for (var changes = 0; ; changes++)
        {
            // A new disk for each round, so that the unflushed changes counted below do not
            // include those of an earlier round.
            var disk = DiskWithSaves(2);
            (disk.ChangesLeft, disk.Fault) = (changes, () => new IOException("The power is cut"));
            var failure = Record.Exception(() => Save(Open(disk), 3));
            // Reads kept as a set of bits, one for each unflushed change, and so tries each
            // combination of changes that reached the disk: with three unflushed there are 8
            // disks, for 0 to 7. This runs before the break, so a save that reported success is
            // put through the power cut too.
            for (var kept = 0L; kept < 1L << disk.UnflushedCount; kept++)
                survivors.Add(GenerationOn(disk.AfterPowerCut(kept)));
            if (failure is null)
                break;
        }

        Assert.Equal([2, 3], survivors);
    }

    [Fact]
    public void A_game_whose_save_failed_can_save_again_once_the_disk_has_room()
    {
        for (var changes = 0; ; changes++)
        {
            var disk = DiskWithSaves(2);
            // Opened before the limit is set, so the limit counts only the changes of the save.
            // The same store then saves again, which shows that a failed commit leaves nothing in
            // its memory that blocks the next one.
            var store = Open(disk);
            disk.ChangesLeft = changes;
            // The first limit high enough for the whole save ends the test, as there is no failure
            // left to recover from.
            if (Record.Exception(() => Save(store, 3)) is null)
                return;

            disk.ChangesLeft = int.MaxValue;
            Save(store, 4);
            Assert.Equal(4, GenerationOn(disk));
        }
    }

    [Theory]
    [MemberData(nameof(HeldFiles))]
    public void A_file_held_for_a_moment_is_tried_again_and_the_save_goes_through(string hold, int changesBefore)
    {
        var disk = DiskWithSaves(1);
        // The list's Add stands where the pause would be, so the test records the waits without
        // spending the time.
        List<TimeSpan> waits = [];
        var store = Open(new PatientFileSystem(disk, waits.Add));
        (disk.ChangesLeft, disk.Fault, disk.FaultsLeft) = (changesBefore, Holds[hold], 2);

        Save(store, 2);

        Assert.Equal(2, GenerationOn(disk));
        // Two faults and then success cost exactly the first two waits; a third would mean a retry
        // after the operation had already worked.
        Assert.Equal(PatientFileSystem.WAITS[..2], waits);
    }

    [Theory]
    [MemberData(nameof(HeldFiles))]
    public void A_file_held_for_good_fails_the_save_as_before_after_a_short_wait(string hold, int changesBefore)
    {
        var disk = DiskWithSaves(1);
        List<TimeSpan> waits = [];
        // FaultsLeft is left alone here, unlike in the test above, so the hold outlasts the
        // retries and the list of waits is used up.
        var store = Open(new PatientFileSystem(disk, waits.Add));
        (disk.ChangesLeft, disk.Fault) = (changesBefore, Holds[hold]);

        var failure = Record.Exception(() => Save(store, 2));

        Assert.Equal(Holds[hold]().GetType(), failure?.GetType());
        // The retries must not disguise the cause: the failure that comes out is classified just
        // like a new exception of the same hold.
        Assert.Equal(SaveProblems.Of(Holds[hold]()), SaveProblems.Of(failure!));
        Assert.Equal(PatientFileSystem.WAITS, waits);
        Assert.InRange(waits.Sum(wait => wait.TotalMilliseconds), 200, 600);
        // Either generation is allowed, since a hold at the first rename comes after the marker is
        // flushed. What counts is that the four files agree and the disk opens without falling
        // back.
        Assert.InRange(GenerationOn(disk.Copy()), 1, 2);
    }

    [Theory]
    [MemberData(nameof(DamageKinds))]
    public void A_damaged_save_is_set_aside_and_the_one_before_it_is_loaded(string damage)
    {
        foreach (var name in Names)
        {
            var disk = DiskWithSaves(2);
            Damages[damage](disk, PathOf(name));
            // Taken after the damage and before the store opens, with null for a missing file, to
            // be compared with the folder of files set aside.
            var damaged = Names.Select(each => disk.Files.GetValueOrDefault(PathOf(each))).ToList();

            var store = Open(disk);

            Assert.True(store.RestoredPrevious);
            Assert.Equal(1, GenerationOf(store));
            Save(store, 3);
            // GenerationOn also asserts that nothing was restored, so the new save has to leave a
            // disk that opens normally again.
            Assert.Equal(3, GenerationOn(disk));
            // The four files are set aside together, the undamaged ones included, and a missing
            // file stays missing there.
            Assert.Equal(damaged, Names.Select(each => disk.Files.GetValueOrDefault(Path.Combine(FOLDER, "damaged-1", each))));
        }
    }

    [LinuxTheory]
    [InlineData(SaveStore.FILENAME_PREFERENCES)]
    [InlineData(SaveStore.ES3_FILENAME_BASIC)]
    public void A_pipe_in_place_of_a_save_file_makes_the_save_unreadable_rather_than_wait(string name)
    {
        using var folder = new TempFolder();
        Fifo.Make(Path.Combine(folder.Path, name));

        // Opening a pipe that nobody writes to blocks, so the constructor runs under a guard
        // against waiting. It has to return normally; the error is due only from Open.
        var store = Fifo.WithoutWaiting(() => new SaveStore(new DiskFileSystem(), folder.Path, "a password"));

        Assert.Contains(folder.Path, Assert.Throws<UnreadableSaveException>(store.Open).Message, StringComparison.Ordinal);
    }

    [Fact]
    public void With_nothing_readable_the_error_names_the_folder_and_no_file_is_touched()
    {
        // Written under another password, so neither the current save nor the one before it can be
        // read with PASSWORD.
        var disk = DiskWithSaves(2, "another one");
        var before = disk.Copy();
        var store = new SaveStore(disk, FOLDER, PASSWORD);

        // Preferences can be set and committed before Open, and even that must not write over a
        // save that cannot be read.
        store.Preferences.Save("consent", true);
        store.CommitPreferences();

        Assert.Contains(FOLDER, Assert.Throws<UnreadableSaveException>(store.Open).Message, StringComparison.Ordinal);
        Assert.Throws<UnreadableSaveException>(store.Commit);
        Assert.Equal(before.Files, disk.Files);
    }

    [Fact]
    public void A_damaged_first_save_is_not_replaced_by_a_new_player_and_loads_once_it_is_repaired()
    {
        var disk = new MemoryDisk();
        var first = Open(disk);
        first.Preferences.Save("consent", true);
        first.CommitPreferences();
        Save(first, 1);
        // Flips one bit of the only full save, so there is no earlier one to fall back on. The
        // same XOR further down restores the byte, which works only if the failed Open left the
        // file in place.
        disk.Files[PathOf(SaveStore.ES3_FILENAME_STATS)][^1] ^= 1;

        var store = new SaveStore(disk, FOLDER, PASSWORD);
        Assert.Throws<UnreadableSaveException>(store.Open);
        disk.Files[PathOf(SaveStore.ES3_FILENAME_STATS)][^1] ^= 1;
        store.Open();

        Assert.Equal(1, GenerationOf(store));
    }

    [Fact]
    public void Saving_preferences_alone_takes_in_nothing_from_a_first_save_that_failed()
    {
        // Three changes are too few for the four files, so the first save fails before it is
        // complete.
        var disk = new MemoryDisk { ChangesLeft = 3 };
        Assert.Throws<IOException>(() => Save(Open(disk), 1));
        disk = disk.Copy();

        var store = Open(disk);
        store.Preferences.Save("consent", true);
        store.CommitPreferences();

        // Checks the whole list of files: whatever the failed save left behind must be gone, not
        // merely ignored.
        Assert.Equal([PathOf(SaveStore.FILENAME_PREFERENCES)], disk.Files.Keys);
        Assert.True(Open(disk).Preferences.Load<bool>("consent"));
    }

    [Fact]
    public void Preferences_of_every_type_survive_a_restart_and_cannot_be_read_off_the_disk()
    {
        PlayerPrefs.SetInt("int", -7);
        PlayerPrefs.SetFloat("float", 0.1f);
        // Needs the full precision of a double: a float near 63.9 billion could not keep the
        // quarter.
        PlayerPrefs.SetDouble("double", 63_900_000_000.25);
        PlayerPrefs.SetBool("bool", true);
        PlayerPrefs.SetString("token", "secret-token");
        SaveStore.Current.CommitPreferences();
        game.NewStage();

        Assert.Equal(
            (-7, 0.1f, 63_900_000_000.25, true, "secret-token", 3),
            (PlayerPrefs.GetInt("int"), PlayerPrefs.GetFloat("float"), PlayerPrefs.GetDouble("double"),
                PlayerPrefs.GetBool("bool"), PlayerPrefs.GetString("token"), PlayerPrefs.GetInt("absent", 3)));
        var file = Assert.Single(Directory.GetFiles(game.Device.DataFolder));
        // Latin1 turns each byte into one character, so the search covers the raw bytes, and an
        // ASCII token stored in the clear would be found.
        Assert.DoesNotContain("secret-token", File.ReadAllText(file, Encoding.Latin1), StringComparison.Ordinal);
    }

    private static string PathOf(string name) => Path.Combine(FOLDER, name);

    private static SaveFile[] FilesOf(SaveStore store) => [store.Inventory, store.Basic, store.Stats, store.Preferences];

    private static SaveStore Open(IFileSystem disk, string password = PASSWORD)
    {
        var store = new SaveStore(disk, FOLDER, password);
        store.Open();
        return store;
    }

    private static void Save(SaveStore store, int generation)
    {
        foreach (var file in FilesOf(store))
            file.Save(KEY, generation);
        store.Commit();
    }

    private static MemoryDisk DiskWithSaves(int count, string password = PASSWORD)
    {
        var disk = new MemoryDisk();
        // Opens a new store for each generation, as a restart would, so count is the newest
        // generation and 0 gives an empty disk.
        for (var generation = 1; generation <= count; generation++)
            Save(Open(disk, password), generation);
        return disk;
    }

    /// <summary>Fails when the four files do not come from one save.</summary>
    private static int GenerationOf(SaveStore store) =>
        Assert.Single(FilesOf(store).Select(file => file.Load(KEY, 0)).Distinct());

    /// <summary>
    /// Fails if the store had to fall back to the previous save, so a test that expects a fallback
    /// uses GenerationOf on its own store instead.
    /// </summary>
    private static int GenerationOn(MemoryDisk disk)
    {
        var store = Open(disk);
        Assert.False(store.RestoredPrevious);
        return GenerationOf(store);
    }

    /// <summary>The disk after a start and a save that are killed at each of their changes in turn, and at last not.</summary>
    private static IEnumerable<MemoryDisk> EveryOutcomeOfSaving(MemoryDisk before, int generation)
    {
        for (var changes = 0; ; changes++)
        {
            var disk = before.Copy();
            // Set before the store opens, so the changes made by a start, such as tidying up after
            // an earlier cut, are cut short as well.
            disk.ChangesLeft = changes;
            var failure = Record.Exception(() => Save(Open(disk), generation));
            // Yielded before the check for success, so the last disk handed out is that of the
            // complete save.
            yield return disk.Copy();
            if (failure is null)
                yield break;
            // Only the simulated disk fault may stop a save; another kind of exception is a
            // failure of the store itself.
            Assert.IsType<IOException>(failure.GetBaseException());
        }
    }
}
