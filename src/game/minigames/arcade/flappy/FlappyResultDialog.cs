/*
 * Shows what a finished flight brought and leads on to the next one or the menu. The controller
 * has already paid the money coin by coin, so Init only displays and logs it, and keeps the amount
 * for OnVideoWatched to pay a second time. The back key and the Again button share one path, which
 * starts a new run; the menu button has its own.
 */
namespace Mirovale.Game;

/// <summary>The coins and money of a flight, with a video that pays the money once more.</summary>
public sealed class FlappyResultDialog() : ArcadeResultDialog(Analytics.VIDEO_LOCATION.BoostFlappy)
{
    private readonly TmProFontSetter textCoins = Theme.Title().Colored(Theme.Accent).Named("coins");
    private readonly TmProFontSetter textMoney = Theme.Title().Colored(Theme.Green).Named("money");
    private decimal money;

    public override Type CurrType => Type.FlappyResult;

    public void Init(int coins, decimal earned)
    {
        money = earned;
        (textCoins.Text, textMoney.Text) = ($"x{coins}", Util.GetFormattedMoney(money));
        Analytics.Current.LogFlappy(coins, (double)money);
        // A flight without coins earned nothing, so a second payment would be worth nothing
        // either.
        VideoOffer.Visible = coins > 0 && AdsManager.Instance.IsRewardedReady();
        VideoOffer.Label.SetKey("Flappy.Dialog.ExtraMoney", textMoney.Text);
    }

    protected override Node Build() => ResultFrame(
        Theme.Heading("Flappy.Dialog.Title"),
        picture: [Theme.Halo(Theme.Blue.Fade(0.35f)), Theme.Picture("feature/flappy").Sized(156)],
        table: new Column(Theme.WideGap, Align.Center)
        {
            Line("flappy/coin", "Flappy.Dialog.Coins", textCoins),
            Theme.Divider(),
            Line("currency/money", "Flappy.Dialog.Earned", textMoney),
        },
        menu: Theme.RedButton("Button.BackToMenu", OnMenuClicked),
        next: Theme.GreenButton("Flappy.Dialog.Again", OnResetClicked));

    /// <summary>
    /// Init puts the controller back into Start, so the new run waits behind the closing dialog for
    /// its first tap.
    /// </summary>
    protected override void OnBackPressedInternal()
    {
        ArcadeSceneManager.GameOf<FlappyController>().Init();
        Hide();
    }

    protected override void OnVideoWatched()
    {
        PlayerData.Instance.ChangeMoney(money, PlayerData.MoneyTypeEarn.Flappy);
        // Only the text doubles, while the field keeps the single amount: after earning 50, the
        // video pays another 50 and the dialog shows 100.
        textMoney.Text = Util.GetFormattedMoney(money * 2);
        ClicksTextController.Instance.ShowMoney(money);
    }

    private static Row Line(string picture, string key, Label value) =>
        new(gap: 14) { Theme.Picture(picture).Sized(40), Theme.Entry(key, value).Grow() };

    /// <summary>
    /// OnBackPressed leads to OnBackPressedInternal, which restarts the flight and hides the
    /// dialog.
    /// </summary>
    private void OnResetClicked()
    {
        AudioManager.PlaySound(Sound.MenuPositive);
        OnBackPressed();
    }

    private void OnMenuClicked()
    {
        AudioManager.PlaySound(Sound.MenuPositive);
        ArcadeSceneManager.BackToMenu();
        Hide();
    }
}
