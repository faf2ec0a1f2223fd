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
        var basic = new JsonObject
        {
            ["xp"] = Xp.Value,
            ["rank"] = Rank.Value,
            ["money"] = StoredJson.Text(money.Value),
            ["coins"] = coins.Value,
            ["upgrades"] = Upgrades.SaveToJSON(),
            ["quests"] = Quests.Save(),
            ["boosts"] = Boosts.Save(),
            ["pin"] = Pins.Save(),
            ["daily"] = DailyReward.Save(),
            ["avatar"] = PlayerAvatar.Save(),
        };
        if (PlayerPrefs.GetString(KEY_PROMO) is { Length: > 0 } promo)
            basic["promo"] = promo;

        var stats = new JsonObject { ["stat_ver"] = STATS_VERSION, ["data"] = Stats.Save() };
        var timestamp = new JsonObject { ["timestamp"] = ServerTime.Instance.Now };
        return new(basic.ToJsonString(), Inventory.Save().ToJsonString(), stats.ToJsonString(), timestamp.ToJsonString());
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
        static int Count(JsonNode node) => Math.Max(0, node.ReadInt());

        List<Action> changes = [];
        void Read<T>(JsonNode? node, Func<JsonNode, T> read, Action<T> apply)
        {
            if (node is null)
                return;
            var value = read(node);
            changes.Add(() => apply(value));
        }

        if (Parse(copy.Basic) is { } basic)
        {
            Read(basic["xp"], Count, Xp.Set);
            Read(basic["money"], StoredJson.ReadMoney, money.Set);
            changes.Add(ForgiveDebt);
            Read(basic["rank"], Count, Rank.Set);
            Read(basic["coins"], Count, coins.Set);
            Read(basic["upgrades"], CheckUpgrades, Upgrades.LoadFromJSON);
            Read(basic["quests"], node => new PlayerQuests(node, store.Basic), quests => Quests = quests);
            Read(basic["boosts"], node => new PlayerBoosts(node, store.Basic), boosts => Boosts = boosts);
            Read(basic["pin"], node => new PlayerPins(node, store.Basic), pins => Pins = pins);
            Read(basic["daily"], node => new PlayerDailyReward(node, store.Basic), daily => DailyReward = daily);
            Read(basic["avatar"], node => new AvatarData(node, store.Basic), avatar => PlayerAvatar = avatar);
            Read(basic["promo"], node => node.GetValue<string>(), codes => PlayerPrefs.SetString(KEY_PROMO, codes));
        }
        Read(Parse(copy.Inventory), node => new PlayerInventory(node, store.Inventory), inventory => Inventory = inventory);
        Read(Parse(copy.Stats), node => new PlayerStats(node["data"], store.Stats), stats => Stats = stats);
        Read(Parse(copy.Timestamp), node => node["timestamp"].ReadDouble(), time => CloudSaveTimestamp = time);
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
