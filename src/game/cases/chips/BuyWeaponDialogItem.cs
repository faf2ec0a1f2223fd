/*
 * Shows one wear grade of a skin with its chip price and passes that grade to the dialog's handler
 * on a click. The grade is fixed at construction, while Init may run repeatedly to refresh price
 * and colours.
 */
namespace Mirovale.Game;

/// <summary>A row of the buy dialog: one wear grade, its price in chips and its button.</summary>
public sealed class BuyWeaponDialogItem : Row
{
    private readonly int idx;
    private readonly TmProFontSetter textDesc = Theme.Strong();
    private readonly TmProFontSetter textPrice = Theme.Strong().FontSized(18);
    private readonly TextButton button;

    public BuyWeaponDialogItem(int grade, Action<int> onBuy) : base(gap: 14)
    {
        idx = grade;
        button = Theme.GreenButton("Basic.Buy", () => onBuy(grade)).Named($"buy{grade}");
        this.Holding(textDesc.Grow(), textPrice, new Node { button }.Wide(140)).Pad(16, 0, 8, 0).Backed(Theme.Panel).Tall(64);
    }

    public void Init(WeaponTemplate skin)
    {
        // Null for a grade without a price; the row then stays, muted, with dashes and no button.
        var chips = ChipOfferRules.ChipsFor(skin, idx);
        textDesc.Text = Util.GetWeaponWearByIdxFull(idx);
        textPrice.Text = chips is { } price ? Util.GetFormattedCoins(price) : "---";
        button.Visible = chips != null;
        (textDesc.Color, textPrice.Color) = button.Visible ? (Theme.Ink, Theme.Blue) : (Theme.Muted, Theme.Muted);
        // Red only signals that the chips are short; the button can still be pressed, and Buy then
        // refuses.
        button.SetButtonColor(ChipOfferRules.CanBuy(skin, idx) ? Theme.Green : Theme.Red);
    }
}
