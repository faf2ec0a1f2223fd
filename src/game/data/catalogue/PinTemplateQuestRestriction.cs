/*
 * Tests one item against one pin condition, where Kind decides whether Value is read as an id, a
 * price floor, a rarity, a case id, an item type or a wear grade.
 */
namespace Mirovale.Game;

/// <summary>A condition on the items that a pin task takes.</summary>
public sealed record PinTemplateQuestRestriction(PinTemplateQuestRestriction.Type Kind, int Value)
{
    /// <summary>
    /// CatalogueReader casts the JSON number straight to this enum, so renumbering changes what
    /// existing data means.
    /// </summary>
    public enum Type
    {
        ID = 0,
        MinValue = 1,
        Rarity = 2,
        Case = 3,
        Statrak = 4,
        Souvenir = 5,
        Type = 6,
        Wear = 7,
    }

    public bool IsMetBy(Item item) => Kind switch
    {
        Type.ID => item.Id == Value,
        Type.MinValue => item.Price >= Value,
        Type.Rarity => item.Rarity == (RarityType)Value,
        Type.Case => DatabaseManager.Instance.GetCase(Value)?.Items.Contains(item.Id) ?? false,
        Type.Statrak => item is WeaponItem { Statrak: true },
        Type.Souvenir => item is WeaponItem { Souvenier: true },
        Type.Type => item.Type == (ItemType)Value,
        Type.Wear => item is WeaponItem skin && Util.GetWeaponWearIdx(skin.FloatVal) == Value,
        _ => false,
    };
}
