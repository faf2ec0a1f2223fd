/*
 * Covers how quests are drawn, progressed, and tied to the player's rank. Setting the rank fills
 * quest slots through the live PlayerQuests, and a restart or a cloud copy puts another
 * PlayerQuests in its place. The Quests property looks it up afresh on each use, so a test that
 * needs the old one has to hold on to it first.
 */
using System.Text.Json.Nodes;

namespace Mirovale.Tests;

public sealed class PlayerQuestsTests : IDisposable
{
    private readonly PlayerGame game = new(online: false);

    private PlayerQuests Quests => game.Player.Quests;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(0, 6)]
    [InlineData(1, 7)]
    [InlineData(8, 13)]
    public void The_first_slot_draws_every_kind_that_the_rank_allows_but_none_twice_in_a_row(int rank, int kinds)
    {
        game.Player.Rank.Set(rank);
        HashSet<QuestTemplate.Type> drawn = [];
        // Draws are random, so 300 of them are made to let every kind the rank allows appear. The
        // type is read before each draw, because the new quest must differ from the one it
        // replaces.
        for (var draw = 0; draw < 300; draw++)
        {
            var replaced = Quests.GetQuest(0)!.Type;
            Quests.GenerateQuest(0);
            var quest = Quests.GetQuest(0)!;
            Assert.NotEqual(replaced, quest.Type);
            Assert.NotEqual((QuestTemplate.Type.OpenCases, 15), (quest.Type, quest.Value));
            drawn.Add(quest.Type);
        }
        Assert.Equal(kinds, drawn.Count);
    }

    [Fact]
    public void Progress_goes_to_the_quest_of_its_kind_and_stops_at_the_target()
    {
        // Progress may be stored as text or as a number. The first quest gains 50 on top of 3.25
        // but stops at its target of 10; the second is of another kind and stays at 3 of 11. Money
        // is shown with two decimals, cases as whole numbers.
        var quests = Read("""[{"id": 1, "val": 10, "prog": "3.25"}, {"id": 2, "val": 11, "prog": 3}]""");
        var (money, cases) = (quests.GetQuest(0)!, quests.GetQuest(1)!);
        Assert.Equal(("3.25/10.00", false, 2.5f), (money.GetFormattedProgress(), money.IsCompleted(), money.RewardVal));

        quests.CheckProgress(QuestTemplate.Type.ClickerMoney, 50);

        Assert.Equal(("10.00/10.00", true), (money.GetFormattedProgress(), money.IsCompleted()));
        Assert.Equal(("3/11", 0f), (cases.GetFormattedProgress(), cases.RewardVal));
    }

    [Fact]
    public void Only_the_very_rank_of_a_slot_fills_it_and_a_restart_closes_the_gap()
    {
        // The rank jumps straight to 9, past rank 4, which would have filled slot 1. Only slot 2
        // is filled, and the restart moves its quest down to slot 1 and leaves slot 2 empty.
        game.Player.Rank.Set(9);
        Assert.Null(Quests.GetQuest(1));
        var third = Quests.GetQuest(2)!.Type;

        game.Restart();

        Assert.Equal(third, Quests.GetQuest(1)!.Type);
        Assert.Null(Quests.GetQuest(2));
    }

    [Fact]
    public void Quests_that_a_cloud_copy_replaced_no_longer_follow_the_rank()
    {
        // Keeps the old object, since the property returns the new one once the cloud copy is
        // applied. If the old one still listened to the rank, it would go on drawing quests that
        // nobody sees.
        var replaced = Quests;
        game.Player.ApplyCloudDocuments(new("""{"quests": []}""", null, null, null));

        game.Player.Rank.Set(4);

        Assert.Null(replaced.GetQuest(1));
        Assert.NotNull(Quests.GetQuest(1));
    }

    private static PlayerQuests Read(string json) => new(JsonNode.Parse(json), new SaveFile());
}
