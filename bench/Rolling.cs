namespace Mirovale.Bench;

/// <summary>Five cases opened at once, from the click until the strips stand.</summary>
internal static class Rolling
{
    private const int STRIPS = 5;
    private const int ROLLS = 5;

    /// <summary>The median of a few rolls, as one is over in a moment when its frames don't wait for a screen.</summary>
    public static double AgainstFloor() => Timing.Median(Enumerable.Range(0, ROLLS).Select(_ =>
    {
        using var display = new Display();
        using var game = ReadyToRoll(display);
        var floor = new Floor(display);
        display.Click(game, "roll");
        return Timing.Ratio((int)(CaseRollUI.ROLL_SECONDS / game.FrameSeconds), () => display.Frame(game), floor.Frame);
    }));

    /// <summary>The first roll of the process, with the frame of the click.</summary>
    public static double FirstRollHitch()
    {
        using var display = new Display();
        using var game = ReadyToRoll(display);
        var dialog = (CaseOpenDialog)game.Dialog!;
        List<double> times =
            [display.Click(game, "roll"), .. display.FramesUntil(game, () => dialog.CurrState != CaseOpenDialog.State.Roll)];
        return Timing.Percentile(times, 99) / Timing.Median(times);
    }

    private static TestGame ReadyToRoll(Display display)
    {
        var game = new TestGame().StartRich();
        game.BeginOpening(display, STRIPS);
        display.Click(game, $"count{STRIPS}");
        return game;
    }
}
