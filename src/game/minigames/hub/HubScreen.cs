namespace Mirovale.Game;

/// <summary>A screen of games to choose from, as a row of tiles.</summary>
public abstract class HubScreen(string headingKey, string hintKey, GameTile[] items) : BaseScreen
{
    protected sealed override void Init() => Array.ForEach(items, item => item.Init());

    protected sealed override Node Build() => Theme.Page(new Column(gap: 12)
    {
        new Row(gap: 16)
        {
            Theme.ScreenTitle(headingKey),
            Theme.Body(hintKey).Colored(Theme.Muted).Grow(),
        }.Tall(36),
        new Grid(columns: items.Length, Theme.WideGap) { items }.Grow(),
    }.MaxWide(1440).MaxTall(680));
}
