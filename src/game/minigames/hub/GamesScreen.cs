namespace Mirovale.Game;

/// <summary>The home screen: the three games that earn money.</summary>
public sealed class GamesScreen : BaseScreen
{
    private readonly GamesItem[] items = [.. Enum.GetValues<GamesItem.Type>().Select(type => new GamesItem(type))];

    public override ScreenType ScrType => ScreenType.Games;

    protected override void Init() => Array.ForEach(items, item => item.Init());

    protected override Node Build() => Theme.Page(new Column(gap: 12)
    {
        new Row(gap: 16)
        {
            Theme.Title("GameScr.Heading").FontSized(24).InCapitals(),
            Theme.Body("GameScr.Hint").Colored(Theme.Muted).Grow(),
        }.Tall(36),
        new Grid(columns: items.Length, Theme.WideGap) { items }.Grow(),
    });
}
