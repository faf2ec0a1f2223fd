/*
 * Fills the dialog for one item and carries out what its buttons ask. Init hands the item to the
 * card, and from then on the handlers read it back through CurrItem, so the card is the only place
 * that holds it. A weapon shows wear and stickers, and any other item is worded as a sticker.
 * Selling, exchanging and moving all go through CloseWith, which runs the action and then hides
 * the dialog.
 */
namespace Mirovale.Game;

/// <summary>One held item in detail, with everything that can be done with it.</summary>
public sealed partial class CaseOpenResultDialog : Dialog
{
    public override Type CurrType => Type.CaseOpenResult;

    private Item CurrItem => card.Item;

    public void Init(Item item)
    {
        AudioManager.PlayDropSound(item.Rarity);
        // Comes before ShowStickers, which asks for the slots of CurrItem and so reads the item
        // from the card.
        card.Init(item);
        // Null for anything but a weapon, and the two methods below take that null as the sign of
        // a sticker.
        var skin = item as WeaponItem;
        ShowFacts(item, skin);
        ShowStickers(skin);

        buttonSell.Label.SetKey("Button.Sell.Format", Util.GetFormattedMoney(item.SaleValue));
        buttonChips.Label.SetKey("Button.ToChips.Format", Util.GetFormattedCoins(ItemValue.ToChips(item.SaleValue)));
        buttonChips.Visible = GamesConfig.IsGamblingUnlocked();
        buttonMove.Visible = GamesConfig.IsCategoryUnlocked(1);
    }

    private void ShowFacts(Item item, WeaponItem? skin)
    {
        textInfo.SetKey(skin == null ? "CaseDetail.InfoStick" : "CaseDetail.InfoWeap");
        rarity.Value.SetKey(
            skin == null ? "CaseDetail.Sticker" : "CaseDetail.Weapon", Localization.Get($"Rarity.{(int)item.Rarity}"));
        rarity.Value.Color = RarityLook.Light(item.Rarity);
        wear.Visible = skin is { Template.HasWear: true };
        wear.Value.Text = skin == null ? "" : $"{Util.GetWeaponWearFull(skin.FloatVal)}  ·  {skin.FloatVal:N8}";
        // The sticker value is named separately only when it is above zero; a null skin fails the
        // pattern and shows the plain price.
        price.Value.Text = skin is { StickerPrice: > 0 }
            ? Localization.Get("CaseDetail.PriceWithStickers", Util.GetFormattedMoney(item.Price), Util.GetFormattedMoney(skin.StickerPrice))
            : Util.GetFormattedMoney(item.Price);
    }

    private void ShowStickers(WeaponItem? skin)
    {
        var slots = GamesConfig.StickerSlots(CurrItem.Type);
        var applied = skin?.StickerSprites() ?? [];
        (goStickers.Visible, goNoStickers.Visible) = (slots > 0, slots == 0);
        goNoStickers.Label.SetKey(skin == null ? "CaseDetail.StickerHint" : "CaseDetail.NoStickers");
        textStickerSlots.SetKey("CaseDetail.StickerTitle", applied.Count, slots);
        stickerSlots.Clear();
        // Applied stickers fill the first slots: with 4 slots and 1 sticker, slot0 shows it and
        // slot1 to slot3 are free. With no slots the row stays empty.
        for (var i = 0; i < slots; i++)
            stickerSlots.Add((i < applied.Count ? FilledSlot(applied[i]) : EmptySlot()).Grow().Named($"slot{i}"));
    }

    private void OnStickerItemClicked()
    {
        Hide();
        // The cast requires that StickerSlots gives slots only to types that are held as a
        // WeaponItem.
        DialogManager.Instance.ShowApplySticker((WeaponItem)CurrItem);
    }

    private void OnSellClicked() => CloseWith(() => Sales.SellItems([CurrItem]));

    private void OnChangeCoinsClicked() => CloseWith(() => Sales.ExchangeForChips([CurrItem]));

    private void OnMoveClicked()
    {
        // Kept in a local because the callback runs after this dialog has closed, when the card
        // may already show another item.
        var item = CurrItem;
        CloseWith(() => DialogManager.Instance.ShowMoveItemsDialog(item.Category, category =>
        {
            item.Category = category;
            EventManager.Broadcast(EVENT.INV_SKINS);
        }));
    }

    private void CloseWith(Action action)
    {
        AudioManager.PlaySound(Sound.MenuPositive);
        action();
        Hide();
    }
}
