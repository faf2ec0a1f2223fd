/*
 * Plays the quests screen through a whole game started at rank 5. Each test keeps the quest from
 * slot 0 in a local, finishes or skips it with clicks, and compares that object with what the slot
 * holds afterwards.
 */
namespace Mirovale.Tests;

public sealed class QuestsScreenTests : IDisposable
{
    private readonly TestGame game = new TestGame().Start(rank: 5);

    /// <summary>
    /// Looks the slot up on each read, so after a payout or a skip it gives the replacement and not
    /// the quest read earlier.
    /// </summary>
    private Quest First => game.Player.Quests.GetQuest(0)!;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_complete_quest_badges_the_menu_pays_once_and_gives_way_to_another_kind()
    {
        var (quest, money) = (First, game.Player.MoneyValue);
        game.Player.Quests.CheckProgress(quest.Type, quest.Value);
        Assert.True(game.Find<MainMenuButton>("menuQuests").IsNotification);

        game.Open(ScreenType.Quests);
        // The second click must not pay again: the money below may grow by one reward only.
        game.Click(game.Find<Button>("quest0"), times: 2);

        Assert.Equal(money + Ledger.Amount(quest.RewardVal), game.Player.MoneyValue);
        Assert.NotEqual(quest.Type, First.Type);
        Assert.Equal((true, false), (game.Shows("quest1"), game.Shows("quest2")));
    }

    [Fact]
    public void A_quest_is_skipped_for_a_video_but_not_without_a_connection()
    {
        var skipped = First;
        game.Open(ScreenType.Quests);
        game.Click("quest0");
        game.WatchVideo();
        var replacement = First;
        Assert.NotSame(skipped, replacement);

        game.GoOffline();
        game.Click("quest0");
        game.WaitForDialog<InfoDialog>();
        Assert.Same(replacement, First);
        Assert.Equal(1, game.Player.Stats.GetStat(StatId.QuestsSkipped).Value);
    }
}
