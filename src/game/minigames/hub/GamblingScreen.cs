namespace Mirovale.Game;

/// <summary>The hub from which the player reaches the five gambling games.</summary>
public sealed class GamblingScreen() : HubScreen(
    "Gambling.Heading", "Gambling.Hint", [.. Enum.GetValues<CasinoItemUI.Type>().Select(type => new CasinoItemUI(type))])
{
    public override ScreenType ScrType => ScreenType.Gamblimg;
}
