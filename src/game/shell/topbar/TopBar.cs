namespace Mirovale.Game;

/// <summary>The dark strip at the top of a scene, with its widgets in a row.</summary>
public sealed class TopBar : Column
{
    public TopBar(params Node[] widgets)
    {
        Add(new Row(gap: 14) { widgets }.Pad(12, 0).Grow());
        Add(Theme.Divider());
        (Background, Height) = (new Plate(Theme.Night), Theme.TopBarHeight);
    }
}
