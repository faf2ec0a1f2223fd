namespace Mirovale.Game;

/// <summary>Turns ten skins of one rarity into one of the next, drawn from the collections that they came from.</summary>
public sealed class TradeUpContract
{
    public const int INPUTS = 10;

    private readonly List<WeaponItem> items = [];

    // One entry for each input, so a collection is as likely as its share of the inputs.
    private readonly List<CaseTemplate> cases = [];

    private RarityType TargetRarity => items[0].Rarity + 1;

    public static bool IsEligible(Item item, RarityType rarity) =>
        item is WeaponItem { Souvenier: false } skin && skin.Rarity == rarity && skin.Template.IsTradeup;

    public void AddItem(WeaponItem skin)
    {
        items.Add(skin);
        if (skin.Template.Collections is not [var caseId, ..])
            Log.Message("ERROR WITH TRADE UP CONTRACT ITEM");
        else if (DatabaseManager.Instance.GetCase(caseId) is { } collection)
            cases.Add(collection);
    }

    /// <summary>Swaps the inputs for the result. False, changing nothing, when the collections have no result to give.</summary>
    public bool Make()
    {
        if (items.Count != INPUTS)
            Log.Message("ERROR WITH TRADE UP CONTRACT. ITEMS DOESNT MATCH");
        if (DrawTemplate() is not { } template)
            return false;

        var wear = GetFloatVal(template.MinWear, template.MaxWear);
        Book(WeaponGenerator.Generate(template, items[0].Statrak, isSouvenier: false, wear));
        return true;
    }

    /// <summary>The inputs' mean wear, stretched over the wear range of the result.</summary>
    private float GetFloatVal(float minWear, float maxWear) =>
        minWear + ((maxWear - minWear) * items.Sum(skin => skin.FloatVal) / INPUTS);

    private WeaponTemplate? DrawTemplate()
    {
        if (cases.Count == 0)
            return null;

        var candidates = Rng.Pick(cases).Items.Select(DatabaseManager.Instance.GetWeapon)
            .Where(skin => skin?.Rarity == TargetRarity).ToList();
        return candidates.Count > 0 ? Rng.Pick(candidates) : null;
    }

    private void Book(WeaponItem result)
    {
        var player = PlayerData.Instance;
        Analytics.Current.LogTradeUp(result.Rarity);
        player.Inventory.RemoveWeapons(items);
        player.Inventory.AddWeapon(result, showDialog: true);
        PlayerDataHelper.ChangeXP((int)player.Upgrades.ValueOf(PlayerUpgrades.KEY_XP_TRADEUP), 1);
        player.Quests.CheckProgress(QuestTemplate.Type.MakeTradeUp, 1);
        if (TargetRarity == RarityType.Covert)
            player.Quests.CheckProgress(QuestTemplate.Type.PurpleToRedTradeUp, 1);
        player.Stats.ChangeValue(StatId.TradeUps, 1);
    }
}
