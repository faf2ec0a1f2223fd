namespace Mirovale.Game;

// The pictures of the four bundles, cached by name.
public sealed partial class DatabaseManager
{
    public PictureShelf CaseAssets { get; } = new("Cases", reportAs: nameof(GetCaseSprite));

    public PictureShelf WeaponAsset { get; } = new("Weapons", reportAs: nameof(GetWeaponSprite));

    public PictureShelf StickerAsset { get; } = new("Stickers", reportAs: null);

    public PictureShelf PinsAsset { get; } = new("Pins", reportAs: nameof(GetPinSprite));

    private PictureShelf[] Shelves => [CaseAssets, WeaponAsset, StickerAsset, PinsAsset];

    public Sprite? GetCaseSprite(string name) => CaseAssets.Get(name);

    public Sprite? GetWeaponSprite(string name) => WeaponAsset.Get(name);

    public Sprite? GetStickerSprite(string name) => StickerAsset.Get(name);

    public Sprite? GetPinSprite(string name) => PinsAsset.Get(name);

    /// <summary>The card that stands in for a knife or gloves until the drop is revealed.</summary>
    public Sprite? GetWeaponRareSprite() => GetWeaponSprite("rare_item");

    /// <summary>The picture of an owned skin, in its phase, or of a sticker.</summary>
    public Sprite? GetItemSprite(Item item) => item switch
    {
        WeaponItem skin => GetWeaponSprite(skin.Template.GetImage(skin.PhaseIdx)),
        StickerItem sticker => GetStickerSprite(sticker.Template.Image),
        _ => null,
    };

    public void ClearSpritesData() => Array.ForEach(Shelves, shelf => shelf.Clear());

    protected override void Destroy() => Array.ForEach(Shelves, shelf => shelf.Unload());
}
