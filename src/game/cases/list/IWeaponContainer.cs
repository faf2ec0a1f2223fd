namespace Mirovale.Game;

/// <summary>What a tap on a cell does.</summary>
public enum TapMode
{
    None,
    Select,
    Detail,
    Buy,
}

/// <summary>The list that a cell sits in, which decides what a tap means.</summary>
public interface IWeaponContainer
{
    TapMode GetToggleIndex();

    void OnItemClicked(bool isSelected, Item? item, WeaponItemUI cell);
}
