namespace Mirovale.Engine;

public partial class Node
{
    // Smoothed edges and pictures that are placed on whole pixels reach this far past a box.
    private const int EDGE_PIXELS = 2;

    // The pixels that the node and all below it covered when last drawn.
    private SKRectI drawn;

    // The pixels of the node's own smoothed shapes, which are drawn whole or not at all.
    private SKRectI shapes;
    private bool changed;
    private bool holdsChanged;

    /// <summary>Where the node's own drawing falls, in its coordinates. A node that draws outside its box says so here.</summary>
    protected virtual SKRect DrawnArea => Rect;

    /// <summary>Where the node's smoothed shapes fall, in its coordinates, where that is less than all of its drawing.</summary>
    protected virtual SKRect ShapesArea => DrawnArea;

    /// <summary>The pixels of a box of the node under a canvas matrix, with its smoothed edges, inside a clip.</summary>
    internal static SKRectI Covered(in SKMatrix matrix, SKRect box, SKRectI clip)
    {
        SKRect mapped;
        if (matrix.SkewX == 0 && matrix.SkewY == 0)
        {
            var (left, right) = (matrix.TransX + (matrix.ScaleX * box.Left), matrix.TransX + (matrix.ScaleX * box.Right));
            var (top, bottom) = (matrix.TransY + (matrix.ScaleY * box.Top), matrix.TransY + (matrix.ScaleY * box.Bottom));
            mapped = new SKRect(Math.Min(left, right), Math.Min(top, bottom), Math.Max(left, right), Math.Max(top, bottom));
        }
        else
        {
            mapped = matrix.MapRect(box);
        }

        if (!float.IsFinite(mapped.Left + mapped.Top + mapped.Right + mapped.Bottom))
            return clip;
        var pixels = new SKRectI(
            (int)MathF.Floor(Math.Max(mapped.Left, int.MinValue / 2)) - EDGE_PIXELS,
            (int)MathF.Floor(Math.Max(mapped.Top, int.MinValue / 2)) - EDGE_PIXELS,
            (int)MathF.Ceiling(Math.Min(mapped.Right, int.MaxValue / 2)) + EDGE_PIXELS,
            (int)MathF.Ceiling(Math.Min(mapped.Bottom, int.MaxValue / 2)) + EDGE_PIXELS);
        return Damage.Intersect(pixels, clip);
    }

    /// <summary>Marks the pixels that the node covered as stale, and the node as to be measured anew before the next frame.</summary>
    private void Invalidate()
    {
        var stage = Stage.Current;
        stage.NeedsDraw = true;
        if (changed)
            return;

        changed = true;
        stage.Damage.Add(drawn);
        for (var node = Parent; node is { holdsChanged: false }; node = node.Parent)
            node.holdsChanged = true;
    }

    /// <summary>Marks where the changed nodes below this one are about to be drawn, given where this one is placed.</summary>
    internal void MarkNewPlaces(Damage damage, in SKMatrix parent, SKRectI clip, float pixelScale)
    {
        if (!IsRendered)
            return;

        var matrix = parent.PreConcat(Placement(pixelScale));
        if (changed)
        {
            damage.Add(Extent(matrix, clip, pixelScale));
            return;
        }

        var inner = Clip ? Covered(matrix, Rect, clip) : clip;
        foreach (var child in children)
        {
            if (child.changed || child.holdsChanged)
                child.MarkNewPlaces(damage, matrix, inner, pixelScale);
        }
    }

    /// <summary>Grows a box that is to be drawn anew until it cuts no smoothed shape.</summary>
    internal SKRectI Widen(SKRectI box)
    {
        if (Damage.Intersect(box, drawn).IsEmpty)
            return box;
        if (!Damage.Intersect(box, shapes).IsEmpty)
            box = Damage.Union(box, shapes);
        foreach (var child in children)
            box = child.Widen(box);
        return box;
    }

    /// <summary>The pixels that the node and all below it will cover.</summary>
    private SKRectI Extent(in SKMatrix matrix, SKRectI clip, float pixelScale)
    {
        var area = Covered(matrix, DrawnArea, clip);
        var inner = Clip ? Covered(matrix, Rect, clip) : clip;
        foreach (var child in children)
        {
            if (child.IsRendered)
                area = Damage.Union(area, child.Extent(matrix.PreConcat(child.Placement(pixelScale)), inner, pixelScale));
        }

        return area;
    }

    /// <summary>Where the node's coordinates lie in its parent's, as <see cref="Render"/> places them.</summary>
    private SKMatrix Placement(float pixelScale)
    {
        var corner = Position + Offset;
        var snapped = new Vector2(MathF.Round(corner.X * pixelScale), MathF.Round(corner.Y * pixelScale)) / pixelScale;
        var matrix = SKMatrix.CreateTranslation(snapped.X, snapped.Y);
        var pivot = Size * Pivot;
        if (Rotation != 0)
            matrix = matrix.PreConcat(SKMatrix.CreateRotationDegrees(Rotation, pivot.X, pivot.Y));
        if (Scale != Vector2.One)
            matrix = matrix.PreConcat(SKMatrix.CreateScale(Scale.X, Scale.Y, pivot.X, pivot.Y));
        return matrix;
    }
}
