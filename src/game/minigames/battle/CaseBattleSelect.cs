/*
 * Keeps one selected offer and redraws everything from it in Refresh, which runs when a card is
 * clicked and when the owning screen asks for it, as on a change of money. Paying takes the price
 * first and only then reports the offer through onPaid; the owner does the switch to the battle.
 * Build has to run before the first Refresh, because the button is created there.
 */
namespace Mirovale.Game;

/// <summary>The battle offers, and beside them the chosen one with the button that pays for it.</summary>
public sealed class CaseBattleSelect(Node header, Action<CaseBattleCase> onPaid) : Node
{
    private static readonly Sprite STAGE = CasinoArt.Spotlight(Colors.Rgb(0x35547e));

    private readonly Grid caseParent = new(columns: 7, gap: 8);
    private readonly Image imgCase = new();
    private readonly Image imgGlow = Theme.Halo(SKColors.White);
    private readonly TmProFontSetter textCaseName = Theme.Heading().FontSized(22).TextCentered().Named("caseName");
    private readonly TmProFontSetter textTotalToOpen = Theme.Heading();
    private readonly TmProFontSetter textPrice = Theme.Heading().Named("price");
    private CaseBattleCase selected = CaseBattleCase.Offers[0];
    private TextButton button = null!;

    /// <summary>
    /// Decides only the colour of the price and the button. Money equal to the price is enough.
    /// </summary>
    private bool CanPay => PlayerData.Instance.MoneyValue >= Ledger.Amount(selected.Price);

    public void Refresh()
    {
        // The cards wait for the first visit, so that their pictures cost nothing when the scene loads.
        if (caseParent.Children.Count == 0)
        {
            caseParent.Add(CaseBattleCase.Offers.Select((offer, index) =>
                new CaseBattleSelectItem(offer, SelectItem).Named($"offer{index}")));
        }

        // Each card is compared with the selection again, so the card chosen before loses its mark
        // in the same pass that marks the new one.
        foreach (var cell in caseParent.Children.Cast<CaseBattleSelectItem>())
            cell.Refresh(cell.Data == selected);
        imgCase.Sprite = selected.Template.GetSprite(souvenir: false);
        imgGlow.Color = RarityTypeColor.GetColor(selected.Rarity).Fade(0.6f);
        textCaseName.Text = selected.Template.Name;
        textTotalToOpen.Text = $"{selected.Count}";
        var color = CanPay ? Theme.Green : Theme.Red;
        textPrice.Colored(color).Text = Util.GetFormattedMoney(selected.Price);
        button.SetButtonColor(color);
    }

    protected override Node Build() => new Row(gap: 14)
    {
        new Column(Theme.Gap) { header, caseParent.Grow() }.Grow(),
        new Column(Theme.Gap)
        {
            new Node { imgGlow, imgCase.Inset(16, 10, 16, 10) }.Backed(STAGE).Grow(),
            textCaseName.Tall(32),
            Fact("Battle.Rounds", textTotalToOpen),
            Fact("Battle.Price", textPrice),
            Theme.Body("Battle.Rules").FontSized(14).TextCentered().Tall(58),
            (button = Theme.GreenButton("Battle.Start", OnStartClicked).Tall(56).Named("start")),
        }.Pad(12).Backed(Theme.Panel).Wide(310),
    };

    private static Row Fact(string key, Label value) => Theme.Entry(key, value).Pad(14, 0).Backed(Theme.Well).Tall(40);

    private void SelectItem(CaseBattleSelectItem item)
    {
        // The selection must change before Refresh, which reads it for the marks, the picture and
        // the price.
        selected = item.Data;
        Refresh();
    }

    private void OnStartClicked()
    {
        // A red button can still be clicked, so this result, not the colour, decides the purchase.
        // When it is false, the click ends before the sound, the statistic and the start of the
        // battle.
        if (!PlayerData.Instance.TrySpendMoney(Ledger.Amount(selected.Price)))
            return;

        AudioManager.PlaySound(Sound.MenuPositive);
        PlayerData.Instance.Stats.ChangeValue(StatId.BattlesStarted, 1);
        onPaid(selected);
    }
}
