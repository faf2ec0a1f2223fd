namespace Mirovale.Game;

/// <summary>Shows a rewarded video, and grants the asker's reward once it was both watched to its end and closed.</summary>
public sealed class AdsManager : Singleton<AdsManager>, IOwesThePlayer
{
    private Action? callback;
    private bool triggerRewardedCompleted;
    private bool triggerRewardedGiveReward;

    public RewardedVideoPlayer VideoPlayer { get; } = [];

    public bool IsInitialized { get; private set; }

    protected override bool IsDontDestroyOnLoad => true;

    public void Init()
    {
        if (IsInitialized)
            return;
        VideoPlayer.Finished += OnRewardedVideoFinished;
        VideoPlayer.Closed += OnRewardedVideoClosed;
        IsInitialized = true;
    }

    public bool IsRewardedReady() => IsInitialized && VideoPlayer.CanShow;

    /// <summary>Without a video the player is told so, and the reward is dropped.</summary>
    /// <param name="callbackAction">Grants the reward, and logs the video for its placement.</param>
    public void ShowRewardedAd(Analytics.VIDEO_LOCATION location, Action callbackAction)
    {
        if (!IsRewardedReady())
        {
            DialogManager.Instance.ShowInfo(Localization.Get("Dialog.Title.Error"), Localization.Get("Dialog.NoAds"));
            return;
        }
        Util.LogDev($"Rewarded video for {location}");
        callback = callbackAction;
        VideoPlayer.Show();
    }

    protected override Node Build() => VideoPlayer;

    protected override void OnUpdate()
    {
        if (triggerRewardedGiveReward)
            GiveReward();
    }

    protected override double UpdateDue => triggerRewardedGiveReward ? Time.NOW : Time.NEVER;

    public Owed Owed => Owed.Video;

    // A video watched to its end has earned its reward, also when the game quits before the player collects it.
    public void Settle(bool quit)
    {
        if (quit && triggerRewardedCompleted)
            GiveReward();
    }

    private void GiveReward()
    {
        var earned = triggerRewardedCompleted;

        // Cleared first, so that a reward that fails halfway is not granted again in every frame.
        triggerRewardedCompleted = triggerRewardedGiveReward = false;
        if (earned)
            callback?.Invoke();
    }

    private void OnRewardedVideoFinished() => triggerRewardedCompleted = true;

    private void OnRewardedVideoClosed() => triggerRewardedGiveReward = true;
}
