/*
 * Reads a pin's task in two ways: Candidates finds the inventory items that meet it, and the text
 * methods put it into words. In both, the task's kind comes first, as the starting group or the
 * objective's text, and its restrictions then narrow or describe it. A new kind or restriction
 * type therefore has to be handled on both sides, or the list and the wording will disagree.
 */
using Restriction = Mirovale.Game.PinTemplateQuestRestriction;
using TaskType = Mirovale.Game.PinTemplateQuest.Type;

namespace Mirovale.Game;

/// <summary>What a pin's task asks for: in words, and as the items that would do.</summary>
public static class PinTasks
{
    private static DatabaseManager Database => DatabaseManager.Instance;

    public static List<Item> Candidates(PinTemplateQuest quest, PlayerInventory inventory)
    {
        // Any other kind starts from all weapons, copied into a new list by the spread.
        var ofKind = quest.Kind switch
        {
            TaskType.Weapon => inventory.GetGunsOnly(),
            TaskType.Sticker => inventory.GetStickersAsItem(),
            TaskType.Knife => inventory.GetKnifes(),
            TaskType.Gloves => inventory.GetGloves(),
            _ => [.. inventory.Weapons],
        };
        // Each rule filters what the one before it left, so an item has to meet them all. With no
        // rules the whole starting group comes back.
        return quest.Restrictions.Aggregate(ofKind, (items, rule) => inventory.FilterItemsBy(items, rule.Kind, rule.Value));
    }

    public static string GetObjectiveText(PinTemplateQuest quest)
    {
        var key = quest.Kind switch
        {
            TaskType.Weapon => "Chall.Obj.Weap",
            TaskType.Sticker => "Chall.Obj.Stic",
            TaskType.Knife => "Chall.Obj.Knif",
            TaskType.Gloves => "Chall.Obj.Glo",
            _ => "Chall.Obj.Any",
        };
        return Localization.Get(key, quest.Count);
    }

    /// <summary>
    /// A task without restrictions still yields a text, so a caller that wants the line gone must
    /// look at the count, as PinChallengeItemDialog does.
    /// </summary>
    public static string GetRestricitonText(PinTemplateQuest quest, string separator = "\n") => quest.Restrictions.Count == 0
        ? Localization.Get("Chall.None")
        : string.Join(separator, quest.Restrictions.Select(rule => Describe(rule, quest.Kind)));

    /// <summary>
    /// What rule.Value means depends on rule.Kind: an item id, a sum of money, a case id, an item
    /// type and so on. Statrak and Souvenir do not read it. An unlisted kind gives an empty text,
    /// which is still joined with its separator.
    /// </summary>
    private static string Describe(Restriction rule, TaskType kind) => rule.Kind switch
    {
        Restriction.Type.ID => Localization.Get("Chall.Rest.id", NameOfItem(rule.Value, kind)),
        Restriction.Type.MinValue => Localization.Get("Chall.Rest.MinVal", Util.GetFormattedMoney(rule.Value)),
        Restriction.Type.Rarity => Localization.Get("Chall.Rest.Rarity", Localization.Get($"Rarity.{rule.Value}")),
        Restriction.Type.Case => Localization.Get("Chall.Rest.Case", Database.GetCase(rule.Value)!.Name),
        Restriction.Type.Statrak => Localization.Get("Chall.Rest.Stat"),
        Restriction.Type.Souvenir => Localization.Get("Chall.Rest.Souv"),
        Restriction.Type.Type => Localization.Get("Chall.Rest.Type", ItemTypeString.ToString((ItemType)rule.Value)),
        Restriction.Type.Wear => Localization.Get("Chall.Rest.Wear", Util.GetWeaponWearByIdxFull(rule.Value)),
        _ => "",
    };

    /// <summary>
    /// Stickers and weapons are looked up separately, so the id alone is not enough and the task's
    /// kind picks the lookup.
    /// </summary>
    private static string NameOfItem(int id, TaskType kind)
    {
        if (kind == TaskType.Sticker)
            return $"Sticker | {Database.GetSticker(id)!.Name}";
        var skin = Database.GetWeapon(id)!;
        return $"{skin.TypeName} | {skin.Name}";
    }
}
