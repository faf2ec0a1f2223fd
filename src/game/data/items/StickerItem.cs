namespace Mirovale.Game;

/// <summary>A sticker that is not yet applied to a skin.</summary>
public sealed class StickerItem : Item
{
    /// <summary>An empty sticker for a loader to fill.</summary>
    public StickerItem() => Type = ItemType.Sticker;

    /// <summary>A newly won sticker, stamped as the player's latest acquisition.</summary>
    public StickerItem(int id, double price, RarityType rarity)
        : this()
    {
        Id = id;
        Price = price;
        Rarity = rarity;
        TimeCounter = PlayerData.Instance.Inventory.GetWeaponCounter();
    }

    /// <summary>The sticker's template. The inventory lists no item without one.</summary>
    public StickerTemplate Template =>
        DatabaseManager.Instance.GetSticker(Id) ?? throw new InvalidOperationException($"The catalogue has no sticker {Id}.");

    public override bool InitData()
    {
        if (DatabaseManager.Instance.GetSticker(Id) is not { } template)
        {
            Log.Error($"The catalogue has no sticker {Id}.");
            return false;
        }

        Rarity = template.Rarity;
        Price = template.Price;
        return true;
    }
}
