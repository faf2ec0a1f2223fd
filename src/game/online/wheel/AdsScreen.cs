namespace Mirovale.Game;

/// <summary>The lucky wheel: the first spin is a gift, later ones take a free spin or a video.</summary>
public sealed partial class AdsScreen : BaseScreen
{
    public const string KEY_FIRSTTIME = "ke_lcwhlfrc";

    private readonly LuckyWheel luckyWheel = new();
    private WheelPrizes prizes = null!;

    /// <summary>Announces the prize of the spin in progress, which was paid when it began.</summary>
    private Action? announce;

    public override ScreenType ScrType => ScreenType.Ads;

    public override bool IsBusy => announce != null;

    private static bool IsFirstSpin => PlayerPrefs.GetInt(KEY_FIRSTTIME, 1) == 1;

    private static PlayerData Player => PlayerData.Instance;

    public override bool OnBackPressed() => true;

    protected override void Init()
    {
        ListenWhileShown(EVENT.OFFLINE_MODE, OnOfflineState);
        imgBg.KillTweens();
        imgBg.Faded(0).FadeTo(1, 0.8f);
        wheel.Reset();
        prizes = WheelPrizes.Of(Player.Upgrades);
        ShowPrizes();
        RefreshBoosts(anim: false);
        RefreshButtons();
    }

    private void OnOfflineState()
    {
        wheel.StopNow();
        if (ScreenManager.Instance.ChangeScreen(ScreenType.Games))
            MainMenuController.Instance.Init(ScreenType.Games);
    }

    private void OnSpinPressed()
    {
        AudioManager.PlaySound(Sound.MenuPositive);
        if (IsFirstSpin)
        {
            PlayerPrefs.SetInt(KEY_FIRSTTIME, 0);
            OnSpin(firstSpin: true, freeSpin: false);
        }
        else if (Player.FreeSpins.Value > 0)
        {
            Player.FreeSpins.Add(-1);
            OnSpin(firstSpin: false, freeSpin: true);
        }
        else
        {
            AdsManager.Instance.ShowRewardedAd(Analytics.VIDEO_LOCATION.LuckyWheel, OnVideoWatched);
        }
    }

    private void OnVideoWatched()
    {
        Analytics.Current.LogVideoCompleted(Analytics.VIDEO_LOCATION.LuckyWheel);
        Player.Stats.ChangeValue(StatId.VideosWatched, 1);
        OnSpin(firstSpin: false, freeSpin: false);

        // The connection was lost behind the video, and took the player away from the wheel.
        if (!IsShown)
            wheel.StopNow();
    }

    private void OnSpin(bool firstSpin, bool freeSpin)
    {
        Player.Stats.ChangeValue(StatId.WheelSpins, 1);
        luckyWheel.GenerateReward(firstSpin);

        // The spin is spent here, so its prize goes into the same save: a kill in mid-spin loses neither.
        announce = luckyWheel.RewardItem(prizes, firstSpin, freeSpin);
        wheel.Spin(luckyWheel.GetRotation(), OnWheelStopped);
        RefreshButtons();
    }

    private void OnWheelStopped()
    {
        var show = announce!;
        announce = null;
        show();
        if (luckyWheel.GetReward() == LuckyWheel.Type.Money)
        {
            var at = wheel.ToCanvas(wheel.Size * new Vector2(0.5f, 0.3f));
            var amount = Util.GetFormattedMoney(prizes.MoneyReward);
            ClicksTextController.Instance.ShowText(at.X, at.Y, amount, ClicksTextController.COLOR_MONEY);
        }
        ShowPrizes();
        RefreshBoosts(anim: true);
        RefreshButtons();
    }

    // The gift spin pays a better skin than the upgrade gives yet, and the board must not promise less.
    private void ShowPrizes()
    {
        var shown = IsFirstSpin ? prizes with { SkinReward = LuckyWheel.FIRST_SPIN_RANGE } : prizes;
        foreach (var row in prizeRows)
            row.Show(shown);
    }

    private void RefreshButtons()
    {
        var freeSpins = Player.FreeSpins.Value;
        var key = IsFirstSpin ? "Button.FreeSpin" : freeSpins > 0 ? "Button.FreeSpin.Arg" : "Button.Spin";
        buttonSpin.WithIcon(IsFirstSpin || freeSpins > 0 ? null : "video").Label.SetKey(key, freeSpins);
        // The wheel stops under the pointer: the spin button that comes back holds the rest of a double click.
        buttonSpin.Interactable = buttonBoosts.Interactable = buttonUpgrades.Interactable = !IsBusy;
        foreach (var row in prizeRows)
            row.SetWon(wheel.Winner?.Prize == row.Prize);
    }

    private void RefreshBoosts(bool anim)
    {
        var anyActive = ActiveBoostsPanel.Describe().Any();
        mascot.Visible = !anyActive;
        activeBoostsPanel.Init();
        if (anyActive && !activeBoostsPanel.Visible)
            activeBoostsPanel.Show(anim);
        else if (!anyActive && activeBoostsPanel.Visible)
            activeBoostsPanel.Hide(anim);
    }

    private static void OnActiveBoostsPressed() => DialogManager.Instance.ShowInfo(
        Localization.Get("Button.ActiveBoosts"),
        string.Join('\n', ActiveBoostsPanel.Describe().DefaultIfEmpty(Localization.Get("LuckyWheel.Boost.Inactive"))),
        textAlign: Align.Start);

    private static void OnUpgradePressed()
    {
        var upgrades = (UpgradesScreen)ScreenManager.Instance.GetScreenByType(ScreenType.Upgrades)!;
        upgrades.CurrentSideIdx = PlayerUpgrades.CATEGORY_WHEEL;
        MainMenuController.Instance.SimulatePressMenuButton(ScreenType.Upgrades);
    }
}
