using SDL;
using static SDL.SDL3;

namespace Mirovale.Desktop;

/// <summary>Draws in memory and copies the frame to the window, converting it to whatever format the screen has.</summary>
internal sealed unsafe class CpuRenderer(SDL_Window* window) : IRenderer
{
    private PixelBuffer? frame;

    public void Present(Stage stage)
    {
        var size = new SKSizeI(stage.Viewport.PixelWidth, stage.Viewport.PixelHeight);
        if (frame?.Size != size)
        {
            frame?.Dispose();
            frame = new PixelBuffer(size, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
        }

        frame.Canvas.Clear(SKColors.Black);
        stage.Draw(frame.Canvas);
        SDL_BlitSurface(frame.Surface, null, SDL_GetWindowSurface(window), null);
        SDL_UpdateWindowSurface(window);
    }

    public void Dispose() => frame?.Dispose();
}
