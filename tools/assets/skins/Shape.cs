/*
 * Loads an SVG weapon drawing and flattens it into classed outlines in picture pixels. Load hands
 * the root to PartsOf, which walks the tree and gathers transforms and classes on the way down.
 * Load then measures all the parts together and moves them into FRAME as one.
 */
using System.Xml.Linq;

namespace Mirovale.Assets;

/// <summary>One piece of a weapon drawing.</summary>
internal sealed record ShapePart(Material Material, SKPath Path);

/// <summary>A weapon type's drawing, its parts in paint order, tilted and fitted into the picture.</summary>
internal sealed record Shape(IReadOnlyList<ShapePart> Parts, float Tilt)
{
    public const string FOLDER = "content/art/weapons";
    public const int WIDTH = 512;
    public const int HEIGHT = 320;

    // Leaves room for the shadow, which falls downwards.
    private static readonly SKRect FRAME = new(14, 12, WIDTH - 14, HEIGHT - 22);

    public static Shape Load(string file)
    {
        var root = XElement.Load(file);
        var tilt = (float?)root.Attribute("data-tilt") ?? 0;
        // The array pins the paths down: the loop below transforms them in place, and enumerating
        // again would build fresh, unfitted ones.
        var parts = PartsOf(root, SKMatrix.CreateRotationDegrees(tilt), null).ToArray();

        var bounds = parts.Select(part => part.Path.TightBounds).Aggregate(SKRect.Union);
        var share = (float?)root.Attribute("data-scale") ?? 1;
        // The tighter side decides. FRAME is 484 by 286, so bounds of 968 by 286 give min(0.5, 1)
        // = 0.5.
        var scale = Math.Min(FRAME.Width / bounds.Width, FRAME.Height / bounds.Height) * share;
        var fit = SKMatrix.CreateScaleTranslation(scale, scale,
            FRAME.MidX - bounds.MidX * scale, FRAME.MidY - bounds.MidY * scale);
        foreach (var part in parts)
            part.Path.Transform(fit);
        return new Shape(parts, tilt);
    }

    private static IEnumerable<ShapePart> PartsOf(XElement element, SKMatrix outer, string? inherited)
    {
        // The element's own transform acts first, then its ancestors', and the tilt last.
        var matrix = outer.PreConcat(SvgOutline.TransformOf(element));
        var material = (string?)element.Attribute("class") ?? inherited;
        if (element.Name.LocalName is "svg" or "g")
            return element.Elements().SelectMany(child => PartsOf(child, matrix, material));
        if (element.Name.LocalName is "title" or "desc" or "style")
            return [];
        if (!Enum.TryParse<Material>(material, ignoreCase: true, out var known))
            throw new InvalidDataException($"No known class on {element}");

        var path = SvgOutline.PathOf(element);
        path.Transform(matrix);
        return [new ShapePart(known, path)];
    }
}
