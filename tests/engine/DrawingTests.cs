/*
 * Draws single images on a test stage and reads pixels back from its capture. One test looks for
 * seams in a stretched, half-transparent plate, and the other counts how often a preloaded sprite
 * is painted.
 */
using SkiaSharp;

namespace Mirovale.Tests;

public sealed class DrawingTests : IDisposable
{
    private readonly EngineRig rig = new();

    public void Dispose() => rig.Dispose();

    [Theory]
    [InlineData(120, 40, 1)]
    [InlineData(500, 300, 1)]
    [InlineData(500, 300, 1.5f)]
    public void A_translucent_tinted_plate_has_no_seams_whatever_its_size(float width, float height, float scale)
    {
        rig.Stage.Resize(new Viewport(1280, 720, scale));
        var plate = new Plate(SKColors.White.Fade(0.5f), radius: 11) { Border = SKColors.White, BorderWidth = 2 };
        rig.Show(new Image(plate).Colored(SKColors.Red).Sized(width, height).AtLeft().AtTop());
        using var picture = SKBitmap.Decode(rig.Stage.Capture());
        // These are the plate's last column and row in real pixels: a width of 500 at scale 1.5
        // ends at 749.
        var (right, bottom) = ((int)(width * scale) - 1, (int)(height * scale) - 1);

        // Runs down the middle column from row 4 to four short of the last, which stays clear of
        // the border, 3 pixels wide at scale 1.5. Half-transparent red over black gives about 128;
        // parts that overlapped or left a gap would be brighter or darker.
        var inside = Enumerable.Range(4, bottom - 7).Select(y => picture.GetPixel(right / 2, y));
        Assert.All(inside, pixel => Assert.True(pixel is { Red: >= 126 and <= 130, Green: 0 }));
        // Starts 18 rows in, past the rounded corner, whose radius is 16.5 pixels at scale 1.5.
        var sides = Enumerable.Range(18, bottom - 35)
            .SelectMany(y => new[] { picture.GetPixel(0, y), picture.GetPixel(right, y) });
        Assert.All(sides, pixel => Assert.Equal(SKColors.Red, pixel));
        // The corner pixel lies outside the rounding, so the background shows.
        Assert.Equal(SKColors.Black, picture.GetPixel(right, bottom));
    }

    [Fact]
    public void A_preloaded_picture_is_painted_once_and_shows_in_its_first_frame()
    {
        var paintings = 0;
        var sprite = Sprite.Drawn((canvas, _) =>
        {
            // Counted atomically, so the number holds even if painting happens on another thread.
            Interlocked.Increment(ref paintings);
            canvas.Clear(SKColors.Red);
        });
        var image = rig.Show(new Image());

        // The sprite is listed twice and then shown, and all of that may cost one painting.
        image.Preload([sprite, sprite]);
        image.Sprite = sprite;
        using var picture = SKBitmap.Decode(rig.Stage.Capture());

        Assert.Equal((SKColors.Red, 1), (picture.GetPixel(640, 360), paintings));
    }
}
