namespace Mirovale.Game;

/// <summary>Sorts the weapon types into guns, knives and gloves.</summary>
public static class ItemTypeHelper
{
    /// <summary>Whether the type is a gun.</summary>
    public static bool IsWeapon(ItemType type) =>
        type is (>= ItemType.P250 and <= ItemType.CZ75Auto) or ItemType.R8Revolver or ItemType.MP5SD;

    public static bool IsGloves(ItemType type) => type is >= ItemType.BloodhoundGloves and <= ItemType.HydraGloves;

    public static bool IsKnife(ItemType type) =>
        type is >= ItemType.GutKnife and <= ItemType.ClassicKnife && !IsWeapon(type) && !IsGloves(type);
}
