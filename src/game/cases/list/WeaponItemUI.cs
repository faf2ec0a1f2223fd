/*
 * Draws an owned item or a bare template on a card, and passes taps on according to the
 * container's TapMode. Both Init overloads go through the private Show, which resets what an
 * earlier item left behind, since cells are reused by the recycling grid.
 */
namespace Mirovale.Game;

/// <summary>The cell of every list of skins and stickers. It can also show a skin that nobody owns yet.</summary>
public sealed class WeaponItemUI : ItemCard
{
    private const int STICKER_PLACES = 4;

    private readonly IWeaponContainer? parentObject;
    private readonly Image[] imgStickers = [.. Enumerable.Range(0, STICKER_PLACES).Select(_ => new Image().Sized(26).Hidden())];

    public WeaponItemUI(IWeaponContainer? container = null)
    {
        parentObject = container;
        Add(new Row(gap: 2) { imgStickers }.AtLeft().AtBottom().Inset(left: 8, bottom: ResourcesManager.CARD_BAND + 2));
    }

    /// <summary>
    /// Null while the cell shows a template, so code that needs an item must not run for such a
    /// cell.
    /// </summary>
    public Item? Weapon { get; private set; }

    public WeaponTemplate? WeaponTemplate { get; private set; }

    public void Init(Item item)
    {
        WeaponTemplate = (item as WeaponItem)?.Template;
        Show(CardFace.Of(item, showSpecial: true), item);
        TextPrice.Text = Util.GetFormattedMoney(item.SaleValue);
    }

    /// <summary>Shows an offer's tile, which has no wear and whose price is its holder's to set.</summary>
    public void Init(WeaponTemplate template)
    {
        WeaponTemplate = template;
        // No price is written here; the holder sets it afterwards, for example with SetChipsValue.
        Show(CardFace.Of(template, statrak: false, souvenir: false, WeaponItem.NO_PHASE, showSpecial: true), item: null);
    }

    public void SetChipsValue(int low, int high) =>
        TextPrice.Text = $"{Util.GetFormattedCoins(low)} - {Util.GetFormattedCoins(high)}";

    protected override void OnClick()
    {
        // Without a container the value is null and no case matches, so the tap does nothing, as
        // with TapMode.None.
        switch (parentObject?.GetToggleIndex())
        {
            case TapMode.Select:
                // The cell flips first and then reports its new state; the container may still
                // turn the pick down by calling SetSelected(false).
                SetSelected(!IsSelected);
                parentObject.OnItemClicked(IsSelected, Weapon, this);
                break;
            case TapMode.Detail:
                DialogManager.Instance.ShowWeaponDetail(Weapon!);
                break;
            case TapMode.Buy:
                parentObject.OnItemClicked(true, Weapon, this);
                break;
        }
    }

    private void Show(CardFace face, Item? item)
    {
        var skin = item as WeaponItem;
        Weapon = item;
        face.ShowOn(this);
        // The selection is cleared here, so ItemList.InitItem must restore it after Init.
        SetSelected(false);
        SetCorner(skin is { Template.HasWear: true } ? Util.GetWeaponWearShort(skin.FloatVal) : "");

        var applied = skin?.StickerSprites() ?? [];
        for (var i = 0; i < STICKER_PLACES; i++)
        {
            // Places past the end of the list get null and are hidden: with two stickers, places 0
            // and 1 show and 2 and 3 do not.
            imgStickers[i].Sprite = applied.ElementAtOrDefault(i);
            imgStickers[i].Visible = imgStickers[i].Sprite != null;
        }
    }
}
