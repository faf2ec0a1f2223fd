/*
 * Lays a number over a tinted picture, both sized from the side given to the constructor; Show
 * adds 1 to the number because ranks count from 0.
 */
namespace Mirovale.Game;

/// <summary>The hexagon that carries a rank's number in its colour.</summary>
public sealed class RankBadge : Node
{
    private readonly Image imgRankIcon = Theme.Picture("mark/rank");
    private readonly TmProFontSetter textLevel = Theme.Title().TextCentered();

    public RankBadge(float side)
    {
        Add([imgRankIcon, textLevel.FontSized(side * 0.42f).Pad(side * 0.16f, 0)]);
        Width = Height = side;
    }

    public void Show(int rank) => (imgRankIcon.Color, textLevel.Text) = (Ranks.ColorOf(rank), $"{rank + 1}");
}
