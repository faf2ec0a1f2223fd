/*
 * Asks for rewarded videos in a running game and records each reward that is paid. Ask adds the
 * given name to the list only when the callback runs, so the list shows which request paid and how
 * often.
 */
namespace Mirovale.Tests;

public sealed class AdsManagerTests : IDisposable
{
    private readonly TestGame game = new TestGame().Start();
    private readonly List<string> rewards = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_video_rewards_once_and_only_when_it_is_closed_after_its_end()
    {
        Ask("skipped");
        game.Play(4.5);
        game.CloseVideo();
        Ask("watched");
        // Eight seconds reach the end of the video, which 4.5 did not, yet the reward still waits
        // for the closing.
        game.Play(8);
        Assert.Empty(rewards);

        game.CloseVideo();
        game.Play(1);
        Assert.Equal(["watched"], rewards);
    }

    [Fact]
    public void Without_a_video_the_player_is_told_and_the_reward_never_comes()
    {
        game.VideoReady = false;
        Ask("refused");
        game.WaitForDialog<InfoDialog>();
        Assert.Contains(Localization.Get("Dialog.NoAds"), game.Texts());

        // A video that becomes ready later must not revive the refused request.
        game.VideoReady = true;
        game.Play(8);
        Assert.False(game.IsVideoPlaying);
        Assert.Empty(rewards);
    }

    [Fact]
    public void The_video_takes_the_pointer_and_the_back_key_from_the_scene()
    {
        Ask("skipped");
        game.Frame();
        Assert.Throws<InvalidOperationException>(() => game.Click("menuSettings"));

        // The back key closes the video without a reward and does not ask the game to quit.
        game.Back();
        game.Frame();
        Assert.False(game.IsVideoPlaying);
        Assert.False(game.Stage.QuitRequested);
        Assert.Empty(rewards);
    }

    private void Ask(string reward) =>
        AdsManager.Instance.ShowRewardedAd(Analytics.VIDEO_LOCATION.LuckyWheel, () => rewards.Add(reward));
}
