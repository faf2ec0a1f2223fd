/*
 * Checks how experience becomes a rank and what the game shows when the rank moves. The threshold
 * test calls the rank table alone. The others start a game, change the experience and then wait
 * for the dialogs that follow, so each dialog has to be closed before the next can be expected.
 */
namespace Mirovale.Tests;

public sealed class RankTests
{
    /// <summary>
    /// Pairs sit on both sides of a threshold: 7499 is still rank 2 and 7500 is rank 3. The largest
    /// int shows that the rank stops at MAX_RANK.
    /// </summary>
    [Theory]
    [InlineData(999, 0)]
    [InlineData(1000, 1)]
    [InlineData(7499, 2)]
    [InlineData(7500, 3)]
    [InlineData(26_999, 5)]
    [InlineData(27_000, 6)]
    [InlineData(int.MaxValue, Ranks.MAX_RANK)]
    public void Experience_gives_the_rank(int xp, int rank) => Assert.Equal(rank, Ranks.OfExperience(xp));

    [Fact]
    public void Crossing_several_ranks_announces_the_last_once_and_badges_what_it_opened()
    {
        using var game = new TestGame().Start();

        // Passes the start of rank 1 on the way to rank 2. A dialog for each rank would leave
        // another one after the click on "ok", and WaitForNoDialog would not be satisfied.
        PlayerDataHelper.ChangeXP(Ranks.StartOf(2), 1);
        game.WaitForDialog<RankDialog>();
        Assert.Contains(Localization.Get("Feature.CaseOpenSlot"), game.Texts());
        game.Click("ok");
        game.WaitForNoDialog();

        Assert.Equal(2, game.Player.Rank.Value);
        Assert.Contains(Ranks.NameOf(2).ToUpperInvariant(), game.Texts(game.Find<RankController>()));
        Assert.Equal([ScreenType.Market, ScreenType.Upgrades],
            game.All<MainMenuButton>().Where(b => b.IsNotification).Select(b => b.Type));
    }

    [Fact]
    public void A_rank_that_falls_is_shown_but_not_announced_and_the_next_rise_is()
    {
        using var game = new TestGame().Start(rank: 5);

        game.Player.Xp.Set(Ranks.StartOf(3));
        // The fall is noticed while the game plays, and these two seconds also give an unwanted
        // dialog time to appear.
        game.Play(2);
        Assert.Equal(3, game.Player.Rank.Value);
        Assert.Contains(Ranks.NameOf(3).ToUpperInvariant(), game.Texts(game.Find<RankController>()));
        Assert.Null(DialogManager.Instance.ActiveDialog);

        game.Player.Xp.Set(Ranks.StartOf(4));
        game.WaitForDialog<RankDialog>();
    }

    [Fact]
    public void A_prompt_comes_again_after_later_but_never_after_a_yes()
    {
        using var game = new TestGame().Start();
        // Hides the rank dialog, since a prompt shows only after it.
        void Reach(int rank)
        {
            game.Player.Xp.Set(Ranks.StartOf(rank));
            game.WaitForDialog<RankDialog>().Hide();
        }

        // "later" at rank 1 brings the rating prompt back at rank 3. The yes there opens the
        // rating page, and the yes at rank 4 opens the community page, so ranks 5 and 9 have
        // nothing left to ask.
        foreach (var (rank, answer) in new[] { (1, "later"), (3, "accept"), (4, "accept") })
        {
            Reach(rank);
            game.WaitForDialog<RateDialog>();
            game.Click(game.Find<Button>(answer), times: 2);
        }

        Reach(5);
        Reach(9);
        game.WaitForNoDialog();
        Assert.Equal(["rate.html", "community.html"], game.Shell.Opened.Select(url => Path.GetFileName(url.LocalPath)));
    }

    [Fact]
    public void Browsing_stops_at_the_first_rank_and_just_above_the_named_ones()
    {
        using var game = new TestGame().Start();
        game.Click(game.Find<RankController>());
        game.WaitForDialog<RankDialog>();
        Assert.False(game.Shows("previous"));

        // Counts from 0 to LAST_NAMED inclusive, which is one click more than LAST_NAMED and ends
        // on the first rank above the named ones.
        for (var rank = 0; rank <= Ranks.LAST_NAMED; rank++)
            game.Click("next");

        Assert.False(game.Shows("next"));
        Assert.Contains("Legend 1", game.Texts());
        Assert.Contains(Localization.Get("RankDialog.Empty"), game.Texts());
    }
}
