/*
 * Brings a game to set moments of the flappy and bomb games and leaves it there. The methods build
 * on one another: a flight begins from the start, a crash or result from the flight, and typing,
 * winning or pausing from the paper. A loss goes on from a win, so it happens on the level after
 * it.
 */
namespace Mirovale.Harness;

public static partial class Gallery
{
    public static void FlappyStart(TestGame game) =>
        game.StartRich(player => player.Boosts.ChangeFlappy(1)).EnterArcade(SceneManager.SCENE_FLAPPY);

    public static void FlappyFlight(TestGame game)
    {
        FlappyStart(game);
        game.Fly(coins: 4);
        game.Play(0.15);
    }

    public static void FlappyCrash(TestGame game)
    {
        FlappyFlight(game);
        // Fly has returned and nothing taps any more, so the bird is left to itself until it hits
        // something.
        game.PlayUntil(() => game.Find<FlappyPlayer>().IsColision);
        game.Play(0.3);
    }

    public static void FlappyResult(TestGame game)
    {
        FlappyFlight(game);
        game.WaitForDialog<FlappyResultDialog>();
    }

    /// <summary>
    /// ReadCode, which later steps call, waits for the paper state, so a play long enough to pass
    /// that state would leave it waiting.
    /// </summary>
    public static void DefusePaper(TestGame game) => game.StartRich().EnterArcade(SceneManager.SCENE_DEFUSE).Play(1.7);

    public static void DefusePaused(TestGame game)
    {
        DefusePaper(game);
        game.Pause();
    }

    public static void DefuseTyping(TestGame game)
    {
        DefusePaper(game);
        // Only the first two digits are pressed, so the code stays unfinished and no result dialog
        // is awaited.
        game.PressKeys(game.ReadCode()[..2]);
        game.Play(3);
    }

    public static void DefuseWon(TestGame game)
    {
        DefusePaper(game);
        game.Defuse(afterSeconds: 2);
    }

    public static void DefuseLost(TestGame game)
    {
        DefuseWon(game);
        game.Click("next");
        game.SetOffBomb();
    }
}
