/*
 * Starts a rewarded video with a callback that does nothing and stops partway through, or 0.1
 * seconds past its full length for the finished state.
 */
namespace Mirovale.Harness;

public static partial class Gallery
{
    public static void VideoPlaying(TestGame game) => PlayVideo(game, seconds: 1.5);

    public static void VideoFinished(TestGame game) => PlayVideo(game, RewardedVideoPlayer.SECONDS + 0.1);

    private static void PlayVideo(TestGame game, double seconds)
    {
        game.Start();
        AdsManager.Instance.ShowRewardedAd(Analytics.VIDEO_LOCATION.LuckyWheel, () => { });
        game.Play(seconds);
    }
}
