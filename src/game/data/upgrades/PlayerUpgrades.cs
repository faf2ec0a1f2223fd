/*
 * Keeps the upgrades built by Load, in table order and indexed by key, and answers for their
 * levels, values and totals. Levels come from the preferences when the items are created,
 * LoadFromJSON can replace them, and Save writes back those that were set.
 */
using System.Text.Json.Nodes;

namespace Mirovale.Game;

/// <summary>All of the player's permanent upgrades.</summary>
public sealed partial class PlayerUpgrades
{
    private readonly OrderedDictionary<string, UpgradeItem> upgrades =
        new(Load().Select(upgrade => KeyValuePair.Create(upgrade.Key, upgrade)));

    public IReadOnlyList<UpgradeItem> All => upgrades.Values;

    public UpgradeItem GetUpgrade(string key) => upgrades[key];

    /// <summary>What an upgrade gives at its present level.</summary>
    public float ValueOf(string key) => upgrades[key].GetCurrentValue();

    public List<UpgradeItem> GetUpgrades(int category) => [.. All.Where(upgrade => upgrade.Category == category)];

    public List<UpgradeItem> GetUpgradesAtUnlockLevel(int level) => [.. All.Where(upgrade => upgrade.UnlockLevel == level)];

    public int GetTotalUpgradesStat() => All.Sum(upgrade => upgrade.CurrLevel);

    public void Save()
    {
        foreach (var upgrade in All)
            upgrade.Save();
    }

    public JsonArray SaveToJSON() =>
        [.. All.Select(upgrade => new JsonObject { ["n"] = upgrade.Key, ["v"] = upgrade.CurrLevel })];

    /// <summary>Takes the levels that the array names; a malformed array changes none.</summary>
    public void LoadFromJSON(JsonNode? data)
    {
        // ToList reads all entries before a level is set, so one that throws leaves the levels as
        // they were.
        var levels = data.ReadItems().OfType<JsonNode>()
            .Select(entry => (Key: entry["n"]?.ToString() ?? "", Level: entry["v"].ReadInt()))
            .ToList();
        // An unknown name is skipped, an upgrade not named keeps its level, and SetLevelFromJSON
        // clamps, so 15 becomes 10.
        foreach (var (key, level) in levels)
            upgrades.GetValueOrDefault(key)?.SetLevelFromJSON(level);
    }
}
