namespace Mirovale.Tests;

public sealed class RandomPlayTests
{
    private const int FRAMES = 3_000;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void Random_play_breaks_nothing(int seed)
    {
        if (RandomPlayer.Play(seed, FRAMES).Fault is { } fault)
            Assert.Fail(fault);
    }

    [Fact]
    public void A_seed_plays_the_same_game_again() =>
        Assert.Equal(RandomPlayer.Play(seed: 7, FRAMES / 3).Actions, RandomPlayer.Play(seed: 7, FRAMES / 3).Actions);
}
