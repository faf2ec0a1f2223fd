/*
 * Sets properties on a node in place and hands the same instance back as its own type, so calls
 * chain without falling back to Node. Every setter here ends in With, directly or through a
 * broader overload. The property setters then do the rest: a changed value asks for a redraw or a
 * new layout, an equal one costs nothing. Where two calls in a chain write the same property, the
 * later one wins.
 */
namespace Mirovale.Engine;

/// <summary>Chainable setters, so that a layout reads as one nested expression.</summary>
public static class NodeStyling
{
    /// <summary>Any other setting: <c>Theme.Body().With(text => text.Wrap = false)</c>.</summary>
    public static T With<T>(this T node, Action<T> change) where T : Node
    {
        change(node);
        return node;
    }

    public static T Named<T>(this T node, string name) where T : Node => node.With(n => n.Name = name);

    /// <summary>
    /// Unlike a zero alpha, this also frees the node's room: a row skips it together with its gap.
    /// </summary>
    public static T Hidden<T>(this T node) where T : Node => node.With(n => n.Visible = false);

    /// <summary>
    /// Weights are relative: with 200 units to spare, children of weight 1 and 3 get 50 and 150,
    /// whatever their content measures.
    /// </summary>
    public static T Grow<T>(this T node, float weight = 1) where T : Node => node.With(n => n.Weight = weight);

    /// <summary>
    /// In a row, a fixed width also keeps the node from being shrunk when room is short.
    /// </summary>
    public static T Wide<T>(this T node, float width) where T : Node => node.With(n => n.Width = width);

    public static T Tall<T>(this T node, float height) where T : Node => node.With(n => n.Height = height);

    public static T Sized<T>(this T node, float width, float height) where T : Node => node.Wide(width).Tall(height);

    public static T Sized<T>(this T node, float side) where T : Node => node.Sized(side, side);

    /// <summary>
    /// Copies the other axis from the current value, so this and MaxTall combine in either order.
    /// </summary>
    public static T MaxWide<T>(this T node, float width) where T : Node =>
        node.With(n => n.MaxSize = n.MaxSize with { X = width });

    public static T MaxTall<T>(this T node, float height) where T : Node =>
        node.With(n => n.MaxSize = n.MaxSize with { Y = height });

    public static T Pad<T>(this T node, float all) where T : Node => node.Pad(all, all);

    /// <summary>
    /// Pad(8, 4) puts 8 left and right and 4 above and below, replacing all four earlier values.
    /// </summary>
    public static T Pad<T>(this T node, float x, float y) where T : Node => node.Pad(x, y, x, y);

    public static T Pad<T>(this T node, float left, float top, float right, float bottom) where T : Node =>
        node.With(n => n.Padding = new Insets(left, top, right, bottom));

    /// <summary>Sets the margin; a negative one lets the node stick out of its slot.</summary>
    public static T Inset<T>(this T node, float left = 0, float top = 0, float right = 0, float bottom = 0) where T : Node =>
        node.With(n => n.Margin = new Insets(left, top, right, bottom));

    /// <summary>
    /// On an axis without a fixed size, anything but Stretch makes the node fit its content.
    /// </summary>
    public static T Aligned<T>(this T node, Align x, Align y) where T : Node => node.With(n => (n.AlignX, n.AlignY) = (x, y));

    public static T Centered<T>(this T node) where T : Node => node.Aligned(Align.Center, Align.Center);

    public static T AtLeft<T>(this T node) where T : Node => node.With(n => n.AlignX = Align.Start);

    public static T AtRight<T>(this T node) where T : Node => node.With(n => n.AlignX = Align.End);

    public static T AtTop<T>(this T node) where T : Node => node.With(n => n.AlignY = Align.Start);

    public static T AtBottom<T>(this T node) where T : Node => node.With(n => n.AlignY = Align.End);

    /// <summary>Confines the node to a part of its slot, given as fractions.</summary>
    public static T Anchored<T>(this T node, float left, float top, float right, float bottom) where T : Node =>
        node.With(n => n.Anchors = new SKRect(left, top, right, bottom));

    /// <summary>
    /// Replaces the earlier offset; two calls do not add up.
    /// </summary>
    public static T Moved<T>(this T node, float x, float y) where T : Node => node.With(n => n.Offset = new Vector2(x, y));

    /// <summary>
    /// At zero nothing is drawn, but the node keeps its room and can still be hit.
    /// </summary>
    public static T Faded<T>(this T node, float alpha) where T : Node => node.With(n => n.Alpha = alpha);

    public static T Backed<T>(this T node, Sprite background) where T : Node => node.With(n => n.Background = background);

    public static T Clipped<T>(this T node) where T : Node => node.With(n => n.Clip = true);

    /// <summary>Keeps the pointer from reaching what lies below the node.</summary>
    public static T Blocking<T>(this T node) where T : Node => node.With(n => n.TakesInput = true);

    /// <summary>Adds children to a node that a factory made.</summary>
    public static T Holding<T>(this T node, params Node[] children) where T : Node => node.With(n => n.Add(children));
}
