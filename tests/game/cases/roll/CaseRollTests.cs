/*
 * Checks what the rolling strips show and sound like: where they stop, how often they tick and how
 * a knife is named on its card. The game is created without being started, so that a test can
 * first set the window size.
 */
using static Mirovale.Tests.OpeningHands;

namespace Mirovale.Tests;

public sealed class CaseRollTests : IDisposable
{
    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(CaseType.Case, 60, 1280, 720)]
    [InlineData(CaseType.Sticker, 2, 1024, 768)]
    [InlineData(CaseType.PatternCase, 144, 2520, 1080)]
    public void Each_reward_comes_to_rest_under_its_mark(CaseType kind, int framesPerSecond, int width, int height)
    {
        game.Resize(width, height).Start(rank: 14).ShowOpening(CaseOf(kind), held: 5);
        // The frame length runs from half a second to 1/144 second, since the resting place must
        // not depend on it.
        game.FrameSeconds = 1f / framesPerSecond;

        game.RollToTheEnd();

        // TimeCounter puts the rewards in the order of the strips, so they can be compared
        // pairwise.
        var rewards = game.Player.Inventory.Weapons.OrderBy(item => item.TimeCounter);
        Assert.Equal(rewards.Select(item => CardFace.Of(item, kind == CaseType.PatternCase)),
            game.All<CaseRollUI>().Select(UnderTheMark));
        Assert.All(game.All<CaseRollUI>(), strip => Assert.True(game.Stage.Root.Rect.Contains(strip.Bounds)));
    }

    [Fact]
    public void Five_strips_tick_as_one()
    {
        game.Start(rank: 14).ShowOpening(CaseOf(CaseType.Case), held: 5);

        game.RollToTheEnd();

        // The 35 or 42 ticks accepted are for five strips together; separate ticking would
        // multiply them.
        Assert.Contains(game.Sounds.Count(sound => sound == Sound.Scroll), new[] { 5 * 7, 6 * 7 });
    }

    [Fact]
    public void Only_a_special_case_shows_which_knife_rolls_by()
    {
        game.Start();
        var knife = Skin(100, ItemType.Karambit);

        Assert.Equal("Rare special item", CardFace.Of(knife, showSpecial: false).Name);
        Assert.StartsWith($"Karambit\n{knife.Template.Name}", CardFace.Of(knife, showSpecial: true).Name);
    }
}
