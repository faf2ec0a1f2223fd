/*
 * Lets RandomPlayer play 3,000 frames for each of the seeds 1 to 8, failing with any fault it
 * reports, and checks that one seed repeats its actions exactly.
 */
namespace Mirovale.Tests;

public sealed class RandomPlayTests
{
    private const int FRAMES = 3_000;

    public static TheoryData<int> Seeds => [.. Enumerable.Range(1, 8)];

    [Theory]
    [MemberData(nameof(Seeds))]
    public void Random_play_breaks_nothing(int seed)
    {
        if (RandomPlayer.Play(seed, FRAMES).Fault is { } fault)
            Assert.Fail(fault);
    }

    [Fact]
    public void A_seed_plays_the_same_game_again() =>
        Assert.Equal(RandomPlayer.Play(seed: 9, FRAMES / 3).Actions, RandomPlayer.Play(seed: 9, FRAMES / 3).Actions);
}
