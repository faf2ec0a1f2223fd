/*
 * Shows one item as a card: a stage with the picture, rarity and stickers above, and the name,
 * wear and price below. The constructor builds the nodes empty, and Init fills them from an item
 * and can be called again for another. Celebrate reads the item's rarity, so it must come after
 * Init.
 */
namespace Mirovale.Game;

/// <summary>The big card of one skin or sticker, among new items and in the item's detail.</summary>
public sealed class BigCardItem : Button
{
    public const float WIDTH = 290;
    public const float HEIGHT = 445;

    private const float GLOW_REACH = ResourcesManager.BIG_CARD_GLOW;

    private readonly Node imgGlow = [];
    private readonly Node imgBg = [];
    private readonly Image imgIcon = new();
    private readonly Image imgStatrak = Theme.Picture("mark/statrak");
    private readonly Row stickers = new(gap: 2);
    private readonly TmProFontSetter tRarity = Theme.Strong().InCapitals().Colored(Theme.Ink);
    private readonly TmProFontSetter tKind = Theme.Strong().FontSized(17).Colored(Theme.Soft).TextCentered();
    private readonly TmProFontSetter tWeaponName = Theme.Title().FontSized(24).TextCentered();
    private readonly TmProFontSetter tWear = Theme.Strong().FontSized(17);
    private readonly TmProFontSetter tFloat = Theme.Caption().FontSized(17).Colored(Theme.Soft).TextRight();
    private readonly TmProFontSetter tPrice = Theme.Title().Colored(Theme.Green).TextCentered();
    private readonly WearBar wearBar = [];
    private readonly CardShine shine = [];
    private readonly Particles sparks = RarityLook.Sparks(speed: 620);
    /// <summary>
    /// Groups the wear name, the float and the bar, so that Init can hide them together.
    /// </summary>
    private readonly Node wear;

    /// <param name="onClick">Without it, the card is only to be looked at.</param>
    public BigCardItem(Action? onClick = null) : base(onClick)
    {
        (Width, Height, Radius, TakesInput) = (WIDTH, HEIGHT, ResourcesManager.BIG_CARD_CORNER, onClick != null);
        // The negative insets let the glow reach past the card's edges on all four sides.
        Add(imgGlow.Inset(-GLOW_REACH, -GLOW_REACH, -GLOW_REACH, -GLOW_REACH));
        Add(imgBg.Holding(new Column
        {
            new Node
            {
                new Row(gap: 8) { tRarity.Grow(), imgStatrak.Sized(42, 24) }.Tall(24).AtTop().Inset(20, 18, 20),
                imgIcon.Inset(8, 46, 8, 16),
                stickers.AtLeft().AtBottom().Inset(left: 16, bottom: 9),
            }.Tall(ResourcesManager.BIG_CARD_STAGE),
            new Column(gap: 10, Align.Center)
            {
                new Column { tKind, tWeaponName },
                (wear = new Column(gap: 6) { new Row { tWear, tFloat.Grow() }, wearBar.Tall(8) }),
                tPrice,
            }.Pad(22, 4, 22, 10).Grow(),
        }));
        // The shine and the sparks are added after the body, so that they lie over it.
        Add(shine.Inset(5, 5, 5, 5));
        Add(sparks);
    }

    /// <summary>
    /// Null until Init has run.
    /// </summary>
    public Item Item { get; private set; } = null!;

    /// <summary>The button that shares a picture of the cards that are up.</summary>
    public static TextButton ShareButton() =>
        Theme.BlueButton("Button.Share", () => PlaySceneManager.Instance.ShareScreenshot("")).WithIcon("share").Named("share");

    public void Init(Item item)
    {
        Item = item;
        var face = CardFace.Of(item, showSpecial: true);
        // The name must hold a line break: the part before it goes to the small kind line, the
        // part after it to the large name. A name of one line would fail at lines[1].
        var lines = face.Name.Split('\n');
        (imgIcon.Sprite, imgStatrak.Visible, tKind.Text, tWeaponName.Text) = (face.Picture, face.Statrak, lines[0], lines[1]);
        // The key takes the rarity's number, not its name, so renumbering the enum would change
        // which text is found.
        tRarity.SetKey($"Rarity.{(int)item.Rarity}");
        tPrice.Text = Util.GetFormattedMoney(item.SaleValue);
        imgBg.Background = ResourcesManager.GetCardBigBg(item.Rarity);
        imgGlow.Background = ResourcesManager.GetCardBigGlow(item.Rarity);
        shine.Rarity = item.Rarity;

        // Cleared before the early return below, so that a card filled anew doesn't keep the
        // stickers of its former skin.
        stickers.Clear();
        // False for a sticker, and also for a skin whose template has no wear.
        wear.Visible = item is WeaponItem { Template.HasWear: true };
        // A sticker has no float. The wear texts keep their old values then, but their group is
        // already hidden.
        if (item is not WeaponItem skin)
            return;

        (tWear.Text, tFloat.Text, wearBar.Wear) = (Util.GetWeaponWearShort(skin.FloatVal), $"{skin.FloatVal:N8}", skin.FloatVal);
        stickers.Add(skin.StickerSprites().Select(sprite => new Image(sprite).Sized(38)));
    }

    /// <summary>Throws the sparks that the item's rarity deserves.</summary>
    public void Celebrate()
    {
        sparks.Color = RarityLook.Light(Item.Rarity);
        // Half of the card's width and of the stage's height: the burst starts from the middle of
        // the picture, not of the whole card.
        sparks.Burst(RarityLook.SparkCount(Item.Rarity), new Vector2(WIDTH, ResourcesManager.BIG_CARD_STAGE) / 2);
    }
}
