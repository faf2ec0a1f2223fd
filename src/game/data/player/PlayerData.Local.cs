using System.Security.Cryptography;

namespace Mirovale.Game;

// The player's state on this device.
public sealed partial class PlayerData
{
    public const int STATS_VERSION = 5;
    public const decimal STARTING_MONEY = 10;
    private const int SAVE_VERSION = 1;
    private const int ROULETTE_NUMBERS = 15;
    private const string KEY_TIMESTAMP = "timestamp";
    private const string KEY_VERSION = "VERSION";

    private SaveStore store = null!;
    private LegacySave? migratedFrom;

    /// <summary>The trusted time of the last save made online, as it was read at load; 0 without one.</summary>
    public double LocalsaveTimestamp { get; private set; }

    /// <summary>Whether the last save was damaged and the one before it was loaded, which the player has to be told.</summary>
    public bool RestoredPreviousSave { get; private set; }

    /// <summary>Builds the whole state from the save, from the files of an earlier build, or for a new player.</summary>
    /// <exception cref="UnreadableSaveException">There is a save that cannot be read. It is left as it is.</exception>
    public void Load()
    {
        IsLoaded = false;
        store = SaveStore.Current;
        store.Open();
        if (!store.HasPlayer)
            KeepStartUpPreferences();
        for (var i = 0; i < RouletteHistory.Length; i++)
            RouletteHistory[i] = Rng.Range(0, ROULETTE_NUMBERS);

        try
        {
            LoadValues();
            LoadRecords();
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or CryptographicException
                                        || StoredJson.IsBadDocument(failure))
        {
            throw new UnreadableSaveException(store.Folder, failure);
        }

        Stats.UpdateNonSaveStats();
        PayOwed();
        Tutorial = new PlayerTutorial(IsNewPlayer, PlayerAvatar.PlayerName);
        EventManager.AddHandler(EVENT.RANK, OnRankChanged);
        ApplyFrameRate();
        (RestoredPreviousSave, store.RestoredPrevious) = (store.RestoredPrevious, false); // Told once, not after each restart.
        IsLoaded = true;
    }

    /// <summary>Writes the state and the preferences to the disk, all or nothing.</summary>
    /// <exception cref="IOException">The save failed.</exception>
    public void Save()
    {
        try
        {
            SaveValues();
            SaveRecords();
            store.Commit();
        }
        catch (Exception failure)
        {
            // The cause's trace travels with it to the log file; the message stays one line.
            throw new IOException(
                $"Save data problem: Invetnorysize: {Inventory.Weapons.Count}, Player data {failure.Message}", failure);
        }

        migratedFrom?.Delete();
        migratedFrom = null;
    }

    /// <summary>Saves, and tells the player at once when the disk refuses. The last good save is then kept.</summary>
    /// <param name="quitting">The window closes after this save, unless the player is asked first.</param>
    /// <returns>Whether the save reached the disk.</returns>
    public bool SaveOrTell(bool quitting = false)
    {
        try
        {
            Save();
            return true;
        }
        catch (IOException failure)
        {
            Log.Exception(failure);
            var problem = SaveProblems.Of(failure);
            if (SceneManager.Instance.GetActiveSceneDialogManager() is { } dialogs)
            {
                dialogs.ShowSaveFailed(problem, store.Folder, quitting);
                if (quitting)
                    Stage.Current.HoldQuit();
            }
            return false;
        }
    }

    // The first save may be an evening away; the consent and the account must not depend on it.
    private void KeepStartUpPreferences()
    {
        try
        {
            store.CommitPreferences();
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Exception(failure);
        }
    }

    private void LoadValues() => values = DeclareValues();

    private void SaveValues() => values.ForEach(value => value.Save());

    private void LoadRecords()
    {
        records = DeclareRecords();
        migratedFrom = store.HasPlayer ? null : LegacySave.LoadOldSaveFile(store);
        IsNewPlayer = !store.HasPlayer && migratedFrom is null;
        if (migratedFrom is { } legacy)
        {
            Util.LogDev("OLD SAVE EXIST, LOADING FROM OLD SAVE....");
            records.ForEach(record => record.LoadLegacy(store, legacy));
            return;
        }

        Util.LogDev(
            IsNewPlayer ? "DONT HAVE ANY SAVE, LOADING FROM NEW SAVE...." : "GOT NEW SAVE FILE, LOADING FROM NEW SAVE....");
        LocalsaveTimestamp = store.Basic.Load(KEY_TIMESTAMP, 0d);
        records.ForEach(record => record.Load(store));
    }

    private void SaveRecords()
    {
        if (ServerTime.Instance.NowIfKnown is { } now)
            store.Basic.Save(KEY_TIMESTAMP, now);
        store.Basic.Save(KEY_VERSION, SAVE_VERSION);
        records.ForEach(record => record.Save());
        SaveOwed();
    }
}
