/*
 * Shows the possible contents of one case in a recycling grid, beside its picture, the number held
 * and the buttons that sell it. Init takes a case, stores the id that counts and sales rely on,
 * then fills the texts, the buttons and the entries that the grid cells read by index. A click on
 * a cell opens or closes the price popup at the pointer. Both sell buttons go through Sell, which
 * also closes the dialog.
 */
namespace Mirovale.Game;

/// <summary>What a case can give and at what odds, and the sale of held cases.</summary>
public sealed class CaseDetailDialog : Dialog
{
    private readonly TmProFontSetter textTitle = Theme.Heading();
    private readonly TmProFontSetter textHeld = Theme.Strong().FontSized(18).TextCentered();
    private readonly TmProFontSetter textHint = Theme.Body().FontSized(15).TextCentered().TextTop();
    private readonly CaseShowcase showcase = new(lit: false);
    private readonly PriceDetailPopup popup = [];
    private RecyclingGrid<ItemUISimple> scroll = null!;
    private TextButton buttonSell = null!;
    private TextButton buttonSellAll = null!;
    private List<CaseContents.Entry> entries = [];
    private int id;

    public override Type CurrType => Type.CaseDetail;

    private int Count => PlayerData.Instance.Inventory.GetCaseCount(id);

    public void Init(CaseTemplate caseTemp, bool sellbutton, bool souvenir)
    {
        // Set first, as Count and both sale values below look the case up by this id.
        id = caseTemp.GetHeldId(souvenir);
        (textTitle.Text, showcase.Sprite) = (caseTemp.GetName(souvenir), caseTemp.GetSprite(souvenir));
        textHeld.SetKey("Dialog.CaseOpen.Held", Count);

        var holdsCases = caseTemp.CaseType == CaseType.CaseOfCases;
        textHint.SetKey(holdsCases ? "CaseDetail.Hint.Cases" : "CaseDetail.Hint.Prices");
        buttonSell.Visible = sellbutton && !holdsCases && Count > 0;
        // Selling all is offered from two held cases on: with one, only the single sale shows, and
        // with none, neither does.
        buttonSellAll.Visible = buttonSell.Visible && Count > 1;
        buttonSell.Label.SetKey("Button.SellOne.Format", Util.GetFormattedMoney(Sales.CaseValue(id, 1)));
        buttonSellAll.Label.SetKey("Button.SellAll.Format", Util.GetFormattedMoney(Sales.CaseValue(id, Count)));

        popup.Disable();
        // Replaced before the reload, because the grid's fill callback reads this field whenever
        // it binds a cell.
        entries = CaseContents.Of(caseTemp, souvenir);
        scroll.Reload(entries.Count);
        scroll.ScrollToStart();
    }

    protected override Node Build() =>
    [
        Frame(textTitle, width: 1220, new Row(gap: 24)
        {
            new Column(Theme.Gap)
            {
                new Node { Theme.Halo(Util.COLOR_RANK_BLUE.Fade(0.6f)).Inset(-20, -16, -20, -16), showcase }.Tall(220),
                textHeld,
                textHint.Grow(),
                (buttonSell = Theme.BlueButton(null, () => Sell(1)).Named("sell")),
                (buttonSellAll = Theme.BlueButton(null, () => Sell(Count)).Named("sellAll")),
                Theme.GreenButton("Button.Ok", OnOkPressed).Named("ok"),
            }.Wide(270),
            (scroll = new RecyclingGrid<ItemUISimple>(
                new SKSize(200, 146), Theme.Gap, () => new ItemUISimple(OnItemClicked),
                (cell, index) => cell.Init(entries[index]))
                .WithBarOutside().Grow()),
        }.Tall(570)),
        popup,
    ];

    private void OnItemClicked(PriceTable prices)
    {
        AudioManager.PlaySound(Sound.MenuPositive);
        // Compares identity, not content: a second click on the same entry closes its table, while
        // a separate table with equal prices still opens.
        if (ReferenceEquals(popup.Table, prices))
            popup.Hide();
        else
            popup.Show(prices, ToLocal(Stage.Current.Input.Pointer));
    }

    private void Sell(int count)
    {
        Sales.SellCases(id, count);
        OnOkPressed();
    }

    private void OnOkPressed()
    {
        AudioManager.PlaySound(Sound.MenuPositive);
        Hide();
    }
}
