/*
 * Shows a heading above rows of scores, which Show clears and fills again on each call.
 */
namespace Mirovale.Game;

/// <summary>The best scores reported on this machine.</summary>
public sealed class LeaderboardView : Node
{
    private readonly Column items = [];

    public void Show(IReadOnlyList<ScoreEntry> scores)
    {
        items.Clear();
        // The rank is simply the position in the list, so the scores must arrive with the best
        // first. Times are converted to the device's zone, and "g" writes them as a short date and
        // time.
        items.Add(StatItem.Rows([.. scores.Select((entry, index) => (
            $"{index + 1}.   {TimeZoneInfo.ConvertTime(entry.Time, Device.Current.Clock.LocalTimeZone):g}",
            Localization.Get("Leaderboard.Score", entry.Score)))]));
    }

    protected override Node Build() => new Column(Theme.Gap)
    {
        new Row(gap: 16)
        {
            Theme.Icon("trophy", 40, Theme.Accent),
            new Column(gap: 0, Align.Center)
            {
                Theme.Heading("Leaderboard.Title"),
                Theme.Body("Leaderboard.Desc").FontSized(14),
            }.Grow(),
        }.Pad(14, 0).Tall(70),
        items.Backed(Theme.Well).Pad(14, 10).Grow(),
    };
}
