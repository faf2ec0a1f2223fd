namespace Mirovale.Game;

/// <summary>The home screen: the three games that earn money.</summary>
public sealed class GamesScreen() : HubScreen(
    "GameScr.Heading", "GameScr.Hint", [.. Enum.GetValues<GamesItem.Type>().Select(type => new GamesItem(type))])
{
    public override ScreenType ScrType => ScreenType.Games;
}
