namespace Mirovale.Game;

/// <summary>The card that every skin, sticker and case is shown on in a list: picture, name, price and rarity.</summary>
public class ItemCard : Button
{
    /// <summary>The size of a card in a full-width list. Every name and price still fits a card that is 210 wide.</summary>
    public static readonly SKSize SIZE = new(236, 154);

    private static readonly Plate SELECTION =
        new(Theme.Accent.Fade(0.08f), Theme.Radius) { Border = Theme.Accent, BorderWidth = 3 };
    private static readonly Plate CHIP = new(Theme.Night.Fade(0.7f), 6);

    private readonly TmProFontSetter textKind;
    private readonly TmProFontSetter textName;
    private readonly Node imgCheck;

    public ItemCard()
    {
        Radius = Theme.Radius;
        Add(ImgIcon = new Image().Inset(10, 4, 10, ResourcesManager.CARD_BAND - 6));
        Add(new Column(gap: 0, Align.Center)
        {
            (textKind = Theme.Caption().FontSized(12).Colored(Theme.Soft)),
            // Neither text grows, so that a long name and a high price shrink together.
            new Row(gap: 2)
            {
                (textName = Theme.Strong().FontSized(15)),
                Theme.Spacer(),
                (TextPrice = Theme.Strong().FontSized(15).Colored(Theme.Green)),
            },
        }.Pad(12, 0, 12, 4).Tall(ResourcesManager.CARD_BAND).AtBottom());
        Add(TextCorner = Theme.Strong().FontSized(13).Colored(Theme.Soft).Backed(CHIP).Pad(6, 0).Tall(20).Hidden()
            .AtRight().AtBottom().Inset(right: 6, bottom: ResourcesManager.CARD_BAND + 4));
        Add(IconSpecial = Theme.Picture("mark/statrak").Sized(32, 18).AtLeft().AtTop().Inset(9, 8).Hidden());
        Add(imgCheck = new Node
        {
            new Node { new Image(Theme.Pill).Colored(Theme.Accent), Theme.Icon("check", 20, Theme.Night) }
                .Sized(28).AtRight().AtTop().Inset(top: 7, right: 7),
        }.Backed(SELECTION).Hidden());
    }

    public Image ImgIcon { get; }

    /// <summary>The StatTrak mark.</summary>
    public Image IconSpecial { get; }

    public TmProFontSetter TextPrice { get; }

    /// <summary>A wear grade or odds, at the lower right of the picture: weapons point up and away from there.</summary>
    public TmProFontSetter TextCorner { get; }

    public bool IsSelected => imgCheck.Visible;

    public void SetSelected(bool selected) => imgCheck.Visible = selected;

    public void SetCorner(string text) => (TextCorner.Text, TextCorner.Visible) = (text, text.Length > 0);

    /// <param name="name">Of a name in two lines, the first is shown small above the second.</param>
    public void Show(RarityType rarity, Sprite? picture, string name)
    {
        var lineBreak = name.IndexOf('\n', StringComparison.Ordinal);
        Background = ResourcesManager.GetRaritySprite(rarity);
        ImgIcon.Sprite = picture;
        textKind.Visible = lineBreak >= 0;
        textKind.Text = name[..Math.Max(0, lineBreak)];
        textName.Text = name[(lineBreak + 1)..];
    }
}
