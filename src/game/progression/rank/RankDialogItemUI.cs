namespace Mirovale.Game;

/// <summary>One line of what a rank unlocks.</summary>
public sealed class RankDialogItemUI(RankUnlock unlock) : Node
{
    protected override Node Build() => new Row(gap: 12)
    {
        new Image(unlock.Picture).Sized(62, 54),
        Theme.Strong().FontSized(15).Wrapped().Grow().Saying(unlock.Text),
    }.Pad(10, 4).Backed(Theme.Panel);
}
