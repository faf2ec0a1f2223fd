/*
 * Turns the five JSON files of a catalogue folder into one Catalogue. ReadFile parses a file whose
 * root is an array and passes each element, wrapped in Fields, to the reader method for that kind
 * of record. Those methods pull values out by property name and nest through Child and Children
 * for phases, objectives, restrictions and rewards. Fields decides what a missing property
 * becomes, so the readers assign without checks of their own.
 */
using System.Text.Json;

namespace Mirovale.Game;

/// <summary>Reads the catalogue's files by hand, which spares every start the serializer's warm-up.</summary>
internal static class CatalogueReader
{
    /// <summary>
    /// The weapon list file is an array like the others, but only its first element is used; an
    /// empty array there throws.
    /// </summary>
    public static Catalogue Read(string folder) => new()
    {
        Weapons = ReadFile(folder, "weapons", ReadWeapon),
        Cases = ReadFile(folder, "cases", ReadCase),
        Stickers = ReadFile(folder, "stickers", ReadSticker),
        Pins = ReadFile(folder, "pins", ReadPin),
        WeaponList = ReadFile(folder, "lists", ReadWeaponList)[0],
    };

    private static T[] ReadFile<T>(string folder, string name, Func<Fields, T> read)
    {
        using var document = JsonDocument.Parse(File.ReadAllBytes(Path.Combine(folder, name + ".json")));
        // The spread builds the whole array before the document is disposed. A lazy sequence
        // returned from here would read its elements too late and throw.
        return [.. document.RootElement.EnumerateArray().Select(element => read(new Fields(element)))];
    }

    /// <summary>
    /// The initializer assigns these properties even when the JSON omits them, so the record's own
    /// defaults give way: a missing "maxWear" becomes 0, not 1. A skin without wear must therefore
    /// state negative bounds, since 0 counts as having wear.
    /// </summary>
    private static WeaponTemplate ReadWeapon(Fields skin) => new()
    {
        Id = skin.Int("id"),
        WeaponType = (ItemType)skin.Int("weaponType"),
        SkinNames = skin.Texts("skinNames"),
        Statrak = skin.Flag("statrak"),
        Souvenier = skin.Flag("souvenier"),
        IsTradeup = skin.Flag("isTradeup"),
        Rarity = (RarityType)skin.Int("rarity"),
        Image = skin.Text("image"),
        MinWear = skin.Float("minWear"),
        MaxWear = skin.Float("maxWear"),
        Prices = PriceTable(skin.Doubles("prices")),
        PricesStatrak = PriceTable(skin.Doubles("pricesStatrak")),
        PricesSouvenier = PriceTable(skin.Doubles("pricesSouvenier")),
        Collections = skin.Ints("collections"),
        Phases = skin.Child("phases") is { } phases
            ? new(phases.Texts("phaseNames"), phases.Texts("images"), phases.Doubles("priceMultipliers"))
            : null,
    };

    /// <summary>
    /// An absent or empty list becomes five prices of -1, which PriceRange.DistanceTo treats as
    /// infinitely far. An empty table would instead make the Min over a skin's prices throw when a
    /// random skin is picked.
    /// </summary>
    private static IReadOnlyList<double> PriceTable(double[] prices) => prices.Length > 0 ? prices : WeaponTemplate.NO_PRICES;

    /// <summary>
    /// The with expression copies the object at its runtime type, so a ValueCaseTemplate from
    /// ReadCaseKind stays one while the shared fields are filled in.
    /// </summary>
    private static CaseTemplate ReadCase(Fields box) => ReadCaseKind(box) with
    {
        Id = box.Int("id"),
        Image = box.Text("image"),
        IsSouv = box.Flag("isSouv"),
        UnlLevel = box.Int("unlLevel"),
        Names = box.Texts("names"),
        Items = box.Ints("items"),
        Price = box.Floats("price"),
    };

