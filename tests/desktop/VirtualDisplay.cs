using System.Buffers.Binary;
using System.Diagnostics;
using SkiaSharp;

namespace Mirovale.Tests;

/// <summary>An X server of the test's own, without a window manager, whose screen lies in a file.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private const int WIDTH = 1600;
    private const int HEIGHT = 900;
    private const int COLOUR_COUNT_OFFSET = 76;
    private const int BYTES_PER_COLOUR = 12;

    private readonly TempFolder folder = new();
    private readonly ChildProcess server;

    public VirtualDisplay(bool openGl = true)
    {
        // The server picks a free number itself, and prints it once it takes clients. Its pointer would be painted into the
        // screen's pixels, and a window at rest, which draws nothing, never paints over it.
        server = new ChildProcess(new ProcessStartInfo("Xvfb",
        [
            "-displayfd", "1", "-screen", "0", $"{WIDTH}x{HEIGHT}x24", "-fbdir", folder.Path, "-noreset", "-nolisten", "tcp",
            openGl ? "+extension" : "-extension", "GLX", "-nocursor",
        ]));
        Name = ":" + server.ReadLine();
    }

    public string Name { get; }

    /// <summary>Runs xdotool, and returns what it printed.</summary>
    public string Do(params object[] words)
    {
        var (code, output, errors) = Xdotool(words);
        Assert.True(code == 0, errors);
        return output.Trim();
    }

    /// <remarks>Not by xdotool's own waiting, which dies on the short-lived windows that probe for OpenGL.</remarks>
    public long WaitForWindow(string title, ChildProcess? owner = null)
    {
        long window = 0;
        var appeared = SpinWait.SpinUntil(
            () => owner?.HasEnded == true || long.TryParse(Xdotool("search", "--onlyvisible", "--name", title).Output, out window),
            ChildProcess.PATIENCE);
        if (owner?.HasEnded == true)
            Assert.Fail($"The program ended before its window appeared. {owner.Ending}");
        Assert.True(appeared, $"No window named {title} appeared.");
        return window;
    }

    public SKBitmap Screenshot()
    {
        // An XWD file: a header that begins with its own length, a table of colours, and then the pixels.
        var file = File.ReadAllBytes(Path.Combine(folder.Path, "Xvfb_screen0")).AsSpan();
        var pixelsAt = BinaryPrimitives.ReadInt32BigEndian(file)
            + (BinaryPrimitives.ReadInt32BigEndian(file[COLOUR_COUNT_OFFSET..]) * BYTES_PER_COLOUR);
        var screen = new SKBitmap(WIDTH, HEIGHT, SKColorType.Bgra8888, SKAlphaType.Opaque);
        file.Slice(pixelsAt, screen.ByteCount).CopyTo(screen.GetPixelSpan());
        return screen;
    }

    public void Dispose()
    {
        server.Terminate();
        server.WaitForExit();
        server.Dispose();
        folder.Dispose();
    }

    private (int Code, string Output, string Errors) Xdotool(params object[] words)
    {
        using var tool = new ChildProcess(
            new ProcessStartInfo("xdotool", words.Select(word => $"{word}")) { Environment = { ["DISPLAY"] = Name } });
        return tool.WaitForExit();
    }
}
