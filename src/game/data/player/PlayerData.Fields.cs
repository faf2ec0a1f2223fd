using System.Text.Json.Nodes;

namespace Mirovale.Game;

// Every stored part of the player, declared once. Loading, saving, the cloud copy and the move from an earlier build's
// files all walk these two lists, so that a part cannot be saved without being loaded, nor copied without being read back.
// A new player is the same load over files that do not exist yet, so that every part takes its own defaults.
public sealed partial class PlayerData
{
    private List<StoredValue> values = [];
    private List<IStoredRecord> records = [];

    /// <summary>The preferences of the player, made here from the store, in the order in which they are saved.</summary>
    private List<StoredValue> DeclareValues() =>
    [
        Travelling(Xp = new("pdxp", 0, EVENT.XP), "xp"),
        Travelling(Rank = new("pdrank", 0, EVENT.RANK), "rank"),
        Travelling(MakeMoney(), "money", () => StoredJson.Text(money.Value), node =>
        {
            var amount = node.ReadMoney();
            return () => money.Set(amount);
        }),
        Kept(Sound = new("pdsounds", true)),
        Kept(Notifications = new("pdnotik", true)),
        Kept(FreeSpins = new("pdFrespoisns", 0)),
        Kept(PowerSaver = new("pdpwrsv", false)),
        Kept(Music = new("pdmusic", true)),
        Travelling(coins = new("pdcoinnss", 0, EVENT.COINS), "coins"),
        Kept(Language = new("pdlangnw", Util.GetSystemLanguage())),
        new(Save: () => Tutorial.Save()),
        new(Save: (Upgrades = new PlayerUpgrades()).Save, CloudKey: "upgrades", ToCloud: () => Upgrades.SaveToJSON(),
            FromCloud: levels =>
            {
                var tried = CheckUpgrades(levels);
                return () => Upgrades.LoadFromJSON(tried);
            }),
        Kept(OpenCaseInstantly = new("pdcsaeopninst", true)),
        new(Save: KeepAutosaveTimer()),
        new(Save: () => { }, CloudKey: "promo",
            ToCloud: () => PlayerPrefs.GetString(KEY_PROMO) is { Length: > 0 } promo ? promo : null,
            FromCloud: node =>
            {
                var codes = node.GetValue<string>();
                return () => PlayerPrefs.SetString(KEY_PROMO, codes);
            }),
    ];

    /// <summary>The records of the three save files, in the order in which they are read and written.</summary>
    private List<IStoredRecord> DeclareRecords() =>
    [
        new StoredRecord<PlayerInventory>(store => store.Inventory, legacy => legacy.Data?["inventory"],
            file => new PlayerInventory(file), (node, file) => new PlayerInventory(node, file),
            () => Inventory, inventory => Inventory = inventory, inventory => inventory.SaveES3(),
            new(NakamaManager.KEY_INVENTORY, null, inventory => inventory.Save())),
        new StoredRecord<PlayerQuests>(store => store.Basic, legacy => legacy.Data?["quests"],
            file => new PlayerQuests(file), (node, file) => new PlayerQuests(node, file),
            () => Quests, quests => Quests = quests, quests => quests.SaveES3(),
            new(NakamaManager.KEY_BASIC, "quests", quests => quests.Save())),
        new StoredRecord<PlayerBoosts>(store => store.Basic, legacy => legacy.Data?["boosts"],
            file => new PlayerBoosts(file), (node, file) => new PlayerBoosts(node, file),
            () => Boosts, boosts => Boosts = boosts, boosts => boosts.SaveES3(),
            new(NakamaManager.KEY_BASIC, "boosts", boosts => boosts.Save())),
        new StoredRecord<PlayerOffer>(store => store.Basic, legacy => legacy.Data?["offer"],
            file => new PlayerOffer(file), (node, file) => new PlayerOffer(node, file),
            () => PlayerOffer, offer => PlayerOffer = offer, offer => offer.SaveES3(), Cloud: null),
        new StoredRecord<AvatarData>(store => store.Basic, legacy => legacy.Data?["avatar"],
            file => new AvatarData(file), (node, file) => new AvatarData(node, file),
            () => PlayerAvatar, avatar => PlayerAvatar = avatar, avatar => avatar.SaveES3(),
            new(NakamaManager.KEY_BASIC, "avatar", avatar => avatar.Save())),
        new StoredRecord<PlayerDailyReward>(store => store.Basic, legacy => legacy.Data?["daily"],
            file => new PlayerDailyReward(file), (node, file) => new PlayerDailyReward(node, file),
            () => DailyReward, daily => DailyReward = daily, daily => daily.SaveES3(),
            new(NakamaManager.KEY_BASIC, "daily", daily => daily.Save())),
        new StoredRecord<PlayerSession>(store => store.Basic, legacy => legacy.Data?["session"],
            file => new PlayerSession(file), (node, file) => new PlayerSession(node, file),
            () => SessionInfo, session => SessionInfo = session, session => session.SaveES3(), Cloud: null),
        new StoredRecord<PlayerPins>(store => store.Basic, legacy => legacy.Data?["pin"],
            file => new PlayerPins(file), (node, file) => new PlayerPins(node, file),
            () => Pins, pins => Pins = pins, pins => pins.SaveES3(),
            new(NakamaManager.KEY_BASIC, "pin", pins => pins.Save())),
        new StoredRecord<PlayerStats>(store => store.Stats, legacy => legacy.Stats?["stats"],
            file => new PlayerStats(file), (node, file) => new PlayerStats(node, file),
            () => Stats, stats => Stats = stats, stats => stats.SaveES3(),
            new(NakamaManager.KEY_STATS, null,
                stats => new JsonObject { ["stat_ver"] = STATS_VERSION, ["data"] = stats.Save() },
                document => document["data"])),
    ];

