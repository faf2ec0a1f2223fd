/*
 * Shows the games screen, the clicker and the income earned while away. Time away is made by
 * moving the manual clock, either across a restart or during a pause.
 */
namespace Mirovale.Harness;

public static partial class Gallery
{
    public static void Games(TestGame game) => game.StartRich();

    public static void GamesLocked(TestGame game) => game.Start();

    public static void Clicker(TestGame game)
    {
        game.StartRich(player => player.Boosts.ChangeClicker(200)).Click("playClicker");
        game.Play(0.1);
        // All 70 taps are posted before a single frame is played, so they land together; the four
        // in the loop below come one by one, 0.12 seconds and a frame apart.
        game.Click(game.Find<Node>("tapCase"), times: 70);
        game.Click(game.Find<Node>("tapMoney"), times: 80);
        game.Play(0.9);
        for (var i = 0; i < 4; i++)
        {
            game.Click("tapMoney");
            game.Play(0.12);
        }
    }

    public static void ClickerCaseReady(TestGame game)
    {
        // The progress is written in the prepare step, after the launch and before the game scene,
        // so it is there when the clicker opens.
        game.Start(prepare: _ => PlayerPrefs.SetFloat(ClickerScreen.KEY_CASEPROG, 1)).Click("playClicker");
        game.Play(0.2);
    }

    public static void ClickerOfflineBot(TestGame game)
    {
        game.StartRich().Restart(later: TimeSpan.FromSeconds(6)).Click("playClicker");
        game.Play(0.2);
    }

    public static void OfflineIncomeOffer(TestGame game)
    {
        // This overload of Pause advances the clock and resumes, unlike the one without a
        // duration, which leaves the game paused.
        game.StartRich().Pause(TimeSpan.FromMinutes(4));
        game.WaitForDialog<OfflineIncomeDialog>();
    }
}
