namespace Mirovale.Harness;

/// <summary>Finds what a player would see as broken: text that is cut short, and controls that leave the window.</summary>
public static class LayoutCheck
{
    public static IEnumerable<string> Faults(TestGame game)
    {
        var window = SKRect.Inflate(game.Stage.Root.Rect, 1, 1);
        foreach (var node in game.Stage.Root.Descendants().Where(IsSeen))
        {
            if (node is Label { MayTruncate: false, IsTruncated: true } label)
                yield return $"\"{label.Text}\" does not fit its box of {label.Size.X:0} by {label.Size.Y:0}";
            else if (node is Button or TextField or Label && !IsClipped(node) && !window.Contains(Reach(node)))
                yield return $"{node} {game.Texts(node)} leaves the window: {node.Bounds}";
        }
    }

    private static bool IsSeen(Node node) => node.IsShown && node.Ancestors().Append(node).All(each => each.Alpha > 0);

    private static bool IsClipped(Node node) => node.Ancestors().Any(ancestor => ancestor.Clip);

    // Side tabs are tucked under the window's edge on purpose.
    private static SKRect Reach(Node node) => node is SideMenuEntry ? node.Bounds with { Left = 0 } : node.Bounds;
}
