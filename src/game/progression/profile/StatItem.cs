namespace Mirovale.Game;

/// <summary>One row of the statistics or of the leaderboard: what it is, and how much.</summary>
public sealed class StatItem : Node
{
    public StatItem(bool last, string description, string value)
    {
        Add(new Row(Theme.Gap)
        {
            Theme.Body().With(textDesc => textDesc.Text = description).Grow(),
            Theme.Strong().FontSized(17).With(textValue => textValue.Text = value),
        }.Pad(6, 0));
        if (!last)
            Add(Theme.Divider().AtBottom());
        Height = 40;
    }

    public static IEnumerable<Node> Rows(IReadOnlyList<(string Description, string Value)> lines) =>
        lines.Select((line, index) => new StatItem(index == lines.Count - 1, line.Description, line.Value));
}
