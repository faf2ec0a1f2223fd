/*
 * Lists the scores handed to Show as ranked rows, in the order given, under a fixed heading. Build
 * places the heading and the rows column, and Show refills that column through RowOf, so a later
 * call replaces the earlier list.
 */
namespace Mirovale.Game;

/// <summary>The best experience scores reported on this machine, each with the rank that it stands for.</summary>
public sealed class LeaderboardView : Node
{
    private readonly Column rows = new(gap: 4);

    public void Show(IReadOnlyList<ScoreEntry> scores)
    {
        rows.Clear();
        rows.Add(scores.Select(RowOf));
    }

    protected override Node Build() => new Column(Theme.Gap)
    {
        new Row(gap: 14) { Theme.Icon("trophy", 40, Theme.Accent), Theme.Body("Leaderboard.Desc").FontSized(15).Grow() }.Tall(52),
        rows,
    };

    private static Node RowOf(ScoreEntry entry, int place)
    {
        // Scores are long but ranks are looked up by int, so a larger score is held at
        // int.MaxValue; an unchecked cast would wrap 2,147,483,648 to a negative number.
        var rank = Ranks.OfExperience(int.CreateSaturating(entry.Score));
        var color = place == 0 ? Theme.Accent : Theme.Ink;
        return new Row(gap: 14)
        {
            Theme.Strong().Colored(color).TextRight().Wide(28).Saying($"{place + 1}."),
            new RankBadge(34).With(badge => badge.Show(rank)),
            Theme.Strong().Grow().Saying(Ranks.NameOf(rank)),
            Theme.Caption().Saying($"{TimeZoneInfo.ConvertTime(entry.Time, Device.Current.Clock.LocalTimeZone):d}"),
            Theme.Strong().Colored(color).TextRight().Wide(160).Saying(Localization.Get("Leaderboard.Score", entry.Score)),
        }.Pad(12, 0).Tall(40).Backed(place == 0 ? Theme.Selected : Theme.Panel);
    }
}
