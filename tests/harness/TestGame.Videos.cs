namespace Mirovale.Harness;

// The rewarded video that a click has just started.
public sealed partial class TestGame
{
    /// <summary>Set to false, the ads service has no video until the next launch.</summary>
    public bool VideoReady
    {
        get => Video.IsAvailable;
        set => Video.IsAvailable = value;
    }

    public bool IsVideoPlaying => Video.IsPlaying;

    private RewardedVideoPlayer Video => Stage.Get<AdsManager>().VideoPlayer;

    /// <summary>Watches the video to its end and closes it, which grants the reward.</summary>
    public void WatchVideo()
    {
        PlayUntil(() => Video is { IsPlaying: true, HasFinished: true }, RewardedVideoPlayer.SECONDS + 1);
        CloseVideo();
    }

    /// <summary>Closes the video now; before its end, that grants nothing.</summary>
    public void CloseVideo() => Click(Video.Descendants().Single(node => node.Name == "closeVideo"));
}
