namespace Mirovale.Game;

/// <summary>The sign-in and the experience leaderboard. Both are local to this machine, so signing in cannot fail.</summary>
public sealed class GameServices
{
    private bool isInited;

    public static GameServices Current => Stage.Current.GetOrCreate<GameServices>();

    public bool IsLoggedIn { get; private set; }

    public void Init(bool shouldLogin)
    {
        if (!isInited && shouldLogin)
            Login();
        isInited = true;
    }

    /// <summary>Signs in and reports the player's experience.</summary>
    public void Login()
    {
        IsLoggedIn = true;
        ReportScoreToLedearboard(PlayerData.Instance.Xp.Value, Device.Current.Settings.LeaderboardId);
    }

    public void Logout() => IsLoggedIn = false;

    public void ReportScoreToLedearboard(long score, string leaderboardID)
    {
        if (IsLoggedIn)
            Leaderboard.Report(leaderboardID, new ScoreEntry(score, Device.Current.Clock.GetUtcNow()));
    }

    /// <summary>Signs in if need be, then hands the best scores to the view.</summary>
    public void ShowLeaderboardUI(string leaderboardID, Action<IReadOnlyList<ScoreEntry>> show)
    {
        if (!IsLoggedIn)
            Login();
        show(Leaderboard.BestScores(leaderboardID));
    }
}
