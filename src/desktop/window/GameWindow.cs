using SDL;
using static SDL.SDL3;

namespace Mirovale.Desktop;

/// <summary>The one window, drawn with OpenGL where that works and on the CPU elsewhere.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    public const string TITLE = "Mirovale - Simulator";

    private const int WIDTH = 1280;
    private const int HEIGHT = 720;
    private const int MIN_WIDTH = 960;
    private const int MIN_HEIGHT = 540;
    private const int ICON_SIDE = 128;
    private const float MAX_SHARE_OF_SCREEN = 0.92f;

    public GameWindow()
    {
        StartVideo();
        GlRenderer.ChooseFormat();
        Handle = Create(SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (Handle != null && GlRenderer.TryCreate(Handle) is { } accelerated)
        {
            Renderer = accelerated;
        }
        else
        {
            SDL_DestroyWindow(Handle);
            // SDL would send the pixels through the OpenGL that was just turned down. Only X11 is sure to take them without.
            if (SDL_GetCurrentVideoDriver() == "x11")
                SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
            Handle = Create(0);
            // Asked for now, as SDL may make the window anew to provide the surface, and that should not be seen.
            if (Handle == null || SDL_GetWindowSurface(Handle) == null)
                throw new StartFailure($"The window cannot be opened: {SDL_GetError()}");
            Renderer = new CpuRenderer(Handle);
        }

        SDL_SetWindowMinimumSize(Handle, MIN_WIDTH, MIN_HEIGHT);
    }

    public SDL_Window* Handle { get; }

    public IRenderer Renderer { get; }

    public SKSizeI PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return new SKSizeI(Math.Max(1, width), Math.Max(1, height));
        }
    }

    /// <summary>Pixels per point of the window: some systems give positions in points.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(Handle);

    public void Show(Sprite icon)
    {
        using var pixels = new PixelBuffer(new SKSizeI(ICON_SIDE, ICON_SIDE), SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888);
        icon.Paint(pixels.Canvas, pixels.Size);
        SDL_SetWindowIcon(Handle, pixels.Surface);
        SDL_ShowWindow(Handle);
    }

    public void Dispose()
    {
        Renderer.Dispose();
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    private static void StartVideo()
    {
        SDL_SetAppMetadata(TITLE, typeof(GameWindow).Assembly.GetName().Version!.ToString(3), "mirovale");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0");
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");
        // With XInput2, a very short click arrives twice under a window manager that intercepts clicks and replays them.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");

        // Left to itself, SDL falls back on a driver that shows nothing, and the game would run unseen.
        var hasWayland = !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));
        if (OperatingSystem.IsLinux())
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, hasWayland ? "wayland,x11" : "x11");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new StartFailure($"There is no display to open the window on ({SDL_GetError()}).");
    }

    private static SDL_Window* Create(SDL_WindowFlags flags)
    {
        var display = SDL_GetPrimaryDisplay();
        var scale = Math.Max(1, SDL_GetDisplayContentScale(display));
        SDL_Rect room;
        if (SDL_GetDisplayUsableBounds(display, &room))
            scale = Math.Min(scale, MAX_SHARE_OF_SCREEN * Math.Min(room.w / (float)WIDTH, room.h / (float)HEIGHT));

        flags |= SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
            | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        return SDL_CreateWindow(TITLE, (int)(WIDTH * scale), (int)(HEIGHT * scale), flags);
    }
}
