/*
 * Drives the local sign-in through fourteen rounds of experience and expects a board of ten
 * distinct scores, highest first.
 */
namespace Mirovale.Tests;

/// <summary>The local sign-in and the board of best scores.</summary>
public sealed class GameServicesTests
{
    [Fact]
    public void Each_sign_in_reports_the_experience_and_the_board_keeps_the_best_once_each()
    {
        using var game = SmallCatalogue.Start();
        var (services, board) = (GameServices.Current, game.Device.Settings.LeaderboardId);
        services.Init(shouldLogin: false);
        services.Init(shouldLogin: true);
        services.ReportScoreToLedearboard(999, board);
        Assert.Empty(Leaderboard.BestScores(board));

        IReadOnlyList<ScoreEntry> shown = [];
        // The rounds run from 1 to 12, then 12 and 1 again: twelve distinct values, of which the
        // board shows 12 down to 3.
        foreach (var xp in Enumerable.Range(1, 12).Append(12).Append(1))
        {
            PlayerData.Instance.Xp.Set(xp);
            services.Logout();
            services.ShowLeaderboardUI(board, scores => shown = scores);
        }

        Assert.Equal([12, 11, 10, 9, 8, 7, 6, 5, 4, 3], shown.Select(entry => entry.Score));
    }
}