    /// <summary>
    /// The three kinds with extra fields get their own record, whose constructor sets CaseType.
    /// Other numbers are kept as they are on a plain template, and a missing "caseType" reads as 0,
    /// which is Case.
    /// </summary>
    private static CaseTemplate ReadCaseKind(Fields box) => (CaseType)box.Int("caseType") switch
    {
        CaseType.Special => new SpecialCaseTemplate
        {
            Probabilities = box.Floats("probabilities"),
            StatrakOnly = box.Flag("statrakOnly"),
            LikeNormalCase = box.Flag("likeNormalCase"),
        },
        CaseType.PatternCase => new SpecialPatternCaseTemplate
        {
            Probabilities = box.Floats("probabilities"),
            PhaseNames = box.Texts("phaseNames"),
        },
        CaseType.ValueCase => new ValueCaseTemplate
        {
            Probabilities = box.Floats("probabilities"),
            MinPrice = box.Float("minPrice"),
            MaxPrice = box.Float("maxPrice"),
        },
        var plain => new CaseTemplate { CaseType = plain },
    };

    private static StickerTemplate ReadSticker(Fields sticker) => new()
    {
        Id = sticker.Int("id"),
        Names = sticker.Texts("names"),
        Image = sticker.Text("image"),
        Rarity = (RarityType)sticker.Int("rarity"),
        Price = sticker.Double("price"),
    };

    private static PinTemplate ReadPin(Fields pin) => new()
    {
        Id = pin.Int("id"),
        Names = pin.Texts("names"),
        Category = pin.Int("category"),
        Objectives = pin.Children("objectives", ReadObjective),
        Rewards = pin.Children("rewards", ReadReward),
        UnlockLevel = pin.Int("unlockLevel"),
    };

    private static PinTemplateQuest ReadObjective(Fields task) => new((PinTemplateQuest.Type)task.Int("type"), task.Int("count"))
    {
        Id = task.Int("id"),
        Restrictions = task.Children("restrictions", ReadRestriction),
    };

    private static PinTemplateQuestRestriction ReadRestriction(Fields rule) =>
        new((PinTemplateQuestRestriction.Type)rule.Int("type"), rule.Int("value"));

    private static PinTemplate.PinTemplateReward ReadReward(Fields reward) => new(
        (PinTemplate.RewardType)reward.Int("rewardType"),
        reward.Int("rewardValue"),
        reward.Int("rewardCount"),
        reward.Int("rewardExtraFloatIDX"),
        reward.Flag("rewardExtraIsSTSouv"));

    private static WeaponList ReadWeaponList(Fields list) =>
        new(list.Ints("idsTier1"), list.Ints("idsTier2"), list.Ints("idsTier3"), list.Ints("idsTier4"));

    /// <summary>The fields of one JSON object. One that is left out is zero, false or empty.</summary>
    private readonly struct Fields(JsonElement element)
    {
        /// <summary>
        /// Only an absent or null property gives 0; a value of another kind, or a number that is no
        /// 32-bit integer, throws.
        /// </summary>
        public int Int(string name) => Find(name)?.GetInt32() ?? 0;

        public float Float(string name) => Find(name)?.GetSingle() ?? 0;

        public double Double(string name) => Find(name)?.GetDouble() ?? 0;

        public bool Flag(string name) => Find(name)?.GetBoolean() ?? false;

        public string Text(string name) => Find(name)?.GetString() ?? "";

        public Fields? Child(string name) => Find(name) is { } child ? new Fields(child) : null;

        public int[] Ints(string name) => List(name, entry => entry.GetInt32());

        public float[] Floats(string name) => List(name, entry => entry.GetSingle());

        public double[] Doubles(string name) => List(name, entry => entry.GetDouble());

        public string[] Texts(string name) => List(name, entry => entry.GetString() ?? "");

        public T[] Children<T>(string name, Func<Fields, T> read) => List(name, entry => read(new Fields(entry)));

        /// <summary>
        /// An absent list is empty, but a null entry inside a list still reaches the reader: Texts
        /// turns it into an empty string, while the number lists throw.
        /// </summary>
        private T[] List<T>(string name, Func<JsonElement, T> read) =>
            Find(name) is { } array ? [.. array.EnumerateArray().Select(read)] : [];

        /// <summary>
        /// JSON null is folded into absence here, so the callers' fallbacks cover both cases.
        /// </summary>
        private JsonElement? Find(string name) =>
            element.TryGetProperty(name, out var value) && value.ValueKind != JsonValueKind.Null ? value : null;
    }
}
