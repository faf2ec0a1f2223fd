namespace Mirovale.Game;

/// <summary>A game that lies in the game scene, one step behind its hub.</summary>
public abstract class HubGameScreen(ScreenType hub) : BaseScreen
{
    protected Button BackButton { get; private set; } = null!;

    public override bool OnBackPressed()
    {
        Leave();
        return false;
    }

    /// <summary>The screen's name, behind the button that leads back to the hub.</summary>
    protected Row Header(string titleKey) => new Row(gap: 14)
    {
        (BackButton = Theme.IconButton("back", OnBackClicked, 40).Named("back")),
        Theme.ScreenTitle(titleKey).Grow(),
    }.Tall(40);

    protected void Leave() => ScreenManager.Instance.ChangeScreen(hub);

    private void OnBackClicked()
    {
        AudioManager.PlaySound(Sound.Menu);
        Leave();
    }
}
