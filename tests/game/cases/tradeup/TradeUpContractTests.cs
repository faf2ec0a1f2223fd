/*
 * Checks the trade-up contract on a small catalogue of six skins whose ids, rarities and
 * collections decide what can result. Trade puts the inputs into the inventory, fills a contract
 * and makes it; the tests look at the skin returned, or at quests, statistics and what stayed
 * behind. Rarities climb from Restricted through Classified to Covert, and a result must share a
 * collection with an input.
 */
namespace Mirovale.Tests;

public sealed class TradeUpContractTests : IDisposable
{
    /// <summary>
    /// Belongs to collections 1 and 2, in that order, so it shows whether only the first one
    /// counts.
    /// </summary>
    private static readonly WeaponTemplate FROM_A = Skin(1, RarityType.Restricted, 1, 2);
    private static readonly WeaponTemplate FROM_B = Skin(2, RarityType.Restricted, 2);
    private static readonly WeaponTemplate PINK_OF_A = Skin(3, RarityType.Classified, 1) with { MaxWear = 0.8f };
    private static readonly WeaponTemplate PINK_OF_B = Skin(4, RarityType.Classified, 2);
    private static readonly WeaponTemplate RED_OF_A = Skin(5, RarityType.Covert, 1);
    /// <summary>
    /// Without collections the Skin helper also leaves IsTradeup false.
    /// </summary>
    private static readonly WeaponTemplate STRAY = Skin(6, RarityType.Restricted);

    private readonly BareGame game = SmallCatalogue.Start(new Catalogue
    {
        Weapons = [FROM_A, FROM_B, PINK_OF_A, PINK_OF_B, RED_OF_A, STRAY],
        Cases = [new() { Id = 1, Items = [1, 3, 5] }, new() { Id = 2, Items = [1, 2, 4] }],
    });

    private static PlayerData Player => PlayerData.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Each_input_weighs_its_first_collection_once()
    {
        // Seven inputs count for collection 1 and three for collection 2, giving ids 3 and 4 at 70
        // and 30 percent. If FROM_A also counted for its second collection, the shares would
        // shift.
        var results = SmallCatalogue.Draw(2000, () => Trade([.. Skins(7, FROM_A), .. Skins(3, FROM_B)])!.Id);

        SmallCatalogue.AssertShares([70, 30], results, tolerance: 3);
    }

    [Fact]
    public void The_result_takes_the_mean_wear_over_its_own_range_and_the_inputs_variant()
    {
        // Five inputs at 0.1 and five at 0.2 have a mean wear of 0.15. Over the result's range up
        // to 0.8 that becomes 0.15 * 0.8 = 0.12.
        var result = Trade([.. Enumerable.Range(0, 10).Select(i => FROM_A.Make(i < 5 ? 0.1f : 0.2f, statrak: true))])!;

        Assert.Equal((PINK_OF_A.Id, true, false), (result.Id, result.Statrak, result.Souvenier));
        Assert.Equal(0.12, result.FloatVal, 1e-5);
        Assert.Same(result, Assert.Single(Player.Inventory.Weapons));
    }

    /// <summary>
    /// Two contracts are made, one giving a Classified skin and one a Covert skin, so the general
    /// quest advances by 2 and the Covert one by 1.
    /// </summary>
    [Theory]
    [InlineData(QuestTemplate.Type.MakeTradeUp, 2)]
    [InlineData(QuestTemplate.Type.PurpleToRedTradeUp, 1)]
    public void Every_contract_counts_and_a_covert_result_counts_for_its_own_quest(QuestTemplate.Type type, float progress)
    {
        Player.Rank.Set(RichPlayer.RANK);
        // Redraws the quest in slot 2 until it has the wanted type and a Value above 1.
        while (Player.Quests.GetQuest(2) is not { Value: > 1 } quest || quest.Type != type)
            Player.Quests.GenerateQuest(2);

        Trade(Skins(10, FROM_A));
        Trade(Skins(10, PINK_OF_A));

        Assert.Equal(progress, Player.Quests.GetQuest(2)!.Progress);
        Assert.Equal(2, Player.Stats.GetStat(StatId.TradeUps).Value);
    }

    [Fact]
    public void A_contract_without_a_possible_result_keeps_its_inputs()
    {
        Assert.Null(Trade(Skins(10, STRAY)));
        // Collection 2 holds nothing of Covert rarity, so these inputs lead nowhere either. Both
        // refusals together leave 20 skins and no experience.
        Assert.Null(Trade(Skins(10, PINK_OF_B)));

        Assert.Equal((20, 0), (Player.Inventory.Weapons.Count, Player.Xp.Value));
    }

    [Fact]
    public void Souvenirs_stickers_and_skins_that_are_not_for_trading_stay_out()
    {
        Item[] items =
            [FROM_A.Make(), FROM_A.Make(souvenir: true), STRAY.Make(), PINK_OF_A.Make(), new StickerItem(1, 1, FROM_A.Rarity)];

        // Only the first item passes. The others fail as a souvenir, a skin not meant for trading,
        // a skin of another rarity and a sticker.
        Assert.Equal([items[0]], items.Where(item => TradeUpContract.IsEligible(item, RarityType.Restricted)));
    }

    private static WeaponTemplate Skin(int id, RarityType rarity, params int[] collections) =>
        SmallCatalogue.Rifle with { Id = id, Rarity = rarity, IsTradeup = collections.Length > 0, Collections = collections };

    private static List<WeaponItem> Skins(int count, WeaponTemplate template) =>
        SmallCatalogue.Draw(count, () => template.Make());

    /// <summary>
    /// Inputs have to be in the inventory before the contract is made. A successful contract leaves
    /// its result at index 0; a refused one gives null.
    /// </summary>
    private static WeaponItem? Trade(List<WeaponItem> inputs)
    {
        Player.Inventory.AddWeapons(inputs);
        var contract = new TradeUpContract();
        inputs.ForEach(contract.AddItem);
        return contract.Make() ? (WeaponItem)Player.Inventory.Weapons[0] : null;
    }
}
