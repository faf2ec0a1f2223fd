/*
 * Checks which case slots, weapon categories and gambling a player's rank opens, and that loading
 * the player replaces the first avatar alone.
 */
namespace Mirovale.Tests;

public sealed class GamesConfigTests : IDisposable
{
    private readonly BareGame game = SmallCatalogue.Start();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(0, 1, 1, false)]
    [InlineData(2, 2, 1, false)]
    [InlineData(6, 3, 3, false)]
    [InlineData(7, 3, 3, true)]
    [InlineData(13, 4, 5, true)]
    [InlineData(14, 5, 5, true)]
    public void Case_slots_categories_and_gambling_follow_the_rank(int rank, int caseSlots, int categories, bool gambling)
    {
        PlayerData.Instance.Rank.Set(rank);

        Assert.Equal(caseSlots, GamesConfig.GetNumOfMaxCaseOpens());
        // The probe runs from -1 to 5, so a negative category and the one past the last must stay
        // locked even at the top rank.
        Assert.Equal(Enumerable.Range(0, categories), Enumerable.Range(-1, 7).Where(GamesConfig.IsCategoryUnlocked));
        Assert.Equal(gambling, GamesConfig.IsGamblingUnlocked());
    }

    [Fact]
    public void The_first_seat_follows_the_players_avatar_while_the_bots_stay()
    {
        // Taken before the load, because the comparison needs the old first seat.
        var before = GamesConfig.Avatars;
        PlayerData.Instance.Load();

        Assert.NotSame(before[0], GamesConfig.Avatars[0]);
        Assert.Equal([PlayerData.Instance.PlayerAvatar, .. before.Skip(1)], GamesConfig.Avatars);
    }
}
