/*
 * Lays out a market tile and paints its states: on sale, free or locked for the ground, and price,
 * lock or wait for the button. ShowCase sets the ground, picture and title; one of ShowPrice,
 * ShowLocked and ShowWait then sets the button. Those three start with StyleButton, which puts the
 * button back to a known look, and only then make their own changes.
 */
namespace Mirovale.Game;

public sealed partial class MarketItemUI
{
    public static readonly SKSize SIZE = new(236, 222);

    /// <summary>
    /// The grounds and plates are static, so tiles share them and they must not be altered for one
    /// tile.
    /// </summary>
    private static readonly Sprite ON_SALE = Ground(Util.COLOR_LIGHT_BLUE.Fade(0.5f), SKColors.White.Fade(0.06f));
    private static readonly Sprite FREE = Ground(Colors.Rgb(0xffc23d).Fade(0.5f), Theme.Accent.Fade(0.6f));
    private static readonly Plate LOCKED = new(Theme.Slate.Fade(0.6f), Theme.Radius);
    private static readonly Plate BUTTON_REFUSED = new(Theme.Night.Fade(0.6f), Theme.Radius);
    private static readonly Plate BUTTON_VIDEO =
        new(Colors.Rgb(0x66561a), Theme.Radius) { ShadeTo = Colors.Rgb(0x453a12), Border = Theme.Accent.Fade(0.7f) };

    private readonly Image imgIcon = new();
    private readonly Image imgMark = new();
    private readonly TmProFontSetter title = Theme.Strong().TextCentered();
    private readonly TmProFontSetter textFree = Theme.Strong("Market.FreeCase").InCapitals().Colored(Theme.Accent).Outlined();
    private readonly TmProFontSetter buy = Theme.Strong().Wrapped();
    private readonly TmProFontSetter buyPrice = Theme.Strong().FontSized(17);

    public MarketItemUI()
    {
        Radius = Theme.Radius;
        BuyButton = new Button(OnButtonClicked)
        {
            new Row(gap: 8, Align.Center) { imgMark.Sized(22), buy, buyPrice }.Pad(12, 2),
        };
        // The free badge takes its own line above the picture: in some languages it is long enough to reach the crate.
        Add(new Column(gap: 4)
        {
            textFree.Tall(18).Inset(right: 26), imgIcon.Grow(), title.Tall(26), BuyButton.Tall(42).Named("buy"),
        }.Pad(10));
        Add(Theme.Icon("info", 20, Theme.Muted).AtRight().AtTop().Inset(top: 9, right: 9));
    }

    public Button BuyButton { get; }

    /// <summary>
    /// The glow is wider than the tile and ends above its foot: at 236 by 222 it runs from -11.8 to
    /// 247.8 across and down to about 168.7.
    /// </summary>
    private static Sprite Ground(SKColor light, SKColor edge) => Sprite.Drawn((canvas, size) =>
    {
        new Plate(Theme.Slate, Theme.Radius) { Border = edge }.Paint(canvas, size);
        Theme.PaintGlow(canvas, new SKRect(-0.05f * size.Width, 0, 1.05f * size.Width, 0.76f * size.Height), light);
    });

    private void ShowCase()
    {
        // IsFree is asked first because IsUnlocked is also true for a free case, which would
        // otherwise get the ON_SALE ground.
        Background = IsFree ? FREE : IsUnlocked ? ON_SALE : LOCKED;
        (imgIcon.Sprite, imgIcon.Alpha) = (CaseTemp.GetSprite(isSouvenir), IsUnlocked ? 1 : 0.45f);
        (title.Text, title.Color) = (CaseTemp.Name, IsUnlocked ? Theme.Ink : Theme.Muted);
        textFree.Visible = IsFree;
    }

    private void ShowPrice()
    {
        // StyleButton hides buyPrice, so the price has to be made visible after it.
        if (HasMoney)
            StyleButton(ResourcesManager.GetBaseButton(Theme.Green), Theme.Green);
        else
            StyleButton(BUTTON_REFUSED, Theme.Muted);
        buy.SetKey("Basic.Buy");
        (buyPrice.Text, buyPrice.Visible) = (Util.GetFormattedMoney(TotalPrice), true);
    }

    private void ShowLocked()
    {
        // The smaller, uncapitalised text must be set after StyleButton, which puts back capitals
        // and size 16.
        StyleButton(BUTTON_REFUSED, Theme.Muted, "lock");
        (buy.Capitals, buy.FontSize) = (false, 14);
        buy.SetKey("Basic.UnlockAt", Ranks.NumberedNameOf(CaseTemp.UnlLevel));
    }

    private void ShowWait(int seconds, bool reachable)
    {
        // With 0 seconds and a reachable video the button reads Button.Open with the video icon.
        // With 75 seconds left it shows the clock and "01:15". Unreachable gives the wifi-off
        // icon, and at 0 seconds the connection text.
        var ready = seconds == 0 && reachable;
        StyleButton(ready ? BUTTON_VIDEO : BUTTON_REFUSED, Theme.Accent, ready ? "video" : reachable ? "clock" : "wifi-off");
        if (seconds > 0)
            buy.Text = MarketRules.GetTimer(seconds);
        else
            buy.SetKey(reachable ? "Button.Open" : "Dialog.Connection.Stat2");
    }

    /// <summary>
    /// Sets all that the button states vary, including the text size and the price's visibility, so
    /// that nothing remains from the case a reused tile showed before.
    /// </summary>
    private void StyleButton(Sprite? plate, SKColor color, string? icon = null)
    {
        BuyButton.Background = plate;
        buy.Color = buyPrice.Color = imgMark.Color = color;
        (buy.Capitals, buy.FontSize, buyPrice.Visible) = (true, 16, false);
        (imgMark.Visible, imgMark.Sprite) = (icon != null, icon == null ? null : Art.Get("icon/" + icon));
    }
}
