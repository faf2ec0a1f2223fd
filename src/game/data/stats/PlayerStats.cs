using System.Text.Json.Nodes;

namespace Mirovale.Game;

/// <summary>The player's lifetime statistics, on the three pages of the profile.</summary>
public sealed partial class PlayerStats
{
    public const string KEY_STATS = "stts";

    private const string KEY_VERSION = "version";
    private const int IDS_PER_PAGE = 100;
    private const int SAVED_IDS_PER_PAGE = 50;

    private readonly OrderedDictionary<StatId, Stat> stats = [];
    private readonly SaveFile saveFile;

    public PlayerStats(SaveFile saveFile)
        : this(LoadES3(saveFile), saveFile)
    {
    }

    /// <summary>Reads the array of a cloud or legacy document; none gives the statistics of a new player.</summary>
    public PlayerStats(JsonNode? data, SaveFile saveFile)
        : this(data.ReadItems().OfType<JsonNode>().Select(ReadEntry), saveFile)
    {
    }

    private PlayerStats(IEnumerable<StatSaveES3> records, SaveFile saveFile)
    {
        this.saveFile = saveFile;
        foreach (var (id, value, order, type) in records)
            stats[(StatId)id] = new Stat((StatId)id, order, value, (Stat.Type)type);

        // Each format version only added statistics, so adding what is missing brings any older record up to date.
        foreach (var stat in NewStats())
            stats.TryAdd(stat.Id, stat);
    }

    public IReadOnlyList<Stat> StatsGeneral => Page(1);

    public IReadOnlyList<Stat> StatsInventory => Page(2);

    public IReadOnlyList<Stat> StatsCasino => Page(3);

    private IEnumerable<Stat> Saved =>
        stats.Values.Where(stat => (int)stat.Id % IDS_PER_PAGE < SAVED_IDS_PER_PAGE).OrderBy(PageOf);

    public Stat GetStat(StatId id) => stats[id];

    public void ChangeValue(StatId statId, float value) => stats[statId].ChangeValue(value);

    public void SetValue(StatId statId, float value) => stats[statId].SetValue(value);

    /// <summary>Keeps a record, such as a best score: sets the statistic only to a higher value.</summary>
    public void RaiseTo(StatId statId, float value) => SetValue(statId, Math.Max(stats[statId].Value, value));

    /// <summary>Works out the statistics that describe the present state. Call it before they are shown.</summary>
    public void UpdateNonSaveStats()
    {
        var player = PlayerData.Instance;
        var inventory = player.Inventory;
        inventory.CalculateInventoryWorth();
        SetValue(StatId.CurrentMoney, (float)player.MoneyValue);
        SetValue(StatId.CurrentXp, player.Xp.Value);
        SetValue(StatId.UpgradeLevels, player.Upgrades.GetTotalUpgradesStat());
        SetValue(StatId.InventoryWorth, (float)inventory.TotalPrice);
        SetValue(StatId.ItemsHeld, inventory.Weapons.Count);
        SetValue(StatId.AverageItemPrice, (float)inventory.AvgPrice);
        SetValue(StatId.SkinsHeld, inventory.NumOfSkins);
        SetValue(StatId.StickersHeld, inventory.NumOfStickers);
        SetValue(StatId.SouvenirsHeld, inventory.NumOfSouvenir);
        SetValue(StatId.StatraksHeld, inventory.NumOfStatrak);
        SetValue(StatId.CurrentChips, player.CoinsValue);
    }

    public void SaveES3()
    {
        saveFile.Save(KEY_VERSION, PlayerData.STATS_VERSION);
        saveFile.Save(KEY_STATS, Saved.Select(stat => new StatSaveES3((int)stat.Id, stat.Value, stat.Order, stat.IntType)));
    }

    public JsonArray Save() =>
    [
        .. Saved.Select(stat => new JsonObject
        {
            ["id"] = (int)stat.Id,
            ["val"] = stat.Value.ToString(Util.DATA_FORMAT_US),
            ["ord"] = stat.Order,
            ["t"] = stat.IntType,
        }),
    ];

    private static List<StatSaveES3> LoadES3(SaveFile saveFile) =>
        saveFile.KeyExists(KEY_STATS) && !saveFile.KeyExists(KEY_VERSION)
            ? throw new InvalidDataException("The saved statistics have no version.")
            : saveFile.Load<List<StatSaveES3>>(KEY_STATS, []);

    private static StatSaveES3 ReadEntry(JsonNode entry) => new(
        entry["id"].ReadInt(),
        float.TryParse(entry["val"]?.ToString(), Util.DATA_FORMAT_US, out var value) && float.IsFinite(value) ? value : 0,
        entry["ord"].ReadInt(),
        entry["t"].ReadInt());

    private static int PageOf(Stat stat) => (int)stat.Id / IDS_PER_PAGE;

    /// <summary>A page in the order it is shown. An unknown statistic stays in the save, but is not listed.</summary>
    private List<Stat> Page(int page) =>
        [.. stats.Values.Where(stat => PageOf(stat) == page && Enum.IsDefined(stat.Id)).OrderBy(stat => stat.Order)];

    private readonly record struct StatSaveES3(int Id, float Value, int Order, int Type);
}
