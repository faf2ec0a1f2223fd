/*
 * Shows the wheel on the Ads screen, for a new player and after a spin. WheelBoosts continues from
 * WheelStopped.
 */
namespace Mirovale.Harness;

public static partial class Gallery
{
    public static void WheelNewPlayer(TestGame game)
    {
        game.Start().Open(ScreenType.Ads);
        game.Play(0.8);
    }

    public static void WheelStopped(TestGame game)
    {
        game.StartRich(player =>
        {
            // The first-time flag is cleared, and a spin granted, before the screen opens.
            PlayerPrefs.SetInt(AdsScreen.KEY_FIRSTTIME, 0);
            player.FreeSpins.Set(1);
            player.Boosts.ChangeClicker(300);
            player.Boosts.ChangeXP(12);
        }).Open(ScreenType.Ads);
        game.Click("spin");
        // Input is blocked while the wheel turns, so being able to click again marks the end of
        // the spin.
        game.PlayUntil(BaseSceneManager.CanClick);
        game.CloseDialogs();
        game.Play(0.3);
    }

    public static void WheelBoosts(TestGame game)
    {
        WheelStopped(game);
        game.Click("boosts");
        game.WaitForDialog<InfoDialog>();
    }
}
