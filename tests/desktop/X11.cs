/*
 * Sends a window the close request that a window manager would send, by direct calls to libX11
 * over a connection that lasts for that one call.
 */
using System.Runtime.InteropServices;

namespace Mirovale.Tests;

/// <summary>What xdotool cannot do without a window manager.</summary>
internal static class X11
{
    private const string LIBRARY = "libX11.so.6";
    private const long CLIENT_MESSAGE = 33;
    private const long FORMAT_32_BITS = 32;
    private const int WORDS_PER_EVENT = 24;

    /// <summary>Sends the message that a click on a window's close button sends.</summary>
    public static void AskToClose(string displayName, long window)
    {
        var display = XOpenDisplay(Text(displayName));
        // Lays out an XClientMessageEvent by hand, a slot per field: type, serial, sent flag,
        // display, window, message type, format, first data word. It fits where a C long has 64
        // bits.
        long[] fields = [CLIENT_MESSAGE, 0, 0, 0, window, Atom("WM_PROTOCOLS"), FORMAT_32_BITS, Atom("WM_DELETE_WINDOW")];
        // XEvent is a union as large as 24 longs, so the array is padded to the size the library
        // may read.
        Array.Resize(ref fields, WORDS_PER_EVENT);
        Assert.NotEqual(0, XSendEvent(display, window, propagate: 0, mask: 0, fields));
        // Closing also flushes the event, which may still wait in the client's buffer.
        _ = XCloseDisplay(display);

        long Atom(string name) => XInternAtom(display, Text(name), onlyIfExists: 0);
    }

    private static byte[] Text(string text) => System.Text.Encoding.ASCII.GetBytes(text + '\0');

    [DllImport(LIBRARY)]
    private static extern nint XOpenDisplay(byte[] name);

    [DllImport(LIBRARY)]
    private static extern long XInternAtom(nint display, byte[] name, int onlyIfExists);

    [DllImport(LIBRARY)]
    private static extern int XSendEvent(nint display, long window, int propagate, long mask, long[] message);

    [DllImport(LIBRARY)]
    private static extern int XCloseDisplay(nint display);
}
