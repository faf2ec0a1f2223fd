namespace Mirovale.Game;

/// <summary>A gambling game that lies in the game scene, one step behind the hub.</summary>
public abstract class HubGameScreen : BaseScreen
{
    /// <summary>The screen's name, behind the button that leads back to the hub.</summary>
    protected static Row Header(string titleKey, out Button back) => new Row(gap: 14)
    {
        (back = Theme.IconButton("back", OnBackClicked, 40).Named("back")),
        Theme.Title(titleKey).FontSized(24).InCapitals().Grow(),
    }.Tall(40);

    protected static void Leave() => ScreenManager.Instance.ChangeScreen(ScreenType.Gamblimg);

    private static void OnBackClicked()
    {
        AudioManager.PlaySound(Sound.Menu);
        Leave();
    }
}
