/*
 * Queues the rank dialogs and decides what a rise in rank sets off. A RANK event reaches
 * OnRankChanged, which lets only a rise through to AnnounceRank; that queues the celebration first
 * and then, at chosen ranks, a prompt to rate or to join. The two preferences keep a prompt from
 * coming back after a yes.
 */
namespace Mirovale.Game;

public sealed partial class DialogManager
{
    /// <summary>The preferences that say a prompt was answered with yes, here or in the settings.</summary>
    public const string KEY_RATE = "kisrted";
    public const string KEY_COMMUNITY = "kiscmnint";

    /// <summary>
    /// Ranks count from 0, so the player sees these as 2, 4, 6, 8 and 11.
    /// </summary>
    private static readonly int[] RATE_RANKS = [1, 3, 5, 7, 10];
    /// <summary>
    /// None of these is in RATE_RANKS, so one new rank queues at most one prompt.
    /// </summary>
    private static readonly int[] COMMUNITY_RANKS = [4, 9];

    public void ShowRankDetail(bool newUnlocked) => Enqueue<RankDialog>(dialog => dialog.Init(newUnlocked));

    public void ShowLeaderboard(IReadOnlyList<ScoreEntry> scores) => Enqueue<LeaderboardDialog>(dialog => dialog.Init(scores));

    public void ShowRateDialog(Prompt prompt) => Enqueue<RateDialog>(dialog => dialog.Init(prompt));

    protected override void OnAwake() => this.Listen(EVENT.RANK, OnRankChanged);

    // A rank can also fall, when a cloud copy with less experience is loaded: that is no news to celebrate.
    private void OnRankChanged()
    {
        var rank = PlayerData.Instance.Rank;
        // A jump over several ranks, say from 2 to 5, announces 5 alone.
        if (PlayerData.Instance.IsLoaded && rank.Value > rank.Previous)
            AnnounceRank(rank.Value);
    }

    private void AnnounceRank(int rank)
    {
        Analytics.Current.LogRankUp(rank);
        ShowRankDetail(newUnlocked: true);
        if (RATE_RANKS.Contains(rank) && PlayerPrefs.GetInt(KEY_RATE) == 0)
            ShowRateDialog(new Prompt("Rate.Title", "Rate.Msg", "Button.RateNow", Mascot.Gesture.Cheer, () => Rate(rank)));
        if (COMMUNITY_RANKS.Contains(rank) && PlayerPrefs.GetInt(KEY_COMMUNITY) == 0)
            ShowRateDialog(new Prompt("Rate.Title.FB", "Rate.Msg.FB", "Button.JoinNow", Mascot.Gesture.Wave, JoinCommunity));
    }

    private static void Rate(int rank)
    {
        Util.OpenRateURL();
        PlayerPrefs.SetInt(KEY_RATE, 1);
        Analytics.Current.LogRate("popupDialog", rank);
    }

    private static void JoinCommunity()
    {
        Util.OpenLink(Device.Current.Settings.Links.Community);
        PlayerPrefs.SetInt(KEY_COMMUNITY, 1);
    }
}
