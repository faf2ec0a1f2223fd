namespace Mirovale.Game;

public sealed partial class CaseOpenResultNew
{
    private const float CARDS_Y = -52;
    private const float SIDE_MARGIN = 20;
    private const float BUTTONS_WIDTH = 270;

    private readonly TmProFontSetter textTitle = Theme.Title().FontSized(32).InCapitals().TextCentered();
    private readonly Node rectContentParent = [];
    private readonly Image imgRays = new(RarityLook.RAYS);
    private Node controls = null!;
    private Node goButtons = null!;
    private TextButton buttonSell = null!;
    private TextButton buttonSellAll = null!;

    protected override Node Build() => new Node
    {
        imgRays.Sized(1000),
        textTitle.Tall(48).Moved(0, -318),
        rectContentParent.Moved(0, CARDS_Y),
        (controls = new Node
        {
            (goButtons = new Row(gap: 8)
            {
                (buttonSell = Theme.GreenButton(null, () => Sell(selected!)).Grow().Named("sell")),
                Theme.IconButton("share", () => PlaySceneManager.Instance.ShareScreenshot(""), Theme.ButtonHeight).Named("share"),
            }.Sized(BUTTONS_WIDTH, Theme.ButtonHeight)),
            DialogFrame.Buttons(
                (buttonSellAll = Theme.GreenButton(null, () => Sell([.. cards])).Named("sellAll")),
                Theme.BlueButton("Button.Keep", OnKeepClicked).Named("keep")).Moved(0, 314),
        }),
    }.Backed(new Plate(Theme.Night.Fade(0.8f)));

    protected override void OnResized() => FitCards();

    /// <summary>Shrinks the row of cards to the window, and keeps the buttons and the rays with the selected card.</summary>
    private void FitCards()
    {
        var room = Stage.Current.Viewport.Size.X - (2 * SIDE_MARGIN);
        var scale = Math.Min(1, room / (CARD_PITCH * Math.Max(1, rectContentParent.Children.Count)));
        rectContentParent.Scale = new Vector2(scale);
        if (selected == null)
            return;

        var x = selected.Offset.X * scale;
        var reach = (room - BUTTONS_WIDTH) / 2;
        var cardBottom = CARDS_Y + ((SELECTED_DROP + (BigCardItem.HEIGHT / 2)) * scale);
        goButtons.Offset = new Vector2(Math.Clamp(x, -reach, reach), cardBottom + 14 + (Theme.ButtonHeight / 2));

        var splendour = RarityLook.Splendour(selected.Item.Rarity);
        imgRays.Color = RarityLook.Light(selected.Item.Rarity).Fade(0.7f * splendour);
        (imgRays.Offset, imgRays.Visible) = (new Vector2(x, CARDS_Y), splendour > 0);
    }
}
