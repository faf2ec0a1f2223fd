/*
 * Lays out the promo tab: the code's entry row, a status line below it and the codes already
 * redeemed at the bottom. Submitting the field and clicking the button both lead to OnOkClicked,
 * so its checks cover either way in.
 */
namespace Mirovale.Game;

public sealed partial class PromoCodeUI
{
    private readonly TextField input = Theme.TextField("Promo.Input");
    private readonly TmProFontSetter textDesc = Theme.Strong().FontSized(18).Wrapped().TextCentered();
    private readonly TmProFontSetter textPast = Theme.Body().FontSized(15).TextCentered().Truncating();
    /// <summary>
    /// Null until Build assigns it, so IsChecking, whose setter writes to it, must not be set
    /// earlier.
    /// </summary>
    private TextButton button = null!;

    protected override Node Build() => new Column(gap: 12)
    {
        Theme.ScreenTitle("Promo.Title"),
        new Column(gap: 14, Align.Center)
        {
            new Node { Theme.Halo(Theme.Accent.Fade(0.2f)).Sized(560, 250), Theme.Picture("promo/ticket") }.Tall(190),
            Theme.Body("Promo.Desc").FontSized(18).TextCentered(),
            new Row(Theme.Gap)
            {
                input.With(field => field.Submitted += OnOkClicked).Grow().Named("code"),
                (button = Theme.GreenButton("Button.Ok", OnOkClicked).Named("redeem")),
            }.Wide(560),
            textDesc.Tall(52).Named("status"),
        }.Backed(Theme.Panel).Pad(24, 12).Grow(),
        textPast.Backed(Theme.Well).Pad(20, 8).Tall(68).Named("pastCodes"),
    };
}
