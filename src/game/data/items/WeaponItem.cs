namespace Mirovale.Game;

/// <summary>One copy of a weapon skin, with its own wear, variant, phase and stickers.</summary>
public sealed class WeaponItem : Item
{
    /// <summary>Marks an empty entry of <see cref="Stickers"/>.</summary>
    public const int NO_STICKER = -99;
    public const int NO_PHASE = -1;

    /// <summary>The part of its price that a sticker keeps once it is applied.</summary>
    public const double APPLIED_STICKER_SHARE = 0.5;

    /// <summary>The wear, from 0 (best) to 1 (worst).</summary>
    public float FloatVal { get; set; }

    public bool Statrak { get; init; }

    public bool Souvenier { get; init; }

    /// <summary>The ids of the applied stickers, oldest first; null when none was ever applied.</summary>
    public int[]? Stickers { get; set; }

    public double StickerPrice { get; set; }

    public int PhaseIdx { get; set; } = NO_PHASE;

    public override double SaleValue => Price + StickerPrice;

    /// <summary>The skin's template. The inventory lists no item without one.</summary>
    public WeaponTemplate Template =>
        DatabaseManager.Instance.GetWeapon(Id) ?? throw new InvalidOperationException($"The catalogue has no skin {Id}.");

    /// <summary>The ids in <see cref="Stickers"/> without the empty entries.</summary>
    public IEnumerable<int> AppliedStickers => Stickers?.Where(id => id != NO_STICKER) ?? [];

    public override bool InitData()
    {
        if (DatabaseManager.Instance.GetWeapon(Id) is not { } template)
        {
            Log.Error($"CANT LOAD WT {Id}");
            return false;
        }

        Type = template.WeaponType;
        Rarity = template.Rarity;
        PhaseIdx = template.PhaseCount > 0 ? Math.Clamp(PhaseIdx, 0, template.PhaseCount - 1) : NO_PHASE;
        FloatVal = Util.CheckValidFloatValue(template, FloatVal);

        // A stored grade or variant may no longer exist; selling such a skin must not cost money.
        Price = Math.Max(0, WeaponGenerator.GetWeaponPrice(template, FloatVal, Souvenier, Statrak, PhaseIdx));
        UpdateStickerPrice();
        return true;
    }

    /// <summary>Puts one more sticker on the skin. The caller checks for a free slot and takes the sticker item.</summary>
    public void ApplySticker(int stickerId)
    {
        Stickers = [.. AppliedStickers, stickerId];
        UpdateStickerPrice();
    }

    /// <summary>The pictures of the applied stickers, oldest first.</summary>
    public List<Sprite?> StickerSprites()
    {
        var database = DatabaseManager.Instance;
        Sprite? PictureOf(int id) => database.GetSticker(id) is { } sticker ? database.GetStickerSprite(sticker.Image) : null;
        return [.. AppliedStickers.Select(PictureOf)];
    }

    private void UpdateStickerPrice() =>
        StickerPrice = AppliedStickers.Sum(id => APPLIED_STICKER_SHARE * (DatabaseManager.Instance.GetSticker(id)?.Price ?? 0));
}
