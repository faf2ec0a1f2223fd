/*
 * Shapes a word with HarfBuzz and scales the result to font size 1, so that callers multiply by
 * the size they draw at. The constructor sets up the font and the parsed features once, and each
 * Shape call runs them over a fresh buffer.
 */
using HarfBuzzSharp;
using SkiaSharp.HarfBuzz;

namespace Mirovale.Engine;

/// <summary>Turns words into the placed glyphs of one typeface. Skia's own shaper cannot choose OpenType features.</summary>
internal sealed class Shaper
{
    private const int UNITS = 512;

    private readonly SKTypeface typeface;
    private readonly Feature[] features;
    private readonly Font font;

    public Shaper(SKTypeface typeface, string[] features)
    {
        (this.typeface, this.features) = (typeface, Array.ConvertAll(features, Feature.Parse));
        using var file = typeface.OpenStream(out var index).ToHarfBuzzBlob();
        using var face = new Face(file, index) { UnitsPerEm = typeface.UnitsPerEm };
        font = new Font(face);
        font.SetScale(UNITS, UNITS);
        font.SetFunctionsOpenType();
    }

    public ShapedText Shape(string word)
    {
        using var buffer = new HarfBuzzSharp.Buffer();
        buffer.AddUtf8(word);
        buffer.GuessSegmentProperties();
        font.Shape(buffer, features);

        var points = new SKPoint[buffer.Length];
        var pen = 0f;
        foreach (var (i, place) in buffer.GlyphPositions.Index())
        {
            // HarfBuzz counts y upwards and Skia downwards, hence the minus. An advance of 256
            // units moves the pen by 0.5.
            points[i] = new SKPoint((pen + place.XOffset) / UNITS, -(float)place.YOffset / UNITS);
            pen += place.XAdvance;
        }

        // After shaping, Codepoint holds a glyph index, no longer a character.
        return new ShapedText(typeface, Array.ConvertAll(buffer.GlyphInfos, info => (ushort)info.Codepoint), points, pen / UNITS);
    }
}
