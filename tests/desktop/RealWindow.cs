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

    public RealWindow(VirtualDisplay display, string dataFolder, TestGame twin)
    {
        (this.display, this.twin) = (display, twin);
        Process = ChildProcess.Mirovale(dataFolder, display);
        window = display.WaitForWindow(GameWindow.TITLE);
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

    /// <summary>Waits until the window looks as the twin does, where that shows this node.</summary>
    public void WaitUntilItShows(Node node, Action? meanwhile = null)
    {
        using var expected = SKBitmap.Decode(twin.Stage.Capture());
        var (from, to) = (InPixels(node.ToCanvas(Vector2.Zero)), InPixels(node.ToCanvas(node.Size)));
        var box = new SKRectI(from.X, from.Y, to.X, to.Y);
        var difference = 0.0;
        var shown = SpinWait.SpinUntil(() =>
        {
            meanwhile?.Invoke();
            using var screen = display.Screenshot();
            return (difference = Difference(expected, screen, box)) < TOLERANCE;
        }, ChildProcess.PATIENCE);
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

    private static double Difference(SKBitmap first, SKBitmap second, SKRectI box) => Math.Sqrt((
        from y in Enumerable.Range(box.Top, box.Height)
        from x in Enumerable.Range(box.Left, box.Width)
        let a = first.GetPixel(x, y)
        let b = second.GetPixel(x, y)
        select new Vector3(a.Red - b.Red, a.Green - b.Green, a.Blue - b.Blue).LengthSquared()).Average() / 3);

    private SKPointI InPixels(Vector2 onCanvas) => SKPointI.Truncate(onCanvas * twin.Stage.Viewport.PixelScale);
}
