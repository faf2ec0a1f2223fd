using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Mirovale.Desktop;

/// <summary>Draws with Skia on the window's OpenGL context.</summary>
internal sealed unsafe class GlRenderer(SDL_Window* window, SDL_GLContextState* context, GRGlInterface functions, GRContext gpu)
    : IRenderer
{
    private const int STENCIL_BITS = 8;
    private const uint GL_RENDERER = 0x1f01;

    private GRBackendRenderTarget? target;
    private SKSurface? surface;

    // Kept from frame to frame, so that a frame paints only what changed.
    private SKSurface? frame;

    /// <summary>Has to come before the window is made. Skia clips with the stencil buffer.</summary>
    public static void ChooseFormat()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, STENCIL_BITS);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
    }

    /// <returns>Null where OpenGL is missing, only emulated, or too old for Skia.</returns>
    public static GlRenderer? TryCreate(SDL_Window* window)
    {
        var context = SDL_GL_CreateContext(window);
        if (context == null)
            return null;

        // GLX answers every name with some address, and Skia would call the EGL functions that it seems to have.
        var functions = IsEmulatedUnasked() ? null : GRGlInterface.Create(
            name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
        if (functions is null || GRContext.CreateGl(functions) is not { } gpu)
        {
            functions?.Dispose();
            SDL_GL_DestroyContext(context);
            return null;
        }

        SDL_GL_SetSwapInterval(1);
        return new GlRenderer(window, context, functions, gpu);
    }

    public void Present(Stage stage, bool exposed)
    {
        var fresh = FitTo(stage);
        if (!fresh && !exposed && stage.DrawChanged(frame!.Canvas).IsEmpty)
            return;

        // The window's buffers are swapped and forget their pixels, so the kept frame is copied whole: little work for a GPU.
        surface!.Canvas.DrawSurface(frame!, 0, 0);
        gpu.Flush();
        SDL_GL_SwapWindow(window);
    }

    public void Dispose()
    {
        DropSurface();
        gpu.AbandonContext(releaseResources: true);
        gpu.Dispose();
        functions.Dispose();
        SDL_GL_DestroyContext(context);
    }

    /// <summary>Without a graphics card, OpenGL takes many times the work of drawing on the CPU directly.</summary>
    private static bool IsEmulatedUnasked()
    {
        var getString = (delegate* unmanaged<uint, nint>)SDL_GL_GetProcAddress("glGetString");
        var renderer = getString == null ? null : Marshal.PtrToStringUTF8(getString(GL_RENDERER));
        return renderer?.Split(' ')[0] is "llvmpipe" or "softpipe"
            && Environment.GetEnvironmentVariable("LIBGL_ALWAYS_SOFTWARE") is null;
    }

    /// <summary>Makes the window's surface and the kept frame for the stage's size, where they have another.</summary>
    /// <returns>Whether they are new, and the frame drawn whole.</returns>
    private bool FitTo(Stage stage)
    {
        var (width, height) = (stage.Viewport.PixelWidth, stage.Viewport.PixelHeight);
        if (surface is not null && target?.Size == new SKSizeI(width, height))
            return false;

        DropSurface();
        var screen = new GRGlFramebufferInfo(fboId: 0, SKColorType.Rgba8888.ToGlSizedFormat());
        target = new GRBackendRenderTarget(width, height, sampleCount: 0, STENCIL_BITS, screen);
        surface = SKSurface.Create(gpu, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        frame = SKSurface.Create(gpu, budgeted: true, new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        frame.Canvas.Clear(SKColors.Black);
        stage.Draw(frame.Canvas);
        return true;
    }

    private void DropSurface()
    {
        frame?.Dispose();
        surface?.Dispose();
        target?.Dispose();
    }
}
