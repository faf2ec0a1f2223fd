/*
 * Offers a skin for chips with one row per wear grade, beside its card and the chip balance. Init
 * stores the skin and the callback and fills the rows, and does so again whenever the coins
 * change. A row's click comes back with its grade to OnBuyClicked, where ChipOfferRules does the
 * booking.
 */
namespace Mirovale.Game;

/// <summary>Sells one skin of the chip offer, in the wear grade that the player picks.</summary>
public sealed class BuyWeaponDialog : Dialog
{
    private readonly WeaponItemUI card = new() { InputEnabled = false };
    private readonly TmProFontSetter textBalance = Theme.Strong().FontSized(18).Colored(Theme.Blue);
    private BuyWeaponDialogItem[] items = [];
    private WeaponTemplate skin = null!;
    private Action onBought = null!;

    public override Type CurrType => Type.BuyDialog;

    public void Init(WeaponTemplate template, Action bought)
    {
        (skin, onBought) = (template, bought);
        card.Init(skin);
        // A changed balance can also change which grades are affordable, so the rows are refreshed
        // along with the number.
        ListenWhileShown(EVENT.COINS, InitItems);
        InitItems();
    }

    protected override Node Build()
    {
        // A row's position is its grade, the same index that ChipOfferRules uses for the skin's
        // prices.
        items = [.. Enumerable.Range(0, Util.WEAR_GRADES).Select(grade => new BuyWeaponDialogItem(grade, OnBuyClicked))];
        return Frame(Theme.Heading("Offer.ChooseWear"), width: 1000, new Row(Theme.WideGap)
        {
            new Column(Theme.Gap)
            {
                card.Grow(),
                new Row(Theme.Gap) { Theme.Body("Offer.Balance").Grow(), textBalance, Theme.Picture("currency/chips").Sized(26) }
                    .Pad(14, 0).Backed(Theme.Well).Tall(Theme.ButtonHeight),
            }.Wide(420),
            new Column(gap: 8) { items }.Grow(),
        }.Tall(352));
    }

    protected override void OnBackPressedInternal()
    {
        Hide();
        AudioManager.PlaySound(Sound.MenuPositive);
    }

    private void InitItems()
    {
        textBalance.Text = Util.GetFormattedCoins(PlayerData.Instance.CoinsValue);
        foreach (var row in items)
            row.Init(skin);
    }

    private void OnBuyClicked(int grade)
    {
        // When the chips are short the dialog stays open, and onBought is not called, so the
        // caller claims no slot.
        if (!ChipOfferRules.Buy(skin, grade))
            return;
        OnBackPressed();
        onBought();
    }
}
