namespace Mirovale.Game;

/// <summary>A skin or sticker that can be owned. Two items with equal fields are still two items.</summary>
public abstract class Item
{
    public ItemType Type { get; set; }

    /// <summary>The id of the item's template. Skins and stickers are numbered apart.</summary>
    public int Id { get; init; }

    /// <summary>The value in money, without applied stickers.</summary>
    public double Price { get; set; }

    /// <summary>The acquisition stamp: a newer item has a higher one.</summary>
    public int TimeCounter { get; set; }

    public RarityType Rarity { get; set; }

    /// <summary>The inventory category that the item is filed in.</summary>
    public int Category { get; set; }

    /// <summary>What selling the item pays.</summary>
    public virtual double SaleValue => Price;

    /// <summary>Works out type, rarity and prices from the template. False, changing nothing, when there is none.</summary>
    public abstract bool InitData();
}
