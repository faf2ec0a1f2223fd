/*
 * Fills the rank dialog in one of two modes, chosen by Init. Celebrate shows the rank just reached
 * and what opened at it; InitRankData shows a rank to browse, at first the player's own, with what
 * the next rank opens. Both go through SetContnet, which records the rank in currentRankData, and
 * the arrows step from there into InitRankData.
 */
namespace Mirovale.Game;

/// <summary>Celebrates a new rank with what it opened, or lets the player browse what the ranks ahead will open.</summary>
public sealed partial class RankDialog : Dialog
{
    private int currentRankData;

    public override Type CurrType => Type.Rank;

    private static int PlayerRank => PlayerData.Instance.Rank.Value;

    public void Init(bool newUnlocked)
    {
        textTitle.SetKey(newUnlocked ? "Rank.New" : "RankDialog.Title");
        textDesc.SetKey(newUnlocked ? "Rank.FeaturesUnlocked" : "Rank.NextUnlock");
        goProgress.Visible = !newUnlocked;
        if (newUnlocked)
            Celebrate();
        else
            InitRankData(PlayerRank);
    }

    private void Celebrate()
    {
        AudioManager.PlaySound(Sound.Xp);
        goArrowLeft.Visible = goArrowRight.Visible = false;
        var unlocks = RankUnlock.At(PlayerRank);
        SetContnet(PlayerRank, unlocks);
        if (SceneManager.Instance.ActiveScene == SceneManager.Scene.Game)
            unlocks.ForEach(unlock => MainMenuController.Instance.SetNotification(unlock.Screen));

        // Set before the tween, which waits 0.2 seconds; otherwise the badge would stand there at
        // full size and then vanish to pop in.
        badge.Scale = Vector2.Zero;
        badge.ScaleTo(1, 0.4f).Delayed(0.2f).Eased(Ease.OutBack);
        confetti.After(SLIDE_SECONDS, () => confetti.Burst(60));
    }

    private void InitRankData(int rank)
    {
        // A player at rank 16 or below can browse from 0 up to 17, where the right arrow goes. A
        // player above 16 starts past both limits and gets no arrows.
        goArrowLeft.Visible = rank > 0 && PlayerRank <= Ranks.LAST_NAMED;
        goArrowRight.Visible = rank <= Ranks.LAST_NAMED;
        SetContnet(rank, RankUnlock.At(rank + 1));
        SetTitleData(rank);
    }

    private void SetTitleData(int rank)
    {
        var xp = PlayerData.Instance.Xp.Value;
        // At rank 99 both calls return the last threshold, so span is 0; the isTop cases below
        // keep it out of the text.
        var (start, span) = (Ranks.StartOf(rank), Ranks.StartOf(rank + 1) - Ranks.StartOf(rank));
        var isTop = rank >= Ranks.MAX_RANK;
        rectProgressXP.Color = Ranks.ColorOf(rank);
        // Progress returns 1 at rank 99 whatever the experience, so a player exactly at its start
        // gets an empty bar here instead of a full one.
        rectProgressXP.Value = isTop && xp <= start ? 0 : Ranks.Progress(rank, xp);
        // The clamp serves browsing. With 1500 XP the player's rank 1 runs from 1000 to 3000 and
        // reads 500 / 2000, rank 2 ahead reads 0 / 4500, and rank 0 behind reads 1000 / 1000.
        textXp.Text = !isTop ? $"{Math.Clamp(xp - start, 0, span)} / {span} XP"
            : xp > start ? Localization.Get("RankDialog.TotalXp", xp)
            : Localization.Get("RankDialog.MaxRank");
    }

    private void SetContnet(int rank, List<RankUnlock> unlocks)
    {
        currentRankData = rank;
        badge.Show(rank);
        rays.Color = Ranks.ColorOf(rank);
        textName.Text = Ranks.NameOf(rank);
        rectParent.Clear();
        rectParent.Add(unlocks.Select(unlock => new RankDialogItemUI(unlock)));
        // The scroll view stays from rank to rank, so without this a new list could open where the
        // last one was left.
        scroll.ScrollToStart();
        textDesc.Visible = unlocks.Count > 0;
        goTextEmpty.Visible = unlocks.Count == 0;
    }

    private void OnArrowPressed(int val)
    {
        AudioManager.PlaySound(Sound.MenuPositive);
        InitRankData(currentRankData + val);
    }

    private void OnOkPressed()
    {
        AudioManager.PlaySound(Sound.MenuPositive);
        Hide();
    }

    private void OnTopPlayersClicked()
    {
        GameServices.Current.ShowLeaderboardUI(Device.Current.Settings.LeaderboardId, DialogManager.Instance.ShowLeaderboard);
        Hide();
    }
}
