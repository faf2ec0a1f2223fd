/*
 * Reaches the profile dialog by the "profile" button. Whether ProfileCreateCompleted was set
 * before that click separates the statistics from the creation view. The editor and top scores run
 * ProfileStats first, so they too need a game that has not started.
 */
namespace Mirovale.Harness;

public static partial class Gallery
{
    public static void ProfileCreation(TestGame game)
    {
        game.Start().Click("profile");
        game.WaitForDialog<ProfileDialog>();
    }

    public static void ProfileStats(TestGame game)
    {
        game.StartRich(player => player.Tutorial.ProfileCreateCompleted.Set(true)).Click("profile");
        game.WaitForDialog<ProfileDialog>();
    }

    public static void ProfileEditor(TestGame game)
    {
        ProfileStats(game);
        game.Click("edit");
        game.Click("female");
        game.Click("glassesNext");
        game.Click("hairNext");
    }

    public static void ProfileTopScores(TestGame game)
    {
        ProfileStats(game);
        game.Click("topPlayers");
    }
}
