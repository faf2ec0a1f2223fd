/*
 * Takes the player to a market tab or to the chip counter, which is reached by loading the casino
 * scene before its menu button is pressed.
 */
namespace Mirovale.Harness;

public sealed partial class TestGame
{
    public void OpenMarket(MarketTab tab = MarketTab.Cases)
    {
        Open(ScreenType.Market);
        Click($"tab{(int)tab}");
        Play(0.25);
    }

    /// <summary>Goes to the casino's counter.</summary>
    public void OpenBuyChips()
    {
        SceneManager.Instance.LoadScene(SceneManager.SCENE_CASINO);
        WaitForScene(SceneManager.Scene.Casino).Open(ScreenType.BuyChips);
    }
}