    private static StoredValue Kept<T>(PreferenceValue<T> value) => new(Save: value.Save);

    private static StoredValue Travelling(IntegerSave value, string cloudKey) => Travelling(value, cloudKey, () => value.Value, node =>
    {
        var count = Math.Max(0, node.ReadInt());
        return () => value.Set(count);
    });

    private static StoredValue Travelling<T>(
        PreferenceValue<T> value, string cloudKey, Func<JsonNode?> toCloud, Func<JsonNode, Action> fromCloud) =>
        new(Save: value.Save, CloudKey: cloudKey, ToCloud: toCloud, FromCloud: fromCloud);

    private MoneySave MakeMoney()
    {
        money = new("pdmoney", STARTING_MONEY, EVENT.MONEY);
        ForgiveDebt();
        return money;
    }

    // The play time towards the next cloud save is kept whatever it is, even unchanged.
    private Action KeepAutosaveTimer()
    {
        currentAutosaveTimer = PlayerPrefs.GetFloat(AUTOSAVE_KEY);
        return () => PlayerPrefs.SetFloat(AUTOSAVE_KEY, currentAutosaveTimer);
    }

    /// <summary>A preference of the player, and, where it travels, its place in the cloud's basic document.</summary>
    /// <param name="ToCloud">The value as the copy holds it; none leaves the key out.</param>
    /// <param name="FromCloud">Reads a value of the copy, throwing if it is damaged, and gives the change that applies it.</param>
    private sealed record StoredValue(
        Action Save, string? CloudKey = null, Func<JsonNode?>? ToCloud = null, Func<JsonNode, Action>? FromCloud = null);

    /// <summary>Where a record travels in the cloud copy: under a key of a document, or as a whole document.</summary>
    /// <param name="Unwrap">The record's own part of what it wrote, when it wrote more than itself.</param>
    private sealed record CloudPlace<T>(string Document, string? Key, Func<T, JsonNode> Write, Func<JsonNode, JsonNode?>? Unwrap = null);

    private interface IStoredRecord
    {
        /// <summary>The cloud document that the record travels in; none when it stays on the device.</summary>
        string? Document { get; }

        void Load(SaveStore store);

        void LoadLegacy(SaveStore store, LegacySave legacy);

        void Save();

        void CopyTo(Dictionary<string, JsonObject> documents);

        /// <summary>Reads the record's part of a copy, throwing if it is damaged, and gives the change that applies it.</summary>
        /// <returns>None when the copy holds nothing of the record.</returns>
        Action? ReadCopy(SaveStore store, IReadOnlyDictionary<string, JsonObject?> documents);
    }

    private sealed record StoredRecord<T>(
        Func<SaveStore, SaveFile> File,
        Func<LegacySave, JsonNode?> Legacy,
        Func<SaveFile, T> Read,
        Func<JsonNode?, SaveFile, T> ReadJson,
        Func<T> Get,
        Action<T> Set,
        Action<T> Write,
        CloudPlace<T>? Cloud) : IStoredRecord
    {
        public string? Document => Cloud?.Document;

        public void Load(SaveStore store) => Set(Read(File(store)));

        public void LoadLegacy(SaveStore store, LegacySave legacy) => Set(ReadJson(Legacy(legacy), File(store)));

        public void Save() => Write(Get());

        public void CopyTo(Dictionary<string, JsonObject> documents)
        {
            if (Cloud is not { } place)
                return;
            var json = place.Write(Get());
            if (place.Key is { } key)
                documents[place.Document][key] = json;
            else
                documents[place.Document] = (JsonObject)json;
        }

        public Action? ReadCopy(SaveStore store, IReadOnlyDictionary<string, JsonObject?> documents)
        {
            if (Cloud is not { } place || documents[place.Document] is not { } document)
                return null;
            var node = place.Key is { } key ? document[key] : document;
            if (node is null)
                return null;
            var record = ReadJson(place.Unwrap is { } unwrap ? unwrap(node) : node, File(store));
            return () => Set(record);
        }
    }
}
