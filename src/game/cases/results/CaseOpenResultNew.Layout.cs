/*
 * Builds the screen of new items and fits it to the window. Build places the nodes by offsets, and
 * FitCards works out what depends on the window or the selection: the row's scale, the sell button
 * and the rays. It runs after a resize, in Init and at each new selection, and before the first
 * selection it sets only the scale.
 */
namespace Mirovale.Game;

public sealed partial class CaseOpenResultNew
{
    private const float CARDS_Y = -52;
    private const float SIDE_MARGIN = 20;
    private const float LEAST_BUTTON_WIDTH = 220;

    private readonly TmProFontSetter textTitle = Theme.Title().FontSized(32).InCapitals().TextCentered();
    private readonly Node rectContentParent = [];
    private readonly Image imgRays = new();
    /// <summary>
    /// Holds all the buttons, so that they stay hidden together until the cards have landed.
    /// </summary>
    private Node controls = null!;
    private TextButton buttonSell = null!;
    private TextButton buttonSellAll = null!;

    protected override Node Build() => new Node
    {
        imgRays.Sized(900),
        textTitle.Tall(48).Moved(0, -318),
        rectContentParent.Moved(0, CARDS_Y),
        (controls = new Node
        {
            (buttonSell = Theme.GreenButton(null, () => Sell(selected!)).Named("sell")),
            DialogFrame.Buttons(
                BigCardItem.ShareButton(),
                (buttonSellAll = Theme.GreenButton(null, () => Sell([.. cards])).Named("sellAll")),
                Theme.BlueButton("Button.Keep", OnKeepClicked).Named("keep")).Moved(0, 314),
        }),
    }.Backed(new Plate(Theme.Night.Fade(0.88f)));

    protected override void OnResized() => FitCards();

    /// <summary>Shrinks the row of cards to the window, and keeps the sell button and the rays with the selected card.</summary>
    private void FitCards()
    {
        var room = Stage.Current.Viewport.Size.X - (2 * SIDE_MARGIN);
        // Five cards need 1550; with a room of 1240 the scale is 0.8. Sold cards stay in the row
        // as hidden children and still count, so a sale doesn't resize the rest. The 1 avoids a
        // division by zero in an empty row.
        var scale = Math.Min(1, room / (CARD_PITCH * Math.Max(1, rectContentParent.Children.Count)));
        rectContentParent.Scale = new Vector2(scale);
        if (selected == null)
            return;

        var x = selected.Offset.X * scale;
        // Reckons with the place where the selected card comes to rest, as it may still be
        // sliding. At full scale that is -52 + 40 + 222.5 = 210.5.
        var cardBottom = CARDS_Y + ((SELECTED_DROP + (BigCardItem.HEIGHT / 2)) * scale);
        buttonSell.Width = Math.Max(LEAST_BUTTON_WIDTH, BigCardItem.WIDTH * scale);
        // How far the button's middle may move to either side before its edge enters the margin;
        // the clamp below holds it there for the outer cards.
        var reach = (room - buttonSell.Width.Value) / 2;
        buttonSell.Offset = new Vector2(Math.Clamp(x, -reach, reach), cardBottom + 14 + (Theme.ButtonHeight / 2));

        (imgRays.Sprite, imgRays.Offset) = (ResourcesManager.GetCardBigRays(selected.Item.Rarity), new Vector2(x, CARDS_Y));
    }
}
