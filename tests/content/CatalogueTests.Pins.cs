/*
 * Checks that every pin objective can be met by some item and that case and skin rewards point at
 * usable catalogue entries. Both tests need the game that the class's field has started, because
 * they reach the inventory and the database through singletons. The objective test builds one pool
 * of items and narrows it anew for each task.
 */
namespace Mirovale.Tests;

// The pins' tasks and rewards.
public sealed partial class CatalogueTests
{
    [Fact]
    public void Every_pin_task_can_be_met()
    {
        var inventory = PlayerData.Instance.Inventory;
        var everything = EveryObtainableItem();

        Assert.All(Shipped.Pins, pin =>
        {
            Assert.Distinct(pin.Objectives.Select(task => task.Id));
            // Starts from the items of the task's kind and applies each restriction to what the
            // last one left, so a single item has to meet them all together.
            Assert.All(pin.Objectives, task => Assert.NotEmpty(task.Restrictions.Aggregate(
                everything.FindAll(item => IsOfKind(item, task.Kind)),
                (items, rule) => inventory.FilterItemsBy(items, rule.Kind, rule.Value))));
        });
    }

    [Fact]
    public void Every_pin_reward_exists_as_promised()
    {
        var rewards = Shipped.Pins.SelectMany(pin => pin.Rewards).ToLookup(reward => reward.RewardType);

        Assert.All(rewards[PinTemplate.RewardType.Case], reward => Assert.NotNull(Database.GetCase(reward.RewardValue)));
        Assert.All(rewards[PinTemplate.RewardType.Skin], reward =>
        {
            var skin = Database.GetWeapon(reward.RewardValue)!;
            Assert.True(skin.Prices[reward.RewardExtraFloatIDX] > 0);
            // An implication: a reward that promises no variant passes at once, any other needs a
            // skin with StatTrak or souvenir.
            Assert.True(!reward.RewardExtraIsSTSouv || skin.Statrak || skin.Souvenier);
        });
    }

    private static List<Item> EveryObtainableItem() =>
    [
        .. Shipped.Stickers.Select(sticker => new StickerItem(sticker.Id, sticker.Price, sticker.Rarity)),
        .. from skin in Shipped.Weapons
           from variant in VariantsOf(skin)
           from grade in Enumerable.Range(0, Util.WEAR_GRADES)
           let wear = WeaponGenerator.GetRandomFloatByIndex(skin, grade)
           select WeaponGenerator.Generate(skin, variant.Statrak, variant.Souvenir, wear),
    ];

    private static bool IsOfKind(Item item, PinTemplateQuest.Type kind) => kind switch
    {
        PinTemplateQuest.Type.Weapon => ItemTypeHelper.IsWeapon(item.Type),
        PinTemplateQuest.Type.Sticker => item is StickerItem,
        PinTemplateQuest.Type.Knife => ItemTypeHelper.IsKnife(item.Type),
        PinTemplateQuest.Type.Gloves => ItemTypeHelper.IsGloves(item.Type),
        _ => true,
    };
}
