/*
 * Draws a scrolling ground layer into a bitmap and looks for see-through columns near the bottom
 * edge. The odd window sizes give fractional scales, where tile edges can fall between pixels.
 */
using SkiaSharp;

namespace Mirovale.Tests;

public sealed class ParalaxTests
{
    [Theory]
    [InlineData(1280, 720, 1)]
    [InlineData(1023, 767, 0.7992f)]
    [InlineData(2561, 701, 0.9736f)]
    public void A_scrolling_layer_covers_the_window_without_a_seam(int width, int height, float pixelScale)
    {
        using var game = new BareGame();
        using var pixels = new SKBitmap(width, height);
        using var canvas = new SKCanvas(pixels);
        var ground = new RepeatedParalax(spacingX: 4, bottom: -FlappyRules.TOP, "flappy/ground");
        game.Stage.Scene.Add(ground);
        game.Stage.Resize(new Viewport(width, height, pixelScale));
        ground.Init(FlappyRules.SPEED);
        ground.SetMove(true);

        for (var frame = 0; frame < 30; frame++)
        {
            ground.Scroll(0.093f);
            // Clearing to transparent keeps the previous frame from hiding a gap; a seam then
            // shows as alpha below 255.
            canvas.Clear();
            game.Stage.Draw(canvas);
            Assert.DoesNotContain(Enumerable.Range(0, width), x => pixels.GetPixel(x, height - 5).Alpha < 255);
        }
    }
}
