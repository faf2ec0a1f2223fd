/*
 * Lets the player choose held stickers for one skin and previews the value they would add. Init
 * must set currentItem first, since the free slots and both values are read from it. Selecting
 * runs Refresh; applying writes the stickers to the skin, takes them out of the inventory and goes
 * back to the skin's detail.
 */
namespace Mirovale.Game;

/// <summary>Puts held stickers on a skin for good. Leaving it returns to the skin's detail.</summary>
public sealed class ApplyStickersDialog : Dialog
{
    private readonly ItemList scroll = new(TapMode.Select, "ApplyStickers.None", new SKSize(190, 150));
    private readonly WeaponItemUI skinCard = new() { TakesInput = false };
    private readonly TmProFontSetter textSubTitle = Theme.Strong().FontSized(18).Wrapped().TextCentered();
    private readonly FactRow valueNow = new("ApplyStickers.ValueNow");
    private readonly FactRow valueAfter = new("ApplyStickers.ValueAfter");
    private readonly FactRow chosen = new("ApplyStickers.Chosen");
    private TextButton buttonApply = null!;
    private WeaponItem currentItem = null!;

    public override Type CurrType => Type.ApplyStickers;

    /// <summary>
    /// Computed on each read, so it follows the current skin: with 4 slots and 1 sticker applied, 3
    /// are free.
    /// </summary>
    private int FreeSlots => GamesConfig.StickerSlots(currentItem.Type) - currentItem.AppliedStickers.Count();

    public void Init(WeaponItem item)
    {
        currentItem = item;
        skinCard.Init(item);
        textSubTitle.SetKey("ApplyStickers.SubTitle", FreeSlots);
        scroll.Show(PlayerData.Instance.Inventory.GetStickers());
        // Without any stickers to list there is nothing to apply, so the button goes.
        buttonApply.Visible = scroll.Items.Count > 0;
        Refresh();
    }

    protected override Node Build() => Frame(Theme.Heading("ApplyStickers.Title"), width: 1200, new Row(gap: 24)
    {
        new Column(gap: 14)
        {
            skinCard.Tall(220),
            textSubTitle,
            new Column(gap: 14) { valueNow, valueAfter.With(row => row.Value.Color = Theme.Green), chosen }
                .Backed(Theme.Panel).Pad(18),
            Theme.Body("ApplyStickers.Hint").FontSized(15).TextCentered().Grow(),
            (buttonApply = Theme.RedButton("Button.Apply", OnApplyPressed).Named("apply")),
        }.Wide(320),
        scroll.Grow(),
    }.Tall(550));

    protected override void OnAwake()
    {
        // Refuses a further pick once the selection fills the free slots. The limit is read at
        // each pick, because no skin is set yet when this is assigned.
        scroll.MayPick = _ => scroll.SelectedCount < FreeSlots;
        scroll.SelectionChanged += Refresh;
    }

    protected override void OnBackPressedInternal()
    {
        Hide();
        DialogManager.Instance.ShowWeaponDetail(currentItem);
    }

    private void Refresh()
    {
        // Only a share of the stickers' price goes into the skin: at a share of 0.1, stickers of 2
        // and 3 would add 0.5.
        var gain = WeaponItem.APPLIED_STICKER_SHARE * scroll.Selected().Sum(sticker => sticker.Price);
        valueNow.Value.Text = Util.GetFormattedMoney(currentItem.SaleValue);
        valueAfter.Value.Text = Util.GetFormattedMoney(currentItem.SaleValue + gain);
        chosen.Value.Text = $"{scroll.SelectedCount}";
        buttonApply.SetButtonColor(scroll.SelectedCount > 0 ? Theme.Green : Theme.Red);
    }

    private void OnApplyPressed()
    {
        var inventory = PlayerData.Instance.Inventory;
        // Keeps only the stickers that are still in the inventory, so one that has left it since
        // the list was shown is not applied.
        var stickers = scroll.Selected().FindAll(inventory.Weapons.Contains);
        if (stickers.Count == 0)
        {
            AudioManager.PlaySound(Sound.MenuNegative);
            return;
        }

        foreach (var sticker in stickers)
            currentItem.ApplySticker(sticker.Id);
        // The stickers now belong to the skin; left in the inventory, they could be applied or
        // sold again.
        inventory.RemoveWeapons(stickers);
        OnBackPressed();
    }
}
