/*
 * Cuts text at its tags into spans, each with the style in force there. Parse keeps that style and
 * a stack of the outer ones, so nested tags add up, and whatever the pattern does not match stays
 * in the text as it is.
 */
using System.Text.RegularExpressions;

namespace Mirovale.Engine;

/// <summary>A stretch of text in one style. Without a colour it takes its label's.</summary>
internal readonly record struct Span(string Text, SKColor? Color = null, bool Bold = false, string? Link = null);

/// <summary>Reads the tags of rich text: <c>&lt;b&gt;</c>, <c>&lt;color=#rrggbb&gt;</c> and <c>&lt;link=id&gt;</c>.</summary>
public static partial class Markup
{
    /// <summary>
    /// The mask drops alpha and x6 pads with zeros, as the pattern wants exactly six digits: pure
    /// blue gives #0000ff.
    /// </summary>
    public static string Colored(string text, SKColor color) => $"<color=#{(uint)color & 0xffffff:x6}>{text}</color>";

    internal static List<Span> Parse(string text)
    {
        List<Span> spans = [];
        Stack<Span> outer = [];
        var style = new Span("");
        var start = 0;
        foreach (Match tag in Tag().Matches(text))
        {
            spans.Add(style with { Text = text[start..tag.Index] });
            start = tag.Index + tag.Length;
            // A closing tag of any name undoes the latest opening one; with none open the style
            // stays.
            if (tag.Value[1] == '/')
            {
                style = outer.TryPop(out var restored) ? restored : style;
                continue;
            }

            outer.Push(style);
            style = tag.Groups["color"].Success ? style with { Color = SKColor.Parse(tag.Groups["color"].Value) }
                : tag.Groups["link"].Success ? style with { Link = tag.Groups["link"].Value }
                : style with { Bold = true };
        }

        spans.Add(style with { Text = text[start..] });
        return spans;
    }

    [GeneratedRegex(@"<(?:b|color=(?<color>#[0-9a-fA-F]{6})|link=(?<link>\w+)|/b|/color|/link)>")]
    private static partial Regex Tag();
}
