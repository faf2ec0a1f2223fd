namespace Mirovale.Game;

/// <summary>The gift in the top bar. A ring fills towards the next daily reward, and the gift lights up when it is due.</summary>
public sealed class DailyRewardButton : Button
{
    private const float DAILY_UPDATE_INTERVAL = 90;

    private static readonly Sprite RING =
        new Plate(SKColors.Transparent, float.MaxValue) { Border = SKColors.White, BorderWidth = 3 };

    private readonly Image imgDailyIndicator = new(RING) { FillMethod = ImageFill.Radial, Color = Theme.Accent };
    private readonly Node imgDailyIcon = [Theme.Halo(Theme.Accent.Fade(0.55f)), Theme.Picture("daily/gift").Sized(36)];
    private float dailyUpdateCounter;

    public bool ShowsClaimable => imgDailyIcon.Visible;

    private static bool IsDue =>
        !SDKLoader.Instance.OfflineMode && PlayerData.Instance.DailyReward.CanClaim(ServerTime.Instance.Now);

    protected override Node Build() =>
        [new Image(RING).Colored(Theme.Steel), imgDailyIndicator, Theme.Icon("gift", 24, Theme.Muted), imgDailyIcon];

    protected override void OnAwake()
    {
        (Name, Radius, Width, Height) = ("daily", float.MaxValue, 50, 50);
        this.Listen(EVENT.DAILY_CLAIM, CheckDailyIcon);
        this.Listen(EVENT.OFFLINE_MODE, CheckDailyIcon);
        this.Listen(EVENT.ONLINE_MODE, CheckDailyIcon);
        CheckDailyIcon();
    }

    protected override void OnUpdate()
    {
        dailyUpdateCounter += Time.Delta;
        // The ring can wait, but a new player's first gift falls due a moment after the start.
        if (dailyUpdateCounter > DAILY_UPDATE_INTERVAL || IsDue != ShowsClaimable)
            CheckDailyIcon();
    }

    // The ring moves on only every so often, and the gift lights up when the wait has passed.
    protected override double UpdateDue => IsDue != ShowsClaimable
        ? Time.NOW
        : Math.Min(Time.In(DAILY_UPDATE_INTERVAL - dailyUpdateCounter),
            IsDue ? Time.NEVER : ServerTime.Instance.WhenPast(PlayerData.Instance.DailyReward.UnlockSecondsTimestamp));

    protected override void OnClick()
    {
        if (!BaseSceneManager.CanClick())
            return;

        if (SDKLoader.Instance.OfflineMode)
        {
            DialogManager.Instance.ShowNoConnection();
            return;
        }

        AudioManager.PlaySound(Sound.MenuPositive);
        DialogManager.Instance.ShowDailyReward();
    }

    private void CheckDailyIcon()
    {
        var (online, reward) = (!SDKLoader.Instance.OfflineMode, PlayerData.Instance.DailyReward);
        dailyUpdateCounter = 0;
        imgDailyIcon.Visible = IsDue;
        imgDailyIndicator.FillAmount = online ? reward.FloatToClaim(ServerTime.Instance.Now) : 0;
    }
}
