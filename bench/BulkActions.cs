namespace Mirovale.Bench;

/// <summary>Whether ten times the items take more than about ten times as long.</summary>
internal static class BulkActions
{
    private const int TURNS = 7;

    public static double SellAll() => ByCount((display, count) =>
    {
        using var game = Collector.WithItems(count);
        display.Click(game, "modeSell");
        var time = Timing.OnCleanHeap(() =>
        {
            display.Click(game, "selectAll");
            display.Click(game, "sell");
        });
        return game.Player.Inventory.Weapons.Count == 0 ? time : throw new InvalidOperationException("Not everything was sold.");
    });

    /// <summary>Frames in which dialogs only slide are left out: alike for any count, they would hide the work.</summary>
    public static double FastOpen() => ByCount((display, count) =>
    {
        using var game = new TestGame().Start(RichPlayer.RANK);
        game.BeginOpening(display, count);
        var time = Timing.OnCleanHeap(() => display.Click(game, "fast"));
        var untilList = display.FramesUntil(game, () =>
        {
            // The experience brings new ranks, whose dialogs come first.
            if (game.Dialog != null)
                game.Stage.Input.Post(new KeyPressed(Key.Back));
            return DialogManager.Instance.ActiveDialog is MultipleNewItemsDialog;
        });
        return time + untilList[^1];
    });

    private static double ByCount(Func<Display, int, double> timeOf)
    {
        using var display = new Display();
        return Timing.Ratio(TURNS, () => timeOf(display, 50_000), () => timeOf(display, 5_000));
    }
}
