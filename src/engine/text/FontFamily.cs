using System.Text;

namespace Mirovale.Engine;

public enum FontWeight
{
    Regular,
    SemiBold,
    Bold,
}

/// <summary>A word in one typeface, shaped at size 1.</summary>
internal sealed record ShapedText(SKTypeface Typeface, ushort[] Glyphs, SKPoint[] Positions, float Width);

/// <summary>A font in its weights, with the system's for the characters it lacks. Labels default to the stage's.</summary>
/// <param name="weights">One typeface for each <see cref="FontWeight"/>.</param>
/// <param name="language">Steers the choice among fallback fonts.</param>
/// <param name="features">OpenType features to switch on, or off with a minus before the tag.</param>
public sealed class FontFamily(IReadOnlyList<SKTypeface> weights, string language, params string[] features)
{
    private const int MAX_KEPT_WORDS = 8192;

    private readonly Dictionary<(Rune, FontWeight), SKTypeface?> typefaces = [];
    private readonly Dictionary<SKTypeface, (Shaper Shaper, SKFont Font)> tools = [];
    private readonly Dictionary<(SKTypeface, string), ShapedText> words = [];

    public bool CanDraw(Rune character) => Find(character, FontWeight.Regular) != null;

    internal SKTypeface TypefaceFor(Rune character, FontWeight weight) => Find(character, weight) ?? weights[(int)weight];

    /// <summary>The shared font of a typeface, good until the next call.</summary>
    internal SKFont Font(SKTypeface typeface, float size)
    {
        var font = ToolsOf(typeface).Font;
        font.Size = size;
        return font;
    }

    internal ShapedText Shape(SKTypeface typeface, string word)
    {
        if (words.TryGetValue((typeface, word), out var shaped))
            return shaped;
        if (words.Count >= MAX_KEPT_WORDS)
            words.Clear();

        return words[(typeface, word)] = ToolsOf(typeface).Shaper.Shape(word);
    }

    private SKTypeface? Find(Rune character, FontWeight weight)
    {
        if (typefaces.TryGetValue((character, weight), out var found))
            return found;

        var own = weights[(int)weight];
        return typefaces[(character, weight)] = ToolsOf(own).Font.ContainsGlyph(character.Value)
            ? own
            : tools.FirstOrDefault(tool => !weights.Contains(tool.Key) && tool.Value.Font.ContainsGlyph(character.Value)).Key
                ?? SKFontManager.Default.MatchCharacter(null, SKFontStyle.Normal, [language], character.Value);
    }

    private (Shaper Shaper, SKFont Font) ToolsOf(SKTypeface typeface)
    {
        if (!tools.TryGetValue(typeface, out var found))
        {
            var font = new SKFont(typeface) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };
            tools[typeface] = found = (new Shaper(typeface, features), font);
        }

        return found;
    }
}
