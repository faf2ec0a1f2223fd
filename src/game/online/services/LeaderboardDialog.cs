namespace Mirovale.Game;

/// <summary>The best experience scores reported on this machine.</summary>
public sealed class LeaderboardDialog : Dialog
{
    private readonly Column rows = new(gap: 4);

    /// <summary>The view belongs to the game services, and has no id among the game's own dialogs.</summary>
    public override Type CurrType => Type.None;

    public void Init(IReadOnlyList<ScoreEntry> scores)
    {
        rows.Clear();
        rows.Add(scores.Select(RowOf));
    }

    protected override Node Build() => Frame(Theme.Heading("Leaderboard.Title"), width: 720, new Column(gap: 14)
    {
        new Row(gap: 14) { Theme.Icon("trophy", 40, Theme.Accent), Theme.Body("Leaderboard.Desc").Grow() },
        rows,
    });

    private static Node RowOf(ScoreEntry entry, int place)
    {
        var rank = Ranks.OfExperience(int.CreateSaturating(entry.Score));
        var color = place == 0 ? Theme.Accent : Theme.Ink;
        return new Row(gap: 14)
        {
            Theme.Strong().Colored(color).TextRight().Wide(28).Saying($"{place + 1}."),
            new RankBadge(34).With(badge => badge.Show(rank)),
            Theme.Strong().Grow().Saying(Ranks.NameOf(rank)),
            Theme.Caption().Saying($"{entry.Time.ToLocalTime():d}"),
            Theme.Strong().Colored(color).TextRight().Wide(160).Saying($"{entry.Score:N0} XP"),
        }.Pad(12, 0).Tall(46).Backed(place == 0 ? Theme.Selected : Theme.Panel);
    }
}
