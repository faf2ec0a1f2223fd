/*
 * Filters a recipe's entries by a regular expression on their paths, decodes them in parallel and
 * lays them out row by row in a grid of equal cells, each with its file name below. Decode accepts
 * PNG entries as they are and rasterises the others, which must be serialised SKPictures.
 */
using System.Text.RegularExpressions;

namespace Mirovale.Assets;

/// <summary>Draws pictures straight from their sources onto one sheet, for judging art without starting the game.</summary>
internal static class ContactSheet
{
    private const int WIDTH = 1800;
    private const int CAPTION = 22;

    public static void Write(BundleRecipe recipe, Repository repository, string pattern, string output)
    {
        var entries = recipe.Entries(repository).Where(entry => Regex.IsMatch(entry.Path, pattern)).ToArray();
        // AsOrdered keeps pictures[i] in step with entries[i], which the drawing loop relies on
        // for captions.
        var pictures = entries.AsParallel().AsOrdered().Select(Decode).ToArray();
        // Ten entries give ceil(3.16) = 4 columns, each 1800 / 4 = 450 wide, and (10 + 3) / 4 = 3
        // rows.
        var columns = Math.Max(2, (int)Math.Ceiling(Math.Sqrt(entries.Length)));
        // The tallest picture in proportion sets the height of all cells. At least one entry must
        // match, since Max throws on an empty sequence.
        var cell = new SKSize(WIDTH / columns, WIDTH / columns * pictures.Max(picture => (float)picture.Height / picture.Width));
        var rows = (entries.Length + columns - 1) / columns;

        using var surface = SKSurface.Create(new SKImageInfo(WIDTH, (int)(rows * (cell.Height + CAPTION))));
        using var font = new SKFont(FontBundle.Typeface("Regular"), 13);
        using var ink = new SKPaint { Color = SKColors.LightGray, IsAntialias = true };
        surface.Canvas.Clear(new SKColor(0x1c, 0x26, 0x33));
        for (var i = 0; i < entries.Length; i++)
        {
            var box = SKRect.Create(new SKPoint(i % columns * cell.Width, i / columns * (cell.Height + CAPTION)), cell);
            var fitted = box.AspectFit(new SKSize(pictures[i].Width, pictures[i].Height));
            surface.Canvas.DrawImage(pictures[i], fitted, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
            var caption = Path.GetFileNameWithoutExtension(entries[i].Path);
            surface.Canvas.DrawText(caption, box.MidX, box.Bottom + 14, SKTextAlign.Center, font, ink);
        }

        File.WriteAllBytes(output, Png.Encode(surface));
    }

    private static SKImage Decode(BundleEntry entry)
    {
        if (entry.Path.EndsWith(".png", StringComparison.Ordinal))
            return SKImage.FromEncodedData(entry.Make());

        using var picture = SKPicture.Deserialize(entry.Make());
        // Brings the longer side to 512 pixels: a 1024 by 256 picture is scaled by 0.5 to 512 by
        // 128.
        var scale = 512 / Math.Max(picture.CullRect.Width, picture.CullRect.Height);
        using var surface = SKSurface.Create(
            new SKImageInfo((int)(picture.CullRect.Width * scale), (int)(picture.CullRect.Height * scale)));
        surface.Canvas.Scale(scale);
        surface.Canvas.DrawPicture(picture);
        return surface.Snapshot();
    }
}
