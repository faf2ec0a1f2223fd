/*
 * Init lays out one card per item away from its place, AnimationShow flies them in, and only then
 * do the buttons appear and the first card become selected. The single sell button acts on the
 * selected card, the other on all that are left. After a sale the first remaining card is
 * selected, and the dialog hides once none is left. Keeping the items only hides the dialog.
 */
namespace Mirovale.Game;

/// <summary>Flies in a big card for each new item, and offers to sell them on the spot.</summary>
public sealed partial class CaseOpenResultNew : Dialog
{
    private const float CARD_PITCH = 310;
    private const float FLY_SECONDS = 0.4f;
    private const float FLY_STAGGER = 0.05f;
    private const float SELECT_SECONDS = 0.2f;
    private const float SELECTED_DROP = 40;

    private static readonly Vector2 FLY_FROM = new(200, 850);

    // The cards that are not yet sold.
    private readonly List<BigCardItem> cards = [];
    /// <summary>
    /// Null from Init until the cards have landed; the sell button, which needs it, is hidden for
    /// that time.
    /// </summary>
    private BigCardItem? selected;

    public override Type CurrType => Type.CaseOpenNew;

    /// <summary>
    /// Needs at least one item: the highest rarity is taken here, and the animation waits for the
    /// last card and selects the first.
    /// </summary>
    public void Init(IReadOnlyList<Item> items)
    {
        AudioManager.PlayDropSound(items.Max(item => item.Rarity));
        cards.Clear();
        rectContentParent.Clear();
        selected = null;
        foreach (var item in items)
        {
            // The card can't be used inside its own constructor call, so the handler looks it up
            // by its item when clicked.
            var card = new BigCardItem(() => OnItemClicked(cards.First(each => each.Item == item))).Named($"card{cards.Count}");
            card.Init(item);
            // Centres the row: three items rest at -310, 0 and 310. FLY_FROM is added for the
            // start of the flight, and FlyIn takes it off again.
            card.Offset = new Vector2(CARD_PITCH * (cards.Count - ((items.Count - 1) / 2f)), 0) + FLY_FROM;
            card.Rotation = Rng.Range(-60f, 60f);
            cards.Add(card);
            rectContentParent.Add(card);
        }

        textTitle.SetKey(items.Count == 1 ? "Dialog.NewItem.Title" : "Dialog.NewItems.Title");
        (controls.Visible, imgRays.Sprite) = (false, null);
        FitCards();
    }

    protected override void AnimationShow() => Run(async () =>
    {
        Tween[] flights = [.. cards.Select(FlyIn)];
        // The flights last equally long and each starts 0.05 seconds after the one before, so the
        // last to start is also the last to land.
        await flights[^1];
        IsActivated = controls.Visible = true;
        OnItemClicked(cards[0]);
    });

    protected override void AnimationHide() => FinishHiding();

    private static Tween FlyIn(BigCardItem card, int index)
    {
        // Only the flight is delayed by the card's index; the turn upright starts at once.
        card.RotateTo(0, FLY_SECONDS);
        // The target is reckoned from the present offset, so this must run just once after Init
        // has placed the card.
        return card.MoveTo(card.Offset - FLY_FROM, FLY_SECONDS)
            .Eased(Ease.OutBack).Delayed(FLY_STAGGER * index).OnComplete(card.Celebrate);
    }

    private static void Slide(BigCardItem? card, float y, Ease ease)
    {
        // Stops a slide still under way, so that two don't pull at the same card. The card is null
        // at the first selection, when none has to go back.
        card?.KillTweens();
        card?.MoveY(y, SELECT_SECONDS).Eased(ease);
    }

    private void OnItemClicked(BigCardItem card)
    {
        if (card == selected)
            return;

        AudioManager.PlaySound(Sound.MenuPositive);
        Slide(selected, 0, Ease.InBack);
        // The selection changes here, before FitCards reads it to place the button and the rays.
        Slide(selected = card, SELECTED_DROP, Ease.OutBack);
        buttonSell.Label.SetKey("Button.Sell.Format", Util.GetFormattedMoney(card.Item.SaleValue));
        // Sold cards have left the list, so the total covers only what can still be sold.
        var total = ItemValue.Total(cards.Select(each => each.Item));
        buttonSellAll.Label.SetKey("Button.SellAll.Format", Util.GetFormattedMoney(total));
        buttonSellAll.Visible = cards.Count > 1;
        FitCards();
    }

    /// <summary>
    /// Takes an array of its own, even for all cards, so removing from the list doesn't disturb the
    /// loop.
    /// </summary>
    private void Sell(params BigCardItem[] sold)
    {
        AudioManager.PlaySound(Sound.MenuPositive);
        Sales.SellItems(sold.Select(card => card.Item));
        foreach (var card in sold)
        {
            // Hidden rather than taken out of the row, so the other cards keep their places.
            card.Visible = false;
            cards.Remove(card);
        }

        // The selected card is among those sold, so the first one left is a new selection, and the
        // prices and buttons are refreshed.
        if (cards.Count > 0)
            OnItemClicked(cards[0]);
        else
            Hide();
    }

    private void OnKeepClicked()
    {
        AudioManager.PlaySound(Sound.MenuPositive);
        Hide();
    }
}
