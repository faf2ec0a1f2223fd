/*
 * Presents a stack of cases just added to the inventory, with buttons to sell the added ones or
 * open one. Init reads the held stack and stores its id, the added count and its template, which
 * the two click handlers use later. Build creates the buttons that Init sets up, so it has to run
 * before Init. Either button closes the dialog after its action.
 */
namespace Mirovale.Game;

/// <summary>Announces new cases, and offers to open them or to sell them again.</summary>
public sealed class NewCaseDialog : Dialog
{
    private readonly TmProFontSetter textTitle = Theme.Heading();
    private readonly TmProFontSetter textCount = Theme.Title().FontSized(34);
    private readonly TmProFontSetter textHeld = Theme.Caption().FontSized(16).Colored(Theme.Soft);
    private readonly CaseShowcase showcase = new(lit: false);
    private readonly CardShine shine = [];
    private readonly Node imgCard = [];
    private TextButton buttonSell = null!;
    private TextButton buttonOpen = null!;
    private CaseTemplate caseTemp = null!;
    private int caseId;
    private int newAdded;

    public override Type CurrType => Type.NewCase;

    /// <summary>
    /// The sign of the inventory id carries this, so caseId must be kept as it came and not made
    /// positive.
    /// </summary>
    private bool Souvenir => caseId < 0;

    /// <param name="id">As the inventory holds it: negative for a souvenir package.</param>
    public void Init(int id, int count)
    {
        // Read when the dialog is filled; the held count, price and button states are not
        // refreshed here if the inventory changes afterwards.
        var stack = CaseStack.Held(id);
        var (held, isPrize) = (stack.Count, stack.IsSpecial);
        (caseId, newAdded, caseTemp) = (id, count, stack.Template);
        AudioManager.PlaySound(isPrize ? Sound.Drop4 : Sound.OpenCase);

        (textTitle.Text, showcase.Sprite, textCount.Text) =
            (caseTemp.GetName(Souvenir), caseTemp.GetSprite(Souvenir), $"+{count}");
        textHeld.SetKey("Dialog.CaseOpen.Held", held);
        // A special stack borrows the top rarity's look, and the card background below takes the
        // same rarity so that shine and card match.
        shine.Rarity = isPrize ? RarityType.Extraordinary : RarityType.Milspec;
        imgCard.Background = ResourcesManager.GetCardBigBg(shine.Rarity);
        // Prices no more than is still held: with 5 added but only 3 left, the label shows the
        // worth of 3.
        buttonSell.Label.SetKey("Button.Sell.Format", Util.GetFormattedMoney(Sales.CaseValue(id, Math.Min(count, held))));
        buttonSell.Visible = !isPrize;
        // A special stack cannot be sold here, and offers opening only in the Game scene.
        // Elsewhere both buttons are hidden.
        buttonOpen.Visible = !isPrize || SceneManager.Instance.ActiveScene == SceneManager.Scene.Game;
        // The stack may already be empty, and then neither button can be pressed.
        buttonSell.Interactable = buttonOpen.Interactable = held > 0;
    }

    protected override Node Build() => Frame(textTitle, width: 600, new Column(Theme.WideGap)
    {
        imgCard.Named("caseCard").Holding(
            new Column
            {
                showcase.Tall(ResourcesManager.BIG_CARD_STAGE).Pad(8),
                new Row(gap: 14)
                {
                    textCount,
                    Theme.Heading("Dialog.NewCase.Added").Wrapped().Grow(),
                    textHeld,
                }.Pad(26, 0, 26, 4).Tall(76),
            },
            shine.Inset(5, 5, 5, 5)),
        DialogFrame.Buttons(
            (buttonSell = Theme.BlueButton(null, OnSellClicked).Grow().Named("sell")),
            (buttonOpen = Theme.GreenButton("Button.Open", OnOpenPressed).Grow().Named("open"))),
    }.Named("newCase"));

    private void OnOpenPressed()
    {
        DialogManager.Instance.ShowCaseOpen(new CaseOpen(caseTemp, Souvenir));
        Hide();
    }

    private void OnSellClicked()
    {
        Sales.SellCases(caseId, newAdded);
        Hide();
    }
}
