/*
 * Switches between the editor, the statistics and the leaderboard, and keeps the portrait in step
 * with the player's data. Init picks the first page and hands it to SetState, which shows it
 * through ShowPage and loads its contents. ProfileState.None has two roles: given to Init it asks
 * for a default page, while in ShowPage it stands for the leaderboard. isFirstTime is read once
 * per Init and decides the title, whether renaming costs an ad, and whether leaving marks the
 * profile as created.
 */
namespace Mirovale.Game;

/// <summary>The player's profile: an editor of the avatar and the name, and the statistics.</summary>
public sealed partial class ProfileDialog : Dialog
{
    private ProfileState currState;
    private bool isFirstTime;

    public enum ProfileState
    {
        None,
        EditProfile,
        Stats,
    }

    public override Type CurrType => Type.Profile;

    private static PlayerData Player => PlayerData.Instance;

    public void Init(ProfileState forceState)
    {
        // Comes before SetState, which may read the statistics right away.
        Player.Stats.UpdateNonSaveStats();
        isFirstTime = !Player.Tutorial.ProfileCreateCompleted.Value;
        // A requested page wins. Otherwise a player whose profile is not yet created gets the
        // editor, and others the statistics.
        SetState(forceState != ProfileState.None ? forceState : isFirstTime ? ProfileState.EditProfile : ProfileState.Stats);
        ShowPlayer();
    }

    protected override void OnBackPressedInternal()
    {
        if (isFirstTime)
            Player.Tutorial.ProfileCreateCompleted.Set(true);
        // Without this, opening the dialog again on the same page would stop at SetState's first
        // check and keep the old contents.
        currState = ProfileState.None;
        EventManager.Broadcast(EVENT.PROFILE_CHANGE);
        Hide();
    }

    private void SetState(ProfileState state)
    {
        if (state == currState)
            return;

        ShowPage(state);
        if (state == ProfileState.Stats)
        {
            goWindowStats.Refresh();
            return;
        }

        // Only the editor is left here, as no caller passes None. The icon announces the ad that
        // OnRenameClicked asks for after the first time.
        btnRename.WithIcon(isFirstTime ? null : "video");
        inputPlayerName.Text = Player.PlayerAvatar.ShownName;
        editor.Init(Player.PlayerAvatar);
    }

    // The leaderboard takes the place of both pages.
    private void ShowPage(ProfileState state)
    {
        currState = state;
        goWindowEdit.Visible = btnEdit.IsSelected = state == ProfileState.EditProfile;
        goWindowStats.Visible = btnStats.IsSelected = state == ProfileState.Stats;
        leaderboard.Visible = btnTopPlayers.IsSelected = state == ProfileState.None;
        textTitle.SetKey(
            !goWindowEdit.Visible ? "Profile.Title" : isFirstTime ? "Profile.Title.Create" : "SideMenu.Btn.ProfileEdit");
    }

    private void ShowPlayer()
    {
        avatar.Init(Player.PlayerAvatar);
        textProfileName.Bind(() => Player.PlayerAvatar.ShownName);
        textRank.Text = Ranks.NameOf(Player.Rank.Value);
        rankBadge.Show(Player.Rank.Value);
    }

    /// <summary>
    /// The page changes only once the scores arrive. It goes straight to ShowPage, because SetState
    /// would go on to load the editor for None.
    /// </summary>
    private void OnTopPlayersClicked() => GameServices.Current.ShowLeaderboardUI(Device.Current.Settings.LeaderboardId, scores =>
    {
        leaderboard.Show(scores);
        ShowPage(ProfileState.None);
    });

    private void OnRenameClicked()
    {
        if (isFirstTime)
        {
            Rename();
            return;
        }

        // The name changes only inside the callback, so it stays as it was unless the ad calls
        // back.
        AdsManager.Instance.ShowRewardedAd(Analytics.VIDEO_LOCATION.UserRename, () =>
        {
            Analytics.Current.LogVideoCompleted(Analytics.VIDEO_LOCATION.UserRename);
            Rename();
        });
    }

    private void Rename()
    {
        // Spaces at either end would only push the name off the middle of its card.
        inputPlayerName.Text = inputPlayerName.Text.Trim();
        // Checked after trimming, so a name made only of spaces also becomes the default one.
        if (inputPlayerName.Text.Length == 0)
            inputPlayerName.Text = Localization.Get("Profile.Anonymous");
        Player.PlayerAvatar.PlayerName = Localization.ToUpper(inputPlayerName.Text);
        ShowPlayer();
        // Sent after the name is stored, so listeners read the new one.
        EventManager.Broadcast(EVENT.PROFILE_CHANGE);
    }
}
