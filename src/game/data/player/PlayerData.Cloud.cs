using System.Text.Json.Nodes;

namespace Mirovale.Game;

// The player's copy on the game server. The session, the offer, the tutorials and the settings stay on the device.
public sealed partial class PlayerData
{
    /// <summary>The preference with the trusted time of the last cloud save.</summary>
    public const string KEY_CLOUD_SAVE_TIME = "asnkmlsve";

    /// <summary>The preference with the redeemed promo codes, which travel with the copy.</summary>
    public const string KEY_PROMO = "prm_cde2";
    private const float AUTOSAVE_TIMER = 600;
    private const string AUTOSAVE_KEY = "osplsas";

    private float currentAutosaveTimer;
    private int? refusedItemCount;

    /// <summary>The trusted time at which the copy that was last loaded had been made.</summary>
    public double CloudSaveTimestamp { get; private set; }

    /// <summary>The number of items in a copy that the server refused as too large, while the inventory still holds as many.</summary>
    public int? CloudCopyTooLarge => refusedItemCount == Inventory.Weapons.Count ? refusedItemCount : null;

    // A copy too large for the server would be refused again and again, until the inventory changes size.
    public bool ShouldAutoSave() =>
        currentAutosaveTimer >= AUTOSAVE_TIMER && !PendingTakeOver.IsPending && CloudCopyTooLarge is null;

    public async Task<bool> AutoSave()
    {
        currentAutosaveTimer = 0;
        if (await SaveToClound() != "")
        {
            if (CloudCopyTooLarge is { } items)
                DialogManager.InstanceOrNull?.ShowInfo(Localization.Get("Cloud.Title"), Localization.Get("Cloud.SaveTooLarge", items));
            return false;
        }

        if (ServerTime.Instance.NowIfKnown is { } now)
            PlayerPrefs.SetDouble(KEY_CLOUD_SAVE_TIME, now);
        return true;
    }

    /// <returns>The empty text, or the server's error.</returns>
    public async Task<string> SaveToClound()
    {
        var (copy, items) = (BuildCloudDocuments(), Inventory.Weapons.Count);
        var save = await NakamaManager.Instance.SaveDocuments(copy);
        // The copy's documents are always JSON objects under fixed keys, so the only thing in them to refuse is their size.
        refusedItemCount = save.Code == ServerResult.INVALID_ARGUMENT ? items : null;
        return save.Error;
    }

    /// <returns>False, with nothing changed, when the server does not answer or has no sound copy.</returns>
    public async Task<bool> LoadFromClound() =>
        await NakamaManager.Instance.LoadPlayerData() is { } objects && ApplyCloudDocuments(CloudDocuments.From(objects));

    public CloudDocuments BuildCloudDocuments()
    {
        var basic = new JsonObject();
        foreach (var value in values)
        {
            if (value is { CloudKey: { } key, ToCloud: { } write } && write() is { } json)
                basic[key] = json;
        }

        Dictionary<string, JsonObject> documents = new() { [NakamaManager.KEY_BASIC] = basic };
        records.ForEach(record => record.CopyTo(documents));
        var timestamp = new JsonObject { ["timestamp"] = ServerTime.Instance.Now };
        return new(
            basic.ToJsonString(),
            documents[NakamaManager.KEY_INVENTORY].ToJsonString(),
            documents[NakamaManager.KEY_STATS].ToJsonString(),
            timestamp.ToJsonString());
    }

    /// <summary>Replaces the state in memory with what the copy holds, but only once all of it has been read.</summary>
    public bool ApplyCloudDocuments(CloudDocuments copy)
    {
        if (copy.IsEmpty)
            return false;

        List<Action> changes;
        try
        {
            changes = ReadChanges(copy);
        }
        catch (Exception failure) when (StoredJson.IsBadDocument(failure))
        {
            Log.Warning($"The cloud copy is damaged: {failure.Message}");
            return false;
        }

        IsLoaded = false; // Keeps the rank-up dialog and its like quiet.
        try
        {
            changes.ForEach(change => change());
        }
        finally
        {
            IsLoaded = true;
        }
        EventManager.Broadcast(EVENT.PROFILE_CHANGE);
        return true;
    }

    private List<Action> ReadChanges(CloudDocuments copy)
    {
        static JsonObject? Parse(string? text) => text is null ? null : StoredJson.ParseObject(text);

        var documents = new Dictionary<string, JsonObject?>
        {
            [NakamaManager.KEY_BASIC] = Parse(copy.Basic),
            [NakamaManager.KEY_INVENTORY] = Parse(copy.Inventory),
            [NakamaManager.KEY_STATS] = Parse(copy.Stats),
        };
        List<Action> changes = [];
        if (documents[NakamaManager.KEY_BASIC] is { } basic)
        {
            foreach (var value in values)
            {
                if (value is { CloudKey: { } key, FromCloud: { } read } && basic[key] is { } node)
                    changes.Add(read(node));
            }
            changes.Add(ForgiveDebt);
        }

        // The basic document is applied first, as it always was, and the inventory and the statistics after it.
        foreach (var document in documents.Keys)
        {
            changes.AddRange(records.Where(record => record.Document == document)
                .Select(record => record.ReadCopy(store, documents)).OfType<Action>());
        }

        if (Parse(copy.Timestamp) is { } stamp)
        {
            var time = stamp["timestamp"].ReadDouble();
            changes.Add(() => CloudSaveTimestamp = time);
        }
        changes.Add(() => Stats.UpdateNonSaveStats());
        return changes;
    }

    // The levels go into the existing table, so they are tried on a spare one first.
    private static JsonNode CheckUpgrades(JsonNode levels)
    {
        new PlayerUpgrades().LoadFromJSON(levels);
        return levels;
    }
}
