/*
 * Converts the inventory to and from a JSON document. The constructor restores names, counters,
 * filters, cases and items in turn, and Save writes the same keys, so a key changed on one side
 * must change on the other. Items go through ReadItem and WriteItem, which leave out what a skin
 * lacks.
 */
using System.Text.Json.Nodes;

namespace Mirovale.Game;

// The inventory as a cloud or legacy document.
public sealed partial class PlayerInventory
{
    /// <summary>Reads a document, keeping its order; none gives an empty inventory. A malformed one throws.</summary>
    public PlayerInventory(JsonNode? data, SaveFile saveFile)
    {
        this.saveFile = saveFile;
        if (data is null)
            return;

        // A null name becomes an empty string instead of being dropped, so the names after it keep
        // their positions.
        RestoreNames(data["names"].ReadItems().Select(name => name?.ToString() ?? ""));
        RestoreExtras(data["cnt"].ReadInt(), data["sorting"].ReadInt(), data["showOnly"].ReadInt());
        RestoreRarityFilter(data["rarfil"].ReadInts());
        // OfType skips null entries, here and in the item loop below.
        foreach (var held in data["cases"].ReadItems().OfType<JsonNode>())
            RestoreCases(held["id"].ReadInt(), held["cnt"].ReadInt());
        foreach (var entry in data["weapons"].ReadItems().OfType<JsonNode>())
            RestoreItem(ReadItem(entry));
    }

    public JsonObject Save() => new()
    {
        ["names"] = StoredJson.Array(CategoryNames.Select(name => (JsonNode)name)),
        ["cnt"] = weaponTimeCounter,
        ["cases"] = StoredJson.Array(StoredCases.Select(held => new JsonObject { ["id"] = held.Key, ["cnt"] = held.Value })),
        ["sorting"] = (int)Sorting,
        ["showOnly"] = (int)ShowOnly,
        ["rarfil"] = StoredJson.Array(RarityFiter.Select(rarity => (int)rarity)),
        ["weapons"] = StoredJson.Array(StoredItems.Select(WriteItem)),
    };

    // Only the wear tells a skin from a sticker.
    private static Item ReadItem(JsonNode entry) => entry.AsObject().ContainsKey("fl")
        ? new WeaponItem
        {
            Id = entry["id"].ReadInt(),
            FloatVal = entry["fl"].ReadFloat(),
            Statrak = entry["st"].ReadInt() == 1,
            Souvenier = entry["sv"].ReadInt() == 1,
            TimeCounter = entry["cnt"].ReadInt(),
            Category = entry["cat"].ReadInt(),
            PhaseIdx = entry["ph"]?.ReadInt() ?? WeaponItem.NO_PHASE,
            Stickers = entry["stc"]?.ReadInts().ToArray(),
        }
        : new StickerItem
        {
            Id = entry["id"].ReadInt(),
            TimeCounter = entry["cnt"].ReadInt(),
            Category = entry["cat"].ReadInt(),
        };

    /// <summary>
    /// A skin must always get "fl", even at wear 0, because ReadItem would otherwise load it as a
    /// sticker.
    /// </summary>
    private static JsonObject WriteItem(Item item)
    {
        if (item is not WeaponItem skin)
            return new() { ["id"] = item.Id, ["cnt"] = item.TimeCounter, ["cat"] = item.Category };

        // Every digit is written: a rounded wear could cross into another grade.
        var entry = new JsonObject { ["id"] = skin.Id, ["fl"] = skin.FloatVal.ToString(CultureInfo.InvariantCulture) };
        if (skin.Statrak)
            entry["st"] = 1;
        if (skin.Souvenier)
            entry["sv"] = 1;
        entry["cnt"] = skin.TimeCounter;
        entry["cat"] = skin.Category;
        // Phase 0 is a real phase and is written; a negative index is left out and comes back as
        // NO_PHASE.
        if (skin.PhaseIdx >= 0)
            entry["ph"] = skin.PhaseIdx;
        // An empty sticker array is left out too, so it loads as null.
        if (skin.Stickers is { Length: > 0 })
            entry["stc"] = StoredJson.Array(skin.AppliedStickers);
        return entry;
    }
}
