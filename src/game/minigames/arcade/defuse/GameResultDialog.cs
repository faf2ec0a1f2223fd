namespace Mirovale.Game;

/// <summary>The end of a defuse level: go on or claim the run's money, or after a loss rescue it with a video.</summary>
public sealed partial class GameResultDialog() : ArcadeResultDialog(Analytics.VIDEO_LOCATION.BoostDefuse), IOwesThePlayer
{
    private DefuseResult result = null!;
    private bool canClaim;
    private bool isBoostActive;

    public override Type CurrType => Type.GameResult;

    private static PlayerBoosts Boosts => PlayerData.Instance.Boosts;

    private string PayoutText => ArcadeRules.PayoutText(result.Money, isBoostActive);

    public void Init(DefuseResult ended)
    {
        (result, canClaim, isBoostActive) = (ended, ended.Success, Boosts.IsAvailableDefuse());
        Analytics.Current.LogDefuse(result.Level, result.Success, result.Time, result.Money);
        if (!result.Success)
            SpendBoost();
        VideoOffer.Visible = result is { Success: false, Level: > DefuseRules.FIRST_LEVEL }
            && AdsManager.Instance.IsRewardedReady();
        Refresh();
    }

    protected override void OnBackPressedInternal() => OnMenuClicked();

    protected override void OnVideoWatched() => Pay();

    public Owed Owed => Owed.DefuseRun;

    // The run's money would otherwise go with the game, while the level already counts as played. Going on risks it, so a
    // pause leaves the choice open and only books the money for a game that is killed before it comes back.
    public void Settle(bool quit)
    {
        if (quit)
            Claim();
        else if (canClaim)
            PlayerData.Instance.OweAtAKill(ArcadeRules.Payout(result.Money, isBoostActive), isBoostActive ? 1 : 0);
    }

    private void OnMenuClicked()
    {
        AudioManager.PlaySound(Sound.MenuPositive);
        if (!canClaim)
        {
            ArcadeSceneManager.BackToMenu();
            return;
        }

        Claim();
        ClicksTextController.Instance.ShowTextPointerPos(PayoutText, ClicksTextController.COLOR_MONEY);
        // The claim button now leads back to the menu: its new word holds the rest of a double click.
        Refresh();
    }

    private void Claim()
    {
        if (!canClaim)
            return;
        canClaim = false;
        Pay();
        SpendBoost();
    }

    private void OnNextClicked()
    {
        AudioManager.PlaySound(Sound.MenuPositive);
        ArcadeSceneManager.GameOf<DefuseController>().Init(canClaim ? result.Level + 1 : DefuseRules.FIRST_LEVEL);
        Hide();
    }

    private void Pay() =>
        PlayerData.Instance.ChangeMoney(ArcadeRules.Payout(result.Money, isBoostActive), PlayerData.MoneyTypeEarn.Defuse);

    private void SpendBoost()
    {
        if (isBoostActive)
            Boosts.ChangeDefuse(-1);
    }
}
