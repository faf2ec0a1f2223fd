namespace Mirovale.Game;

/// <summary>The preferences and the three save files, which are read together and written all or not at all.</summary>
public sealed class SaveStore
{
    public const string ES3_FILENAME_INVENTORY = "invetory.es3";
    public const string ES3_FILENAME_BASIC = "saveData.es3";
    public const string ES3_FILENAME_STATS = "stats.es3";
    public const string FILENAME_PREFERENCES = "preferences.es3";

    private readonly SaveFolder saveFolder;
    private readonly SaveCipher cipher;
    private readonly OrderedDictionary<string, SaveFile> files;
    private bool isOpen;

    /// <summary>Reads the save. One that cannot be read does not stop the start here; <see cref="Open"/> reports it.</summary>
    public SaveStore(IFileSystem disk, string folder, string password)
    {
        Disk = disk;
        Folder = folder;
        files = new()
        {
            [ES3_FILENAME_INVENTORY] = Inventory,
            [ES3_FILENAME_BASIC] = Basic,
            [ES3_FILENAME_STATS] = Stats,
            [FILENAME_PREFERENCES] = Preferences,
        };
        saveFolder = new SaveFolder(disk, folder, files.Keys);
        cipher = new SaveCipher(password);
        try
        {
            Open();
        }
        catch (UnreadableSaveException)
        {
            // Told by whoever needs the save: the start-up, which stops and says why.
        }
    }

    /// <summary>The running game's store, read on first use.</summary>
    public static SaveStore Current => Stage.Current.Find<SaveStore>() ?? Install(new PatientFileSystem(new DiskFileSystem()));

    public IFileSystem Disk { get; }
    public string Folder { get; }

    public SaveFile Inventory { get; } = new();
    public SaveFile Basic { get; } = new();
    public SaveFile Stats { get; } = new();
    public SaveFile Preferences { get; } = new();

    /// <summary>False until the player is saved for the first time; till then a save is the preferences alone.</summary>
    public bool HasPlayer => !Basic.IsEmpty;

    /// <summary>Whether the last save was damaged, and the one before it was read instead.</summary>
    public bool RestoredPrevious { get; internal set; }

    /// <summary>Gives the running game a store in its data folder on <paramref name="disk"/>.</summary>
    public static SaveStore Install(IFileSystem disk) =>
        Stage.Current.Set(new SaveStore(disk, Device.Current.DataFolder, Device.Current.Settings.SavePassword));

    /// <summary>Makes sure that the save has been read, trying again if it could not be before.</summary>
    /// <exception cref="UnreadableSaveException">Neither the last save nor the one before it can be read.</exception>
    public void Open()
    {
        if (isOpen)
            return;

        try
        {
            foreach (var (name, content) in ReadNewestWholeSave())
                files[name].Fill(content);
        }
        catch (Exception failure) when (failure is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            throw new UnreadableSaveException(Folder, failure);
        }
        isOpen = true;
    }

    /// <summary>Writes everything to the disk. After a failure the disk holds the save before, or all of this one.</summary>
    public void Commit()
    {
        Open();
        var saved = files.Where(file => HasPlayer || file.Value == Preferences).ToList();
        var stamp = new SaveStamp(Guid.NewGuid(), saved.Count);
        saveFolder.Replace(saved.ToDictionary(file => file.Key, file => cipher.Seal(file.Key, stamp, file.Value.ToBytes())));
        saved.ForEach(file => file.Value.IsDirty = false);
    }

    /// <summary>Keeps what was set during start-up, such as the consent, unless that would overwrite an unread save.</summary>
    public void CommitPreferences()
    {
        if (isOpen && Preferences.IsDirty)
            Commit();
    }

    private static bool HoldsPlayer(Dictionary<string, byte[]> save) => save.Keys.Any(name => name != FILENAME_PREFERENCES);

    private Dictionary<string, byte[]> ReadNewestWholeSave()
    {
        var current = saveFolder.ReadCurrent();
        try
        {
            return current.Count == 0 && saveFolder.ReadPrevious().Count == 0 ? [] : Unseal(current);
        }
        catch (InvalidDataException damage)
        {
            var previous = saveFolder.ReadPrevious();
            // Preferences from before the first save are no stand-in for a player.
            if (previous.Count == 0 || (HoldsPlayer(current) && !HoldsPlayer(previous)))
                throw;

            var contents = Unseal(previous);
            saveFolder.SetCurrentAside();
            RestoredPrevious = true;
            Log.Warning($"Restored the previous save in {Folder}: {damage.Message}");
            return contents;
        }
    }

    private Dictionary<string, byte[]> Unseal(Dictionary<string, byte[]> sealedFiles)
    {
        var opened = sealedFiles.ToDictionary(file => file.Key, file => cipher.Open(file.Key, file.Value));
        if (opened.Values.Select(file => file.Stamp).Distinct().ToList() is not [var stamp] || stamp.FileCount != opened.Count)
            throw new InvalidDataException("a file is missing or belongs to another save");

        return opened.ToDictionary(file => file.Key, file => file.Value.Content);
    }
}
