/*
 * Drives a list by posting wheel notches and drawing frames, one object for each game, which keeps
 * its own direction and frame count. The ratios let two such objects, or one and the bare floor,
 * take turns on a shared display. Scrolling to the end uses the same frames, but stops once the
 * direction flips.
 */
using System.Numerics;

namespace Mirovale.Bench;

/// <summary>A player who keeps turning the mouse wheel over a list, and turns back at its ends.</summary>
internal sealed class Scrolling
{
    private const int FRAMES = 1200;
    private const int FRAMES_PER_NOTCH = 5;

    private readonly Display display;
    private readonly TestGame game;
    private readonly ScrollView list;
    private bool upwards;
    private int frames;

    private Scrolling(Display display, TestGame game)
    {
        (this.display, this.game) = (display, game);
        // The widest scroll view is taken for the list, and the pointer is put at its middle so
        // that the wheel turns over it.
        list = game.All<ScrollView>().MaxBy(view => view.Size.X)!;
        game.Send(new PointerMoved(list.ToCanvas(list.Size / 2)));
    }

    public static double AgainstFloor()
    {
        using var display = new Display();
        using var game = Collector.WithItems(50_000);
        return Timing.Ratio(FRAMES, new Scrolling(display, game).Frame, new Floor(display).Frame);
    }

    public static double LargeAgainstSmall()
    {
        using var display = new Display();
        using var large = Collector.WithItems(50_000);
        using var small = Collector.WithItems(50);
        return Timing.Ratio(FRAMES, new Scrolling(display, large).Frame, new Scrolling(display, small).Frame);
    }

    /// <summary>Scrolls the list that is shown to its end, drawing every frame.</summary>
    public static void ToTheEnd(Display display, TestGame game)
    {
        var scrolling = new Scrolling(display, game);
        // The flag starts as false, so at least one frame is drawn, even for a list too short to
        // scroll.
        while (!scrolling.upwards)
            scrolling.Frame();
    }

    private double Frame()
    {
        // Between the ends the direction is kept. With a maximum of 1000, reaching 1000 sets it,
        // 400 on the way back leaves it set, and 0 clears it.
        upwards = list.Scroll >= list.MaxScroll || (upwards && list.Scroll > 0);
        // Counts from zero, so a notch is posted in frames 0, 5, 10 and so on, and the frames
        // between only play out the movement.
        if (frames++ % FRAMES_PER_NOTCH == 0)
            game.Stage.Input.Post(new WheelTurned(new Vector2(0, upwards ? 1 : -1)));
        return display.Frame(game);
    }
}
