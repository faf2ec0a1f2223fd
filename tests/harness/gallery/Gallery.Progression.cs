/*
 * Shows what a player meets while advancing: ranks, the leaderboard, upgrades, quests and the
 * daily reward. Most state is written to the player before or just after the start, and the view
 * is then reached by clicks or by waiting for the dialog that the change brings up. Prompt and
 * UpgradesTab hold the steps shared by the views that differ only in rank or tab.
 */
namespace Mirovale.Harness;

public static partial class Gallery
{
    public static void NewRank(TestGame game)
    {
        // The player starts at rank 2 and is then given the experience at which rank 3 begins. The
        // change has to come after the start, since the running game answers it with the dialog
        // awaited next.
        game.Start(rank: 2).Player.Xp.Set(Ranks.StartOf(3));
        game.WaitForDialog<RankDialog>();
        game.Play(0.4);
    }

    public static void RankBrowser(TestGame game)
    {
        game.Start(rank: 6, player => player.Xp.Add(9000));
        game.Click(game.Find<RankController>());
        game.WaitForDialog<RankDialog>();
    }

    public static void RatePrompt(TestGame game) => Prompt(game, rank: 1);

    public static void CommunityPrompt(TestGame game) => Prompt(game, rank: 4);

    public static void Leaderboard(TestGame game)
    {
        game.Start();
        var board = game.Device.Settings.LeaderboardId;
        // Reports nineteen scores, for ranks 1 to 19, each 140 above the start of its rank. They
        // go in before the dialog opens, so that it has entries to list.
        for (var rank = 1; rank < 20; rank++)
            Game.Leaderboard.Report(board, new ScoreEntry(Ranks.StartOf(rank) + 140, game.Clock.GetUtcNow()));
        game.Click(game.Find<RankController>());
        game.WaitForDialog<RankDialog>();
        game.Click("leaderboard");
        game.WaitForDialog<LeaderboardDialog>();
    }

    public static void Upgrades(TestGame game) => UpgradesTab(game, rank: 4, tab: 0);

    public static void UpgradesClicker(TestGame game) => UpgradesTab(game, RichPlayer.RANK, tab: 1);

    /// <summary>A level bought and the next refused, clicked quickly: what was spent, and what is missing, on the row pressed.</summary>
    public static void UpgradesRefusal(TestGame game)
    {
        game.Start(RichPlayer.RANK, player => player.SetMoney(10.64m));
        game.Open(ScreenType.Upgrades);
        game.Click("tab1");
        game.Play(0.3);
        // The row is found by its upgrade key, and the same node is clicked twice. The view stops
        // only 0.1 after the second click, while the reaction to it is fresh.
        var button = game.Find<Node>(PlayerUpgrades.KEY_CASEOPEN);
        game.Click(button);
        game.Play(0.3);
        game.Click(button);
        game.Play(0.1);
    }

    public static void UpgradesArcade(TestGame game) => UpgradesTab(game, RichPlayer.RANK, tab: 2);

    public static void UpgradesWheel(TestGame game) => UpgradesTab(game, RichPlayer.RANK, tab: 3);

    public static void Quests(TestGame game)
    {
        game.Start(rank: 5, player =>
        {
            // Quest 1 is generated first because the lines below read it without a null check.
            // Quest 0 gets a fixed 100 of progress, quest 1 half of its own target.
            player.Quests.GenerateQuest(1);
            player.Quests.GetQuest(0)!.AddProgress(100);
            player.Quests.GetQuest(1)!.AddProgress(player.Quests.GetQuest(1)!.Value / 2);
        });
        game.Open(ScreenType.Quests);
    }

    public static void DailyReward(TestGame game)
    {
        game.StartRich();
        for (var day = 0; day < 6; day++)
            game.Player.DailyReward.ClaimReward();
        // The claims may leave dialogs behind, which would cover the "daily" button.
        game.CloseDialogs();
        game.Click("daily");
        game.WaitForDialog<DailyRewardDialog>();
    }

    private static void Prompt(TestGame game, int rank)
    {
        // Setting the experience brings up the rank dialog first. The rating dialog is awaited
        // only after that one is hidden, so the two waits cannot change places.
        game.Start().Player.Xp.Set(Ranks.StartOf(rank));
        game.WaitForDialog<RankDialog>().Hide();
        game.WaitForDialog<RateDialog>();
    }

    private static void UpgradesTab(TestGame game, int rank, int tab)
    {
        game.Start(rank, player =>
        {
            player.ChangeMoney(70);
            // Spreads the levels over 0 to 10 so that the rows differ: index 0 gives 10, index 1
            // gives 14 % 11 = 3, index 2 gives 7 and index 3 gives 0. Locked upgrades stay at 0.
            foreach (var (index, upgrade) in player.Upgrades.All.Index())
                upgrade.SetLevelFromJSON(upgrade.IsUnlocked() ? (10 + (index * 4)) % 11 : 0);
        });
        game.Open(ScreenType.Upgrades);
        game.Click($"tab{tab}");
        game.Play(0.3);
    }
}
