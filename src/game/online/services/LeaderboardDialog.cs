namespace Mirovale.Game;

/// <summary>The leaderboard in a window of its own.</summary>
public sealed class LeaderboardDialog : Dialog
{
    private readonly LeaderboardView view = [];

    /// <summary>The view belongs to the game services, and has no id among the game's own dialogs.</summary>
    public override Type CurrType => Type.None;

    public void Init(IReadOnlyList<ScoreEntry> scores) => view.Show(scores);

    protected override Node Build() => Frame(Theme.Heading("Leaderboard.Title"), width: 720, view);
}
