namespace Mirovale.Game;

/// <summary>Welcomes the player back with the offline bot's income. However it is left, it pays.</summary>
public sealed class OfflineIncomeDialog : Dialog, IOwesThePlayer
{
    private const int VIDEO_FACTOR = 2;

    private readonly TmProFontSetter textDesc = Theme.Body();
    private readonly TmProFontSetter textReward = Theme.Title();
    private readonly ProgressBar bar = new(Theme.Green);
    private TextButton btnClaim = null!;
    private TextButton btnVideo = null!;
    private OfflineIncome income;
    private bool claimed;

    public override Type CurrType => Type.OfflineIncome;

    // A clock that ran backwards earns nothing, and uses up no claim.
    private bool IsTimeValid => income.SecondsAway >= 0;

    public void Init(double secondsOffline)
    {
        (income, claimed) = (OfflineIncome.For(secondsOffline), false);
        textReward.Text = Util.GetFormattedMoney(income.Reward);
        textDesc.SetKey("Dialog.Msg.OfflineInc", income.TimeText, textReward.Text);
        bar.Value = (float)income.PaidSeconds / income.CapSeconds;
        btnClaim.SetAmount("Common.Claim", Util.GetFormattedMoney(income.Reward));
        btnVideo.SetAmount("Common.Claim", Util.GetFormattedMoney(income.Reward * VIDEO_FACTOR));
        btnVideo.Visible = AdsManager.Instance.IsRewardedReady();
    }

    protected override Node Build() => Frame(Theme.Heading("Dialog.Title.OfflineInc"), width: 620, new Column(gap: 16)
    {
        new Node
        {
            Theme.Halo(Util.COLOR_DARK_BLUE.Fade(0.45f)).Sized(460, 210),
            Theme.Picture("feature/bot-inactive").Sized(170).Moved(-66, -4),
            Theme.Picture("reward/money-pile").Sized(140).Moved(78, 20),
        }.Tall(180),
        textReward.FontSized(44).Colored(Theme.Green).TextCentered(),
        bar.Wide(380),
        textDesc.FontSized(17).TextCentered().Inset(bottom: 6),
        DialogFrame.Buttons(
            btnClaim = Theme.GreenButton(null, OnBackPressed).Named("claim"),
            btnVideo = Theme.BlueButton(null, OnClaimVideoPressed).WithIcon("video").Named("claimVideo")),
    });

    protected override void OnBackPressedInternal()
    {
        if (IsTimeValid)
        {
            AudioManager.PlaySound(Sound.MenuPositive);
            Claim(times: 1);
        }

        Hide();
    }

    public Owed Owed => Owed.OfflineIncome;

    // A quit takes the plain claim, also during the video: the absence it was for is over once the session end is saved.
    // A video already watched to its end is settled before, and pays its own claim. A pause leaves the offer open, and
    // the session end that it saves offers the absence again after a kill.
    public void Settle(bool quit)
    {
        if (quit && IsTimeValid && !claimed)
            Claim(times: 1);
    }

    private void OnClaimVideoPressed()
    {
        AudioManager.PlaySound(Sound.MenuPositive);
        AdsManager.Instance.ShowRewardedAd(Analytics.VIDEO_LOCATION.OfflineIncome, OnVideoWatched);
    }

    private void OnVideoWatched()
    {
        // The reward comes a frame after the video closes, by when a plain claim may have been made.
        if (IsActivated && IsTimeValid && !claimed)
        {
            Analytics.Current.LogVideoCompleted(Analytics.VIDEO_LOCATION.OfflineIncome);
            Claim(VIDEO_FACTOR);
        }

        Hide();
    }

    private void Claim(int times)
    {
        claimed = true;
        income.Claim(times);
    }
}
