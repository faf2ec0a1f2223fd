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

    public Item? Weapon { get; private set; }

    public WeaponTemplate? WeaponTemplate { get; private set; }

    public void Init(Item item)
    {
        if (item is WeaponItem skin)
            Init(skin.Template, skin);
        else
            Init((StickerItem)item);
    }

    /// <param name="item">None for an offer's tile, which has no wear and whose price is its holder's to set.</param>
    public void Init(WeaponTemplate template, WeaponItem? item)
    {
        var (type, skin) = Util.GetWeaponNameLines(item, template);
        var picture = DatabaseManager.Instance.GetWeaponSprite(template.GetImage(item?.PhaseIdx ?? WeaponItem.NO_PHASE));
        WeaponTemplate = template;
        Show(template.Rarity, picture, $"{type}\n{skin}");
        ShowItem(item, item != null && template.HasWear ? Util.GetWeaponWearShort(item.FloatVal) : "");
    }

    public void SetChipsValue(int low, int high) => TextPrice.Text = $"{Util.GetFormattedCoins(low)} - {Util.GetFormattedCoins(high)}";

    protected override void OnClick()
    {
        switch (parentObject?.GetToggleIndex())
        {
            case TapMode.Select:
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

    private void Init(StickerItem sticker)
    {
        Show(sticker.Rarity, DatabaseManager.Instance.GetItemSprite(sticker), "Sticker\n" + sticker.Template.Name);
        ShowItem(sticker, wear: "");
    }

    private void ShowItem(Item? item, string wear)
    {
        Weapon = item;
        SetSelected(false);
        TextCorner.Text = wear;
        IconSpecial.Visible = item is WeaponItem { Statrak: true };
        if (item != null)
            TextPrice.Text = Util.GetFormattedMoney(item.SaleValue);

        var applied = (item as WeaponItem)?.StickerSprites() ?? [];
        for (var i = 0; i < STICKER_PLACES; i++)
        {
            imgStickers[i].Sprite = applied.ElementAtOrDefault(i);
            imgStickers[i].Visible = imgStickers[i].Sprite != null;
        }
    }
}
