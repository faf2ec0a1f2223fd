/*
 * Each setter assigns one label property through With and returns the label as its own type T, so
 * that calls chain on a subclass without a cast.
 */
namespace Mirovale.Engine;

/// <summary>Chainable setters for labels.</summary>
public static class LabelStyling
{
    public static T Saying<T>(this T label, string text) where T : Label => label.With(l => l.Text = text);

    public static T FontSized<T>(this T label, float size) where T : Label => label.With(l => l.FontSize = size);

    public static T Bold<T>(this T label) where T : Label => label.With(l => l.FontWeight = FontWeight.Bold);

    public static T Wrapped<T>(this T label) where T : Label => label.With(l => l.Wrap = true);

    /// <summary>
    /// May come before or after Saying, since Label parses the text only when it needs the
    /// paragraph.
    /// </summary>
    public static T WithMarkup<T>(this T label) where T : Label => label.With(l => l.Rich = true);

    public static T Outlined<T>(this T label) where T : Label => label.With(l => l.Outline = SKColors.Black.Fade(0.7f));

    public static T TextCentered<T>(this T label) where T : Label => label.With(l => l.TextAlignX = Align.Center);

    public static T TextRight<T>(this T label) where T : Label => label.With(l => l.TextAlignX = Align.End);

    public static T TextTop<T>(this T label) where T : Label => label.With(l => l.TextAlignY = Align.Start);

    /// <summary>
    /// Label cuts text that does not fit with or without this flag.
    /// </summary>
    public static T Truncating<T>(this T label) where T : Label => label.With(l => l.MayTruncate = true);
}
