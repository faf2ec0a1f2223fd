namespace Mirovale.Bench;

/// <summary>What a shown screen costs while the player only looks at it, played as the window plays it: asleep until a step is due.</summary>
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
        return Worst(display, "time per second against a floor frame", rest => rest.Seconds / MEASURED_SECONDS / floorFrame);
    }

    /// <summary>The worst screen's steps, as a share of the frames that a window stepped in every frame would play.</summary>
    public static double StepsShare()
    {
        using var display = new Display();
        return Worst(display, "share of the frames stepped", rest => rest.Steps / (double)rest.Frames);
    }

    private static double Worst(
        Display display, string what, Func<(double Seconds, int Steps, int Frames), double> figure)
    {
        var (screen, value) = Screens().Select(visit =>
        {
            using var game = visit.Show();
            display.Rest(game, SETTLING_SECONDS);
            var value = figure(display.Rest(game, MEASURED_SECONDS));
            Console.Error.WriteLine(FormattableString.Invariant($"  {visit.Name}: {value:0.000}"));
            return (visit.Name, Value: value);
        }).MaxBy(result => result.Value);
        Console.Error.WriteLine($"The worst screen at rest, by its {what}, is {screen}.");
        return value;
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

    private static double FloorFrame(Display display)
    {
        using var game = new TestGame().StartRich();
        var floor = new Floor(display);
        return Timing.Median(Enumerable.Range(0, 200).Select(_ => floor.Frame()));
    }
}
