using SDL;
using static SDL.SDL3;

namespace Mirovale.Desktop;

/// <summary>Pixels that Skia paints and SDL reads.</summary>
internal sealed unsafe class PixelBuffer : IDisposable
{
    private readonly SKSurface painted;

    /// <param name="format">ARGB8888, or XRGB8888 where the alpha means nothing.</param>
    public PixelBuffer(SKSizeI size, SDL_PixelFormat format)
    {
        Size = size;
        Surface = SDL_CreateSurface(size.Width, size.Height, format);
        var layout = new SKImageInfo(size.Width, size.Height, SKColorType.Bgra8888);
        painted = SKSurface.Create(layout, Surface->pixels, Surface->pitch);
    }

    public SKSizeI Size { get; }

    public SDL_Surface* Surface { get; }

    public SKCanvas Canvas => painted.Canvas;

    public void Dispose()
    {
        painted.Dispose();
        SDL_DestroySurface(Surface);
    }
}
