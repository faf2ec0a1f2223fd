namespace Mirovale.Bench;

/// <summary>What a shown screen costs while the player only looks at it: its idle animations, stepped and drawn as the window does.</summary>
internal static class Resting
{
    // Long enough for the pictures of every idle animation to be baked, and for the menu's wheel to have lit up once.
    private const double SETTLING_SECONDS = 20;
    private const int MEASURED_SECONDS = 60;

    /// <summary>The worst screen's time per second, against one frame of the floor.</summary>
    public static double AgainstFloor()
    {
        using var display = new Display();
        var floorFrame = FloorFrame(display);
        var (screen, time) = Screens().Select(visit =>
        {
            using var game = visit.Show();
            var time = SecondOfRest(display, game);
            Console.Error.WriteLine(FormattableString.Invariant($"  {visit.Name}: {time / floorFrame:0.00}"));
            return (visit.Name, Time: time);
        }).MaxBy(result => result.Time);
        Console.Error.WriteLine($"The worst screen at rest is {screen}.");
        return time / floorFrame;
    }

    private static IEnumerable<(string Name, Func<TestGame> Show)> Screens()
    {
        List<ScreenType> menu;
        using (var probe = new TestGame().StartRich())
            menu = [.. Enum.GetValues<ScreenType>().Where(screen => probe.Shows($"menu{screen}"))];
        foreach (var screen in menu)
            yield return ($"the {screen} screen", () => InGame(game => game.Open(screen)));
        yield return ("the start-up error dialog", StartUpError);
        yield return ("the offline income dialog over the games", () => InGame(game =>
        {
            game.Pause(TimeSpan.FromMinutes(4));
            game.WaitForDialog<OfflineIncomeDialog>();
        }));
    }

    private static TestGame InGame(Action<TestGame> show)
    {
        var game = new TestGame().StartRich();
        show(game);
        return game;
    }

    /// <summary>The pictures are missing, so that the start ends in its error dialog.</summary>
    private static TestGame StartUpError()
    {
        var game = new TestGame();
        var assets = Path.Combine(game.Device.DataFolder, "assets");
        Directory.CreateDirectory(assets);
        foreach (var folder in new[] { "languages", "catalogue" })
            Directory.CreateSymbolicLink(Path.Combine(assets, folder), Path.Combine(game.Device.AssetFolder, folder));
        game.Device = game.Device with { AssetFolder = assets };
        game.ExpectErrors("assetbundle");
        game.Launch(termsAccepted: true).WaitForDialog<InfoDialog>();
        return game;
    }

    /// <summary>The mean time of a second at rest: every frame stepped, and drawn where it changed.</summary>
    private static double SecondOfRest(Display display, TestGame game)
    {
        display.FramesUntilSeconds(game, SETTLING_SECONDS);
        return display.FramesUntilSeconds(game, MEASURED_SECONDS).Sum() / MEASURED_SECONDS;
    }

    private static double FloorFrame(Display display)
    {
        using var game = new TestGame().StartRich();
        var floor = new Floor(display);
        return Timing.Median(Enumerable.Range(0, 200).Select(_ => floor.Frame()));
    }
}
