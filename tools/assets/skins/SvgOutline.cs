/*
 * Converts an SVG element into a path, and its transform attribute into a matrix. PathOf writes
 * each supported shape as SVG path data, so that a single parser builds them all. TransformOf
 * splits the attribute into steps, and MatrixOf turns each into a matrix. Whatever is not
 * understood throws, so that a drawing never loses a piece silently.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Mirovale.Assets;

/// <summary>Reads the geometry of the few SVG elements that weapon drawings are made of.</summary>
internal static partial class SvgOutline
{
    public static SKPath PathOf(XElement element)
    {
        // A missing attribute counts as 0, and text that is not a number throws a FormatException.
        float At(string name) => (float?)element.Attribute(name) ?? 0;

        var data = element.Name.LocalName switch
        {
            "path" => (string?)element.Attribute("d"),
            "polygon" => $"M{(string?)element.Attribute("points")}Z",
            "polyline" => $"M{(string?)element.Attribute("points")}",
            "rect" => Rounded(SKRect.Create(At("x"), At("y"), At("width"), At("height")), At("rx"), At("rx")),
            "circle" => Oval(At("cx"), At("cy"), At("r"), At("r")),
            "ellipse" => Oval(At("cx"), At("cy"), At("rx"), At("ry")),
            _ => null,
        };
        // Reached by an unknown element, a path without data, and data that Skia cannot parse.
        var path = (data is null ? null : SKPath.ParseSvgPathData(data))
            ?? throw new InvalidDataException($"Cannot draw {element}");
        // An inner contour cuts a hole whichever way it is wound.
        path.FillType = SKPathFillType.EvenOdd;
        return path;
    }

    /// <summary>
    /// The step written last acts first: "translate(10,0) scale(2)" takes x = 3 to 6 and then to
    /// 16. Without the attribute the result is the identity.
    /// </summary>
    public static SKMatrix TransformOf(XElement element) =>
        Step().Matches((string?)element.Attribute("transform") ?? "")
            .Aggregate(SKMatrix.Identity, (matrix, step) => matrix.PreConcat(MatrixOf(step)));

    /// <summary>
    /// The count of numbers is part of the match, so "rotate" with two of them throws. SVG lists a
    /// matrix by columns and SKMatrix takes rows, hence a, c, e, b, d, f.
    /// </summary>
    private static SKMatrix MatrixOf(Match step) => (step.Groups[1].Value, NumbersOf(step.Groups[2].Value)) switch
    {
        ("translate", [var x]) => SKMatrix.CreateTranslation(x, 0),
        ("translate", [var x, var y]) => SKMatrix.CreateTranslation(x, y),
        ("scale", [var both]) => SKMatrix.CreateScale(both, both),
        ("scale", [var x, var y]) => SKMatrix.CreateScale(x, y),
        ("rotate", [var degrees]) => SKMatrix.CreateRotationDegrees(degrees),
        ("rotate", [var degrees, var x, var y]) => SKMatrix.CreateRotationDegrees(degrees, x, y),
        ("skewX", [var degrees]) => SKMatrix.CreateSkew(float.TanPi(degrees / 180), 0),
        ("skewY", [var degrees]) => SKMatrix.CreateSkew(0, float.TanPi(degrees / 180)),
        ("matrix", [var a, var b, var c, var d, var e, var f]) => new SKMatrix(a, c, e, b, d, f, 0, 0, 1),
        _ => throw new InvalidDataException($"Cannot apply {step.Value}"),
    };

    private static float[] NumbersOf(string list) =>
        [.. list.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
            .Select(number => float.Parse(number, CultureInfo.InvariantCulture))];

    /// <summary>
    /// Corner radii of half the box leave no straight sides, which makes the rounded rectangle an
    /// ellipse.
    /// </summary>
    private static string Oval(float x, float y, float rx, float ry) =>
        Rounded(new SKRect(x - rx, y - ry, x + rx, y + ry), rx, ry);

    private static string Rounded(SKRect box, float rx, float ry)
    {
        using var builder = new SKPathBuilder();
        builder.AddRoundRect(box, rx, ry);
        using var path = builder.Detach();
        return path.ToSvgPathData();
    }

    [GeneratedRegex(@"(\w+)\s*\(([^)]*)\)")]
    private static partial Regex Step();
}
