/*
 * Checks the texts that float up where the player presses: gains such as "+ 360XP" and refusals
 * such as "Not enough money". The first two tests call ClicksTextController directly in the shared
 * game, while the last presses a real button in a richer game of its own. What they look at are
 * the labels shown under the controller, gathered anew by Shown, so a test must play some frames
 * before it reads what those frames changed.
 */
using System.Numerics;
using SkiaSharp;

namespace Mirovale.Tests;

public sealed class GainTextTests : IDisposable
{
    // Outlines and accents reach this far beyond a text's own box.
    private const float INK = 4;

    private readonly TestGame game = new TestGame().Start();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_gain_that_began_beneath_a_window_is_not_drawn_over_it_but_one_inside_it_is()
    {
        var texts = ClicksTextController.Instance;
        texts.ShowText(640, 360, "360XP", ClicksTextController.COLOR_XP);
        game.Play(0.1);
        Assert.Contains("+ 360XP", Floating());

        DialogManager.Instance.ShowRankDetail(newUnlocked: true);
        game.WaitForDialog<RankDialog>();
        Assert.DoesNotContain("+ 360XP", Floating());

        // The dialog is still up, so this text begins above it. Without this half, a game that hid
        // every text while a dialog is open would pass too.
        texts.ShowText(640, 360, "5.00g", ClicksTextController.COLOR_MONEY);
        game.Play(0.1);
        Assert.Contains("+ 5.00g", Floating());
    }

    // A refusal as long as the wordiest language makes it, and one longer than any window is wide.
    public static TheoryData<int, int, string> Shapes => new()
    {
        { 1280, 720, "Не хватает денег: нужно ещё 2.36g" },
        { 1024, 768, "Не хватает денег: нужно ещё 2.36g" },
        { 2560, 1080, "Pas assez d’argent : il manque encore 2 360 512,36g pour cette amélioration" },
        { 1024, 768, string.Join(' ', Enumerable.Repeat("Not enough money: 2,360,512.36g short", 5)) },
    };

    [Theory]
    [MemberData(nameof(Shapes))]
    public void A_refusal_at_a_press_near_any_edge_stays_whole_inside_the_window_as_it_rises(int width, int height, string refusal)
    {
        game.Resize(width, height);
        var window = game.Stage.Root.Rect;
        // Nine presses: the corners, the middles of the edges and the centre.
        var spots = new[] { 0f, 0.5f, 1f }.SelectMany(x => new[] { 0f, 0.5f, 1f }.Select(y => new Vector2(x, y)));
        foreach (var spot in spots)
        {
            // Keeps the press one unit inside the window: in a window 1280 wide, spot 1 gives 1279
            // and spot 0 gives 1.
            var press = Vector2.Clamp(new Vector2(window.Width, window.Height) * spot, Vector2.One, new Vector2(window.Width, window.Height) - Vector2.One);
            game.Send(new PointerMoved(press));
            ClicksTextController.Instance.ShowRefusal(refusal);
            // Labels of earlier spots may still be floating, so the last one is taken, and the
            // same label is followed through both looks below.
            var label = Shown().Last();
            // The plays add up: one look just after the text appears, the other a second later,
            // when it has risen.
            foreach (var seconds in new[] { 0.02, 1.0 })
            {
                game.Play(seconds);
                Assert.False(label.IsTruncated, $"\"{refusal}\" is cut short at {press}");
                var ink = SKRect.Inflate(label.TextBounds, INK, INK);
                Assert.True(window.Contains(ink), $"\"{refusal}\" at a press at {press} reaches {ink}, beyond {window}");
            }
        }
    }

    [Fact]
    public void A_refused_upgrade_far_down_a_scrolled_list_is_told_once_on_the_button_that_was_pressed()
    {
        using var rich = new TestGame().Start(RichPlayer.RANK, player => player.SetMoney(1));
        rich.Open(ScreenType.Upgrades);
        rich.Click("tab1");
        rich.Play(0.3);
        var list = rich.All<ScrollView>().Single(view => view.Descendants().OfType<UpgradeItemUI>().Any());
        // An unlocked upgrade that is not maxed leaves the balance of 1 as the reason to refuse.
        var row = rich.All<UpgradeItemUI>().Last(each => each.Upgrade.IsUnlocked() && !each.Upgrade.IsMaxed);
        var button = row.Descendants().OfType<Button>().Single();

        rich.Click(button);
        rich.Play(0.15);
        // Pressed again while the first refusal may still float. Single then fails if the second
        // press added another label.
        rich.Click(button);
        var refusal = Shown(rich).Single(label => label.Text.StartsWith("Not enough money", StringComparison.Ordinal));

        // Had the list not scrolled, the checks below would say nothing about scrolled positions.
        Assert.True(list.Scroll > 0, "the list was not scrolled to reach the last upgrade");
        var (press, text) = (rich.Stage.Input.Pointer, refusal.TextBounds);
        Assert.True(text.Contains(press.X, press.Y), $"the refusal at {text} does not start at the press at {press}");
        Assert.InRange(text.MidY, button.Bounds.Top, button.Bounds.Bottom);
    }

    private IEnumerable<Label> Shown() => Shown(game);

    private static IEnumerable<Label> Shown(TestGame game) =>
        game.Stage.Get<ClicksTextController>().Descendants().OfType<Label>().Where(label => label.IsShown);

    private List<string> Floating() => [.. Shown().Select(label => label.Text)];
}
