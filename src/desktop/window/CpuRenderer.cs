using SDL;
using static SDL.SDL3;

namespace Mirovale.Desktop;

/// <summary>Draws in memory and copies the frame to the window, converting it to whatever format the screen has.</summary>
internal sealed unsafe class CpuRenderer(SDL_Window* window) : IRenderer
{
    // Kept from frame to frame, so that a frame paints and sends only what changed.
    private PixelBuffer? frame;

    public void Present(Stage stage, bool exposed)
    {
        var size = new SKSizeI(stage.Viewport.PixelWidth, stage.Viewport.PixelHeight);
        var screen = SDL_GetWindowSurface(window);
        if (frame?.Size != size)
        {
            frame?.Dispose();
            frame = new PixelBuffer(size, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
            frame.Canvas.Clear(SKColors.Black);
            stage.Draw(frame.Canvas);
            exposed = true;
        }

        var changed = stage.DrawChanged(frame.Canvas);
        if (exposed || screen == null)
        {
            SDL_BlitSurface(frame.Surface, null, screen, null);
            SDL_UpdateWindowSurface(window);
            return;
        }

        if (changed.IsEmpty)
            return;
        // SKRectI and SDL_Rect differ in layout, so each box is handed over on its own terms.
        var boxes = stackalloc SDL_Rect[changed.Length];
        for (var i = 0; i < changed.Length; i++)
        {
            boxes[i] = new SDL_Rect { x = changed[i].Left, y = changed[i].Top, w = changed[i].Width, h = changed[i].Height };
            SDL_BlitSurface(frame.Surface, &boxes[i], screen, &boxes[i]);
        }

        SDL_UpdateWindowSurfaceRects(window, boxes, changed.Length);
    }

    public void Dispose() => frame?.Dispose();
}
