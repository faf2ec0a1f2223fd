/*
 * Marks three times as many boxes as Damage keeps, and checks that the merged ones stay within the
 * limit, cover all the marks and do not overlap.
 */
using SkiaSharp;

namespace Mirovale.Tests;

public sealed class DamageTests
{
    [Fact]
    public void More_changed_boxes_than_are_kept_merge_into_boxes_that_still_cover_every_one_and_never_overlap()
    {
        var damage = new Damage();
        damage.Fit(1280, 720);
        // Six boxes to a row, with gaps of 170 pixels across and 150 down, so no two touch and
        // only the limit can force a merge.
        var marked = Enumerable.Range(0, 3 * Damage.MOST_BOXES)
            .Select(index => SKRectI.Create(index % 6 * 210, index / 6 * 180, 40, 30))
            .ToList();

        marked.ForEach(damage.Add);

        var kept = damage.Boxes.ToArray();
        Assert.InRange(kept.Length, 1, Damage.MOST_BOXES);
        Assert.All(marked, box => Assert.Contains(kept, around => around.Contains(box)));
        Assert.All(kept, box => Assert.DoesNotContain(kept, other => other != box && other.IntersectsWith(box)));
    }
}
