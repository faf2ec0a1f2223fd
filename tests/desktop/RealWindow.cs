using System.Numerics;
using Mirovale.Desktop;
using SkiaSharp;

namespace Mirovale.Tests;

/// <summary>
/// The real executable in a real window, known only by its pixels. A twin without a window plays the same moves,
/// and so tells where each control is and what it should look like.
/// </summary>
public sealed class RealWindow : IDisposable
{
    /// <summary>For the root mean square of a channel: more than OpenGL and the CPU differ, less than a hover makes.</summary>
    private const double TOLERANCE = 5;

    private readonly VirtualDisplay display;
    private readonly TestGame twin;
    private readonly long window;
    private readonly int grain;

    public RealWindow(VirtualDisplay display, string dataFolder, TestGame twin)
        : this(display, ChildProcess.Mirovale(dataFolder, display), twin)
    {
    }

    /// <param name="grain">
    /// The side of the squares of pixels whose mean colours are compared. A build for Windows shapes the edges of glyphs
    /// in its own way, which squares of 8 pixels average away, while a hover still shows.
    /// </param>
    public RealWindow(VirtualDisplay display, ChildProcess game, TestGame twin, int grain = 1)
    {
        (this.display, this.twin, this.grain, Process) = (display, twin, grain, game);
        window = display.WaitForWindow(GameWindow.TITLE, game);
        // In the corner, the window's pixels are the screen's.
        display.Do("windowmove", window, 0, 0, "windowfocus", window);
    }

    public ChildProcess Process { get; }

    public void Click(string name) => Click(twin.Find<Node>(name));

    /// <summary>Clicks a control in both games, once it lights up under the pointer: a sliding dialog takes no clicks.</summary>
    public void Click(Node control)
    {
        var middle = control.ToCanvas(control.Size / 2);
        var pixel = InPixels(middle);
        twin.Send(new PointerMoved(middle));
        // The hand keeps moving, since a window that is still starting, or has no focus yet, misses a single move.
        WaitUntilItShows(control, () => display.Do("mousemove", pixel.X + 1, pixel.Y, "mousemove", pixel.X, pixel.Y));

        // A button that has just come back under the resting pointer holds its clicks for a moment, there as here.
        if (control is Button)
            Thread.Sleep(TimeSpan.FromSeconds(InputRouter.DOUBLE_CLICK_SECONDS * 1.5));
        twin.ClickWhenReady(control);
        display.Do("click", 1);
    }

    /// <summary>Clicks a control whose look changes with every click and on its own, as the clicker's coin, in both games
    /// without waiting for the window to look as the twin does.</summary>
    public void Tap(Node control)
    {
        var pixel = InPixels(control.ToCanvas(control.Size / 2));
        display.Do("mousemove", pixel.X, pixel.Y);
        twin.ClickWhenReady(control);
        display.Do("click", 1);
    }

    /// <summary>Waits until the window looks as the twin does, where that shows this node.</summary>
    public void WaitUntilItShows(Node node, Action? meanwhile = null)
    {
        using var expected = SKBitmap.Decode(twin.Stage.Capture());
        var (from, to) = (InPixels(node.ToCanvas(Vector2.Zero)), InPixels(node.ToCanvas(node.Size)));
        var box = new SKRectI(from.X, from.Y, to.X, to.Y);
        var difference = 0.0;
        var shown = SpinWait.SpinUntil(() =>
        {
            if (Process.HasEnded)
                return true;
            meanwhile?.Invoke();
            using var screen = display.Screenshot();
            return (difference = Difference(expected, screen, box)) < TOLERANCE;
        }, ChildProcess.PATIENCE);
        if (Process.HasEnded)
            Assert.Fail($"The game ended before it showed {node}. {Process.Ending}");
        Assert.True(shown, $"The window does not show {node}: its pixels differ by {difference:0.0}.");
    }

    public void Resize(int width, int height)
    {
        twin.Resize(width, height).Frame();
        display.Do("windowsize", window, width, height);
    }

    public void TakeFocusAway() => display.Do("windowfocus", display.Do("search", "--maxdepth", 0, "--name", ""));

    public void Close() => X11.AskToClose(display.Name, window);

    public void Dispose() => Process.Dispose();

    private double Difference(SKBitmap first, SKBitmap second, SKRectI box) => Math.Sqrt((
        from y in Enumerable.Range(0, box.Height / grain).Select(row => box.Top + (row * grain))
        from x in Enumerable.Range(0, box.Width / grain).Select(column => box.Left + (column * grain))
        select (Mean(first, x, y) - Mean(second, x, y)).LengthSquared()).Average() / 3);

    private Vector3 Mean(SKBitmap picture, int left, int top)
    {
        var sum = Vector3.Zero;
        for (var y = top; y < top + grain; y++)
        {
            for (var x = left; x < left + grain; x++)
            {
                var colour = picture.GetPixel(x, y);
                sum += new Vector3(colour.Red, colour.Green, colour.Blue);
            }
        }
        return sum / (grain * grain);
    }

    private SKPointI InPixels(Vector2 onCanvas) => SKPointI.Truncate(onCanvas * twin.Stage.Viewport.PixelScale);
}
