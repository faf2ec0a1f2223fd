/*
 * Writes the inventory to the save file under fixed keys and rebuilds it from there when
 * constructed. Items are reduced to small records of id, stamp, category and, for skins, wear,
 * variant, phase and stickers; type, rarity and price are not stored, as InitData works them out
 * from the catalogue on load. Loading splits items and cases into known and unknown, and
 * StoredItems and StoredCases join them again for saving.
 */
namespace Mirovale.Game;

// The inventory in its save file, and what both stored forms share.
public sealed partial class PlayerInventory
{
    public const string KEY_WEAPONS = "wpns";
    public const string KEY_STICKERS = "stcrs";
    public const string KEY_EXTRAS = "indta";
    public const string KEY_CAT_NAME = "ctnm";
    public const string KEY_CASES = "cses";
    public const string KEY_RARITY_FILTER = "rarf";

    /// <summary>
    /// Values of Stsv in saved skins, where 0 means plain; changing them would misread existing
    /// saves.
    /// </summary>
    private const int SAVED_STATRAK = 1;
    private const int SAVED_SOUVENIR = 2;

    private readonly SaveFile saveFile;

    // What this catalogue does not know is kept out of every list and saved again, for a version that knows it.
    private readonly List<Item> unknownItems = [];
    private readonly Dictionary<int, int> unknownCases = [];

    /// <summary>
    /// Loading looks up templates and cases at once, so the catalogue must be ready before an
    /// inventory is constructed.
    /// </summary>
    public PlayerInventory(SaveFile saveFile)
    {
        this.saveFile = saveFile;
        LoadES3();
    }

    private IEnumerable<Item> StoredItems => weapons.Concat(unknownItems);

    /// <summary>
    /// UnionBy keeps the first entry for a repeated id, so the held count wins and ToDictionary
    /// meets no duplicate key.
    /// </summary>
    private Dictionary<int, int> StoredCases => cases.UnionBy(unknownCases, held => held.Key).ToDictionary();

    public void SaveES3()
    {
        saveFile.Save(KEY_STICKERS, StoredItems.OfType<StickerItem>().Select(ES3InventoryStickerItemSave.From).ToList());
        saveFile.Save(KEY_WEAPONS, StoredItems.OfType<WeaponItem>().Select(ES3InventoryWeaponItemSave.From).ToList());
        saveFile.Save(KEY_CASES, StoredCases);
        saveFile.Save(KEY_CAT_NAME, CategoryNames);
        saveFile.Save(KEY_RARITY_FILTER, RarityFiter);
        // Read back by position in LoadES3, so the order must stay and new values belong at the
        // end.
        saveFile.Save(KEY_EXTRAS, new[] { weaponTimeCounter, (int)Sorting, (int)ShowOnly });
    }

    private void LoadES3()
    {
        // Missing entries read as 0, which gives a counter of 0, the newest first and everything
        // shown.
        var extras = saveFile.Load<int[]>(KEY_EXTRAS, []);
        RestoreExtras(extras.ElementAtOrDefault(0), extras.ElementAtOrDefault(1), extras.ElementAtOrDefault(2));
        RestoreNames(saveFile.Load<string[]>(KEY_CAT_NAME, []));
        RestoreRarityFilter(saveFile.Load<int[]>(KEY_RARITY_FILTER, []));
        foreach (var (id, count) in saveFile.Load<Dictionary<int, int>>(KEY_CASES, []))
            RestoreCases(id, count);
        foreach (var record in saveFile.Load<ES3InventoryStickerItemSave[]>(KEY_STICKERS, []))
            RestoreItem(record.ToItem());
        foreach (var record in saveFile.Load<ES3InventoryWeaponItemSave[]>(KEY_WEAPONS, []))
            RestoreItem(record.ToItem());
        // Runs last because it needs both the restored Sorting and the full list.
        SortWeapons();
    }

    private void RestoreExtras(int counter, int sorting, int showOnly)
    {
        weaponTimeCounter = counter;
        Sorting = Enum.IsDefined((Order)sorting) ? (Order)sorting : Order.Newest;
        ShowOnly = Enum.IsDefined((Show)showOnly) ? (Show)showOnly : Show.Everything;
    }

    /// <summary>
    /// Take keeps CopyTo from overrunning the array. With three stored names, the last two
    /// categories keep their default names.
    /// </summary>
    private void RestoreNames(IEnumerable<string> names) => names.Take(CATEGORY_COUNT).ToList().CopyTo(CategoryNames);

    private void RestoreRarityFilter(IEnumerable<int> rarities) =>
        RarityFiter = [.. rarities.Select(rarity => (RarityType)rarity).Where(rarity => Enum.IsDefined(rarity))];

    /// <summary>
    /// A souvenir package is checked under its case's id but kept under its own: -12 looks up case
    /// 12 and is stored as -12. Counts of zero or less are dropped.
    /// </summary>
    private void RestoreCases(int id, int count)
    {
        if (count > 0)
            (DatabaseManager.Instance.GetCase(id < 0 ? -id : id) is null ? unknownCases : cases)[id] = count;
    }

    private void RestoreItem(Item item)
    {
        // The first category is the only one that is never locked.
        if (item.Category is < 0 or >= CATEGORY_COUNT)
            item.Category = 0;
        (item.InitData() ? weapons : unknownItems).Add(item);
    }

    private readonly record struct ES3InventoryStickerItemSave(int Id, int Cnt, int Cat)
    {
        public static ES3InventoryStickerItemSave From(StickerItem sticker) =>
            new(sticker.Id, sticker.TimeCounter, sticker.Category);

        public StickerItem ToItem() => new() { Id = Id, TimeCounter = Cnt, Category = Cat };
    }

    private readonly record struct ES3InventoryWeaponItemSave(int Id, int Cnt, int Cat, float Flo, int Stsv, int Phas, int[]? Stc)
    {
        /// <summary>
        /// Saved in place of null for a skin without stickers; ToItem turns it back into null.
        /// </summary>
        private static readonly int[] NO_STICKERS = [WeaponItem.NO_STICKER];

        public static ES3InventoryWeaponItemSave From(WeaponItem skin) => new(
            skin.Id,
            skin.TimeCounter,
            skin.Category,
            skin.FloatVal,
            skin.Statrak ? SAVED_STATRAK : skin.Souvenier ? SAVED_SOUVENIR : 0,
            skin.PhaseIdx,
            skin.Stickers ?? NO_STICKERS);

        /// <summary>
        /// The first sticker entry decides: null, an empty array or [-99] loads as null, while [12,
        /// 40] is kept.
        /// </summary>
        public WeaponItem ToItem() => new()
        {
            Id = Id,
            TimeCounter = Cnt,
            Category = Cat,
            FloatVal = Flo,
            Statrak = Stsv == SAVED_STATRAK,
            Souvenier = Stsv == SAVED_SOUVENIR,
            PhaseIdx = Phas,
            Stickers = Stc is [not WeaponItem.NO_STICKER, ..] ? Stc : null,
        };
    }
}
