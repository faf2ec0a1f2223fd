namespace Mirovale.Assets;

/// <summary>Where a shape takes its pattern, and the frame that patterns are laid out in.</summary>
/// <param name="Region">The only pixels worth running a pattern for.</param>
/// <param name="Frame">Its origin is halfway along the paint, on its fullest line; x points to the muzzle.</param>
/// <param name="Reach">Half the length of the paint, in pixels.</param>
/// <param name="Zoom">Patterns are drawn for a rifle's body, and grow on a broader one.</param>
internal sealed record PaintedArea(SKRegion Region, SKMatrix Frame, float Reach, float Zoom)
{
    private const int BAND = 24;
    private const int HANDLE = 70;
    private const float RIFLE_BREADTH = 46;

    public static PaintedArea Of(Shape shape)
    {
        var region = new SKRegion();
        foreach (var part in shape.Parts.Where(part => part.Material == Material.Paint))
            region.Op(part.Path, SKRegionOperation.Union);
        if (region.IsEmpty)
            throw new InvalidDataException("A weapon drawing needs a painted part.");

        var level = SKMatrix.CreateRotationDegrees(-shape.Tilt);
        var points = MainBody(
            from y in Enumerable.Range(0, Shape.HEIGHT / 2)
            from x in Enumerable.Range(0, Shape.WIDTH / 2)
            where region.Contains(x * 2, y * 2)
            select level.MapPoint(x * 2, y * 2));
        var (left, right) = (points.Min(point => point.X), points.Max(point => point.X));
        var rows = points.CountBy(point => (int)point.Y).ToArray();
        var spine = rows.MaxBy(row => rows.Sum(other => other.Value * Math.Max(0, BAND - Math.Abs(other.Key - row.Key)))).Key;

        var frame = SKMatrix.CreateRotationDegrees(shape.Tilt).PreConcat(SKMatrix.CreateTranslation((left + right) / 2, spine));
        var breadth = points.Length * 4 / (right - left);
        return new PaintedArea(Widened(region), frame, (right - left) / 2, Math.Clamp(breadth / RIFLE_BREADTH, 1, 1.4f));
    }

    // A painted ring or pommel beyond a bare handle must not stretch the pattern away from the blade.
    private static SKPoint[] MainBody(IEnumerable<SKPoint> points)
    {
        List<List<SKPoint>> stretches = [];
        foreach (var point in points.OrderBy(point => point.X))
        {
            if (stretches is [] || point.X - stretches[^1][^1].X > HANDLE)
                stretches.Add([]);
            stretches[^1].Add(point);
        }

        return [.. stretches.MaxBy(stretch => stretch.Count)!];
    }

    // A region has hard edges, and must take in the smoothed ones too.
    private static SKRegion Widened(SKRegion region)
    {
        foreach (var (x, y) in new[] { (1, 0), (-1, 0), (0, 1), (0, -1) })
        {
            using var shifted = new SKRegion(region);
            shifted.Translate(x, y);
            region.Op(shifted, SKRegionOperation.Union);
        }

        return region;
    }
}
