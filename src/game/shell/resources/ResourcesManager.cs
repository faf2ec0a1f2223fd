namespace Mirovale.Game;

/// <summary>Turns a state, such as a rarity or being selected, into the sprite that shows it.</summary>
public static partial class ResourcesManager
{
    /// <summary>The height of the dark band at the foot of a card, which its texts stand on.</summary>
    public const float CARD_BAND = 46;
    private const int HIGHEST_FRAME = (int)RarityType.Extraordinary;

    private static readonly Plate GREEN_BUTTON = BaseButton(Util.COLOR_BUTTON_GREEN, 0x2f5a22, 0x1f3d19);
    private static readonly Plate RED_BUTTON = BaseButton(Util.COLOR_BUTTON_RED, 0x341b1b, 0x231314);
    private static readonly Plate BLUE_BUTTON = BaseButton(Util.COLOR_BUTTON_BLUE, 0x27486a, 0x1b324b);
    private static readonly Plate TOGGLE = new(Theme.Slate, Theme.Radius) { Border = Theme.Hairline, BorderWidth = 1 };
    private static readonly Sprite[] RARITY_FRAMES = ForEachRarity(color => CardFrame(color, CARD_BAND, barHeight: 4));

    /// <summary>The button of one of the three button colours; none for any other colour.</summary>
    public static Plate? GetBaseButton(SKColor color) =>
        color == Util.COLOR_BUTTON_GREEN ? GREEN_BUTTON
        : color == Util.COLOR_BUTTON_RED ? RED_BUTTON
        : color == Util.COLOR_BUTTON_BLUE ? BLUE_BUTTON
        : null;

    public static Sprite GetToggleButton(bool selected) => selected ? Theme.Selected : TOGGLE;

    /// <summary>A card's ground, glow, text band and bottom bar in one picture.</summary>
    public static Sprite GetRaritySprite(RarityType rarity) => OfRarity(RARITY_FRAMES, rarity);

    public static Sprite? GetFlagSprite(string code) => Localization.Languages.Contains(code) ? Art.Get("flag/" + code) : null;

    public static Sprite GetMenuButtonSprite(ScreenType type) => Art.Get("menu/" + type switch
    {
        ScreenType.Gamblimg => "casino",
        ScreenType.Ads => "wheel",
        ScreenType.Achievements => "pins",
        ScreenType.BuyChips => "chips",
        _ => type.ToString().ToLowerInvariant(),
    });

    private static Sprite[] ForEachRarity(Func<SKColor, Sprite> make) =>
        [.. Enumerable.Range(0, HIGHEST_FRAME + 1).Select(rarity => make(RarityTypeColor.GetColor((RarityType)rarity)))];

    private static Sprite OfRarity(Sprite[] sprites, RarityType rarity) => sprites[Math.Clamp((int)rarity, 0, HIGHEST_FRAME)];

    private static Plate BaseButton(SKColor edge, uint top, uint bottom) =>
        new(Colors.Rgb(top), Theme.Radius) { ShadeTo = Colors.Rgb(bottom), Border = edge.Fade(0.7f) };

    private static Sprite CardFrame(SKColor color, float band, float barHeight) => Sprite.Drawn((canvas, size) =>
    {
        var box = SKRect.Create(size);
        using var outline = new SKRoundRect(box, Theme.Radius);
        using var paint = new SKPaint { Color = Theme.Night.Fade(0.62f) };
        canvas.ClipRoundRect(outline, antialias: true);
        canvas.DrawColor(Theme.Slate);
        var glow = new SKRect(-0.2f * size.Width, -0.15f * size.Height, 1.2f * size.Width, 1.45f * size.Height);
        Theme.PaintGlow(canvas, glow, color.Fade(0.55f));
        canvas.DrawRect(box with { Top = box.Bottom - band }, paint);
        paint.Color = color;
        canvas.DrawRect(box with { Top = box.Bottom - barHeight }, paint);
    });
}
