/*
 * Turns a skin, a sticker or a case into the same four values, so that a card can draw any of them
 * without knowing which it has. The Of overloads build the face and ShowOn copies it to an
 * ItemCard.
 */
namespace Mirovale.Game;

/// <summary>What a card shows of a case's contents, on the roll strip and in the list of contents.</summary>
public sealed record CardFace(RarityType Rarity, Sprite? Picture, string Name, bool Statrak = false)
{
    private static DatabaseManager Database => DatabaseManager.Instance;

    /// <summary>Ordinary cases keep it a secret which knife or gloves they hold.</summary>
    public static bool IsSecret(WeaponTemplate skin, bool showSpecial) => skin.Rarity == RarityType.Extraordinary && !showSpecial;

    public static CardFace Of(WeaponTemplate skin, bool statrak, bool souvenir, int phaseIdx, bool showSpecial)
    {
        // The secret face leaves Statrak at false, so the special icon does not give away anything
        // about the hidden item.
        if (IsSecret(skin, showSpecial))
            return new CardFace(skin.Rarity, Database.GetWeaponRareSprite(), Localization.Get("Item.SpecialRare"));

        // The temporary item exists only to carry the flags and phase that the naming helper
        // reads.
        var (type, name) = Util.GetWeaponNameLines(
            new WeaponItem { Statrak = statrak, Souvenier = souvenir, PhaseIdx = phaseIdx }, skin);
        return new CardFace(skin.Rarity, Database.GetWeaponSprite(skin.GetImage(phaseIdx)), $"{type}\n{name}", statrak);
    }

    /// <summary>
    /// An item that is not a WeaponItem has to be a StickerItem, or the cast throws.
    /// </summary>
    public static CardFace Of(Item item, bool showSpecial) => item is WeaponItem skin
        ? Of(skin.Template, skin.Statrak, skin.Souvenier, skin.PhaseIdx, showSpecial)
        : Of(((StickerItem)item).Template);

    public static CardFace Of(StickerTemplate sticker) =>
        new(sticker.Rarity, Database.GetStickerSprite(sticker.Image), "Sticker\n" + sticker.Name);

    public static CardFace Of(CaseTemplate box) => new(RarityType.Milspec, box.GetSprite(souvenir: false), box.Name);

    public void ShowOn(ItemCard card)
    {
        card.Show(Rarity, Picture, Name);
        card.IconSpecial.Visible = Statrak;
    }
}
