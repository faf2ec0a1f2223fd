/*
 * Walks a stage's node tree and describes each layout fault as a sentence, so an empty result
 * means that none was found. Faults first looks at the visible nodes one by one, then hands each
 * visible tutorial to TutorialFaults, which compares its frame, bubble and arrow with what lies
 * around them. The results are lazy: the tree is read while the caller enumerates, so the game
 * should not be played in between.
 */
namespace Mirovale.Harness;

/// <summary>Finds what a player would see as broken: text that is cut short, controls that leave the window, and a
/// tutorial that hides what it explains.</summary>
public static class LayoutCheck
{
    // Edges that only touch are no overlap.
    private const float TOUCH = 2;

    public static IEnumerable<string> Faults(TestGame game)
    {
        // One unit of slack on each side, so that rounding at the edge is no fault.
        var window = SKRect.Inflate(game.Stage.Root.Rect, 1, 1);
        foreach (var node in game.Stage.Root.Descendants().Where(IsSeen))
        {
            // A label that is cut short is reported for that alone. Nodes under a clipping
            // ancestor are exempt from the window test, since a row scrolled out of view lies
            // outside quite normally.
            if (node is Label { MayTruncate: false, IsTruncated: true } label)
                yield return $"\"{label.Text}\" does not fit its box of {label.Size.X:0} by {label.Size.Y:0}";
            else if (node is Button or TextField or Label && !IsClipped(node) && !window.Contains(Reach(node)))
                yield return $"{node} {game.Texts(node)} leaves the window: {node.Bounds}";
        }

        foreach (var tutor in game.Stage.Root.Descendants().OfType<TutorialUI>().Where(IsSeen))
        {
            foreach (var fault in TutorialFaults(game, tutor, window))
                yield return fault;
        }
    }

    private static IEnumerable<string> TutorialFaults(TestGame game, TutorialUI tutor, SKRect window)
    {
        var overlay = tutor.Overlay;
        if (IsSeen(overlay) && !overlay.Spot.IsEmpty && !window.Contains(overlay.Spot))
            yield return $"the tutorial's frame around {overlay.Lit} is cut by the window's edge: {overlay.Spot}";

        if (IsSeen(tutor.Bubble))
        {
            // The lit node may be missing or also be among the passable ones: OfType drops a null,
            // and Distinct keeps a fault from being told twice.
            foreach (var subject in overlay.Passable.Prepend(overlay.Lit).OfType<Node>().Where(IsSeen).Distinct())
            {
                foreach (var piece in tutor.Bubble.Pieces.Where(piece => Overlap(piece.Bounds, subject.Bounds)))
                    yield return $"the tutorial's {piece} covers {subject} {game.Texts(subject)}, which it explains";
            }
        }

        if (tutor.PointedAt is { } target)
        {
            var arrow = tutor.ArrowBox;
            // For a target inside a dialog, only that dialog's nodes count, not the screen behind
            // it.
            var place = target.Ancestors().OfType<Dialog>().FirstOrDefault() ?? game.Stage.Root;
            // Left out are the tutorial's own parts, the target with its contents, and the
            // containers around the target, which the arrow would naturally overlap.
            var others = place.Descendants().Where(IsSeen)
                .Where(node => !node.Ancestors().Contains(tutor) && node != target && !node.Ancestors().Contains(target))
                .Where(node => !target.Ancestors().Contains(node));
            foreach (var node in others)
            {
                if (Overlap(TutorialUI.Ink(node), arrow))
                    yield return $"the tutorial's arrow at {target} covers {node} {game.Texts(node)}";
            }
        }
    }

    /// <summary>
    /// Both boxes shrink by TOUCH on every side, so an overlap of up to 4 passes: spans 0–10 and
    /// 7–20 become 2–8 and 9–18, which are apart.
    /// </summary>
    private static bool Overlap(SKRect one, SKRect other) =>
        !one.IsEmpty && !other.IsEmpty && SKRect.Inflate(one, -TOUCH, -TOUCH).IntersectsWith(SKRect.Inflate(other, -TOUCH, -TOUCH));

    private static bool IsSeen(Node node) => node.IsShown && node.Ancestors().Append(node).All(each => each.Alpha > 0);

    private static bool IsClipped(Node node) => node.Ancestors().Any(ancestor => ancestor.Clip);

    // Side tabs are tucked under the window's edge on purpose.
    private static SKRect Reach(Node node) => node is SideMenuEntry ? node.Bounds with { Left = 0 } : node.Bounds;
}
