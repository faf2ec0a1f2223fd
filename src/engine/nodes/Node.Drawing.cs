namespace Mirovale.Engine;

public partial class Node
{
    /// <summary>Moves the node from where layout put it, without moving anything else. Y points down.</summary>
    public Vector2 Offset { get; set => SetLook(ref field, value); }

    public Vector2 Scale { get; set => SetLook(ref field, value); } = Vector2.One;

    /// <summary>In degrees, clockwise.</summary>
    public float Rotation { get; set => SetLook(ref field, value); }

    /// <summary>The point that scaling and rotation leave in place, as a fraction of the size.</summary>
    public Vector2 Pivot { get; set => SetLook(ref field, value); } = new(0.5f);

    /// <summary>Applies to the children too.</summary>
    public float Alpha { get; set => SetLook(ref field, value); } = 1;

    /// <summary>Stretched over the node, below its content.</summary>
    public Sprite? Background { get; set => SetLook(ref field, value); }

    /// <summary>Whether what lies outside the node is neither drawn nor hit.</summary>
    public bool Clip { get; set => SetLook(ref field, value); }

    /// <summary>Whether drawing the node could show anything.</summary>
    private bool IsRendered => Visible && Alpha > 0 && Scale.X != 0 && Scale.Y != 0;

    /// <summary>The box around the node on the canvas.</summary>
    public SKRect Bounds
    {
        get
        {
            var m = ToCanvasMatrix;
            return new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1).MapRect(Rect);
        }
    }

    private Matrix3x2 ToParentMatrix =>
        Matrix3x2.CreateScale(Scale, Size * Pivot)
        * Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation), Size * Pivot)
        * Matrix3x2.CreateTranslation(Position + Offset);

    private Matrix3x2 ToCanvasMatrix => Parent == null ? ToParentMatrix : ToParentMatrix * Parent.ToCanvasMatrix;

    public Vector2 ToCanvas(Vector2 local) => Vector2.Transform(local, ToCanvasMatrix);

    public Vector2 ToLocal(Vector2 onCanvas) =>
        Matrix3x2.Invert(ToCanvasMatrix, out var inverse) ? Vector2.Transform(onCanvas, inverse) : Vector2.Zero;

    /// <summary>Asks for a new frame, for a node whose <see cref="Draw"/> would now come out differently.</summary>
    public void Redraw()
    {
        if (IsShown)
            Invalidate();
    }

    /// <summary>Draws the node's own content, above its background and below its children.</summary>
    protected virtual void Draw(Painter painter) { }

    /// <summary>Draws above the children.</summary>
    protected virtual void DrawOver(Painter painter) { }

    /// <summary>Changes the canvas or the alpha for the node and all below it.</summary>
    protected virtual void BeforeDraw(Painter painter) { }

    /// <summary>The setter of a property that only drawing depends on. True when the value changed.</summary>
    protected bool SetLook<T>(ref T storage, T value)
    {
        if (EqualityComparer<T>.Default.Equals(storage, value))
            return false;
        storage = value;
        Redraw();
        return true;
    }

    /// <param name="moved">Whether a node above has changed, so that the places of the last frame are no guide.</param>
    internal void Render(Painter painter, bool moved = false)
    {
        if (!IsRendered)
        {
            if (painter.Records)
                (drawn, shapes, changed, holdsChanged) = (default, default, false, false);
            return;
        }

        moved |= changed;
        if (!moved && !holdsChanged && painter.Culling is { } culling && Damage.Intersect(culling, drawn).IsEmpty)
            return;
        if (painter.Records)
            (changed, holdsChanged) = (false, false);

        var canvas = painter.Canvas;
        var (inherited, outerClip) = (painter.Alpha, painter.ClipBox);
        painter.Alpha *= Math.Min(Alpha, 1);
        canvas.Save();
        Transform(painter);
        var matrix = canvas.TotalMatrix;
        var area = painter.Records ? Covered(matrix, DrawnArea, outerClip) : default;
        painter.DrewShapes = false;
        BeforeDraw(painter);
        Background?.Draw(painter, Rect, SKColors.White);
        if (Clip)
        {
            canvas.ClipRect(Rect);
            painter.ClipBox = Covered(matrix, Rect, outerClip);
        }

        Draw(painter);
        var drewShapes = painter.DrewShapes;
        foreach (var child in children)
        {
            child.Render(painter, moved);
            area = Damage.Union(area, child.drawn);
        }

        painter.DrewShapes = false;
        DrawOver(painter);
        drewShapes |= painter.DrewShapes;
        canvas.Restore();
        (painter.Alpha, painter.ClipBox) = (inherited, outerClip);
        if (painter.Records)
            (drawn, shapes) = (area, drewShapes ? Covered(matrix, ShapesArea, outerClip) : default);
    }

    private void Transform(Painter painter)
    {
        // Whole pixels keep edges sharp, and let baked pictures be copied instead of resampled.
        var corner = Position + Offset;
        painter.Canvas.Translate(painter.Snap(corner.X), painter.Snap(corner.Y));
        var pivot = Size * Pivot;
        if (Rotation != 0)
            painter.Canvas.RotateDegrees(Rotation, pivot.X, pivot.Y);
        if (Scale != Vector2.One)
            painter.Canvas.Scale(Scale.X, Scale.Y, pivot.X, pivot.Y);
    }
}
