/*
 * Keeps up to three running quests and restores them from the save file or a JSON copy. Both
 * public constructors turn their source into the same records and share the private one, which
 * fills the slots or draws a first quest. CheckProgress then advances the quests of one kind, and
 * OnRankChanged fills further slots through GenerateQuest. Saving keeps kind, target and progress;
 * the reward is looked up again in QuestTemplate on loading.
 */
using System.Text.Json.Nodes;

namespace Mirovale.Game;

/// <summary>The player's three quest slots.</summary>
public sealed class PlayerQuests
{
    public const int SLOTS = 3;
    private const string KEY_QUESTS = "qest";

    private readonly Quest?[] quests = new Quest?[SLOTS];
    private readonly SaveFile saveFile;

    public PlayerQuests(SaveFile saveFile)
        : this(saveFile, saveFile.Load<List<ES3QuestSave>?>(KEY_QUESTS, null))
    {
    }

    public PlayerQuests(JsonNode? data, SaveFile saveFile)
        : this(saveFile, data?.ReadObjects().Select(ES3QuestSave.From))
    {
    }

    private PlayerQuests(SaveFile saveFile, IEnumerable<ES3QuestSave>? stored)
    {
        this.saveFile = saveFile;
        if (stored is null)
        {
            // GenerateQuest reads PlayerData.Instance.Rank, so the rank has to be set before this
            // object is built.
            GenerateQuest(0);
            return;
        }

        foreach (var (slot, quest) in stored.Take(SLOTS).Index())
        {
            var type = (QuestTemplate.Type)quest.Id;
            // A kind or target that the table does not hold still loads, but with a reward of 0.
            quests[slot] = new Quest(type, quest.Val, GetQuestRewardByValue(type, quest.Val), quest.Prog);
        }
    }

    private IEnumerable<Quest> Active => quests.OfType<Quest>();

    public static float GetQuestRewardByValue(QuestTemplate.Type type, int value) =>
        QuestTemplate.All.FirstOrDefault(template => template.QuestType == type)?.GetRewardByValue(value) ?? 0;

    public Quest? GetQuest(int slot) => quests[slot];

    /// <summary>Draws a quest into the slot, of a kind that is in no slot now, so a replaced quest does not come back.</summary>
    public void GenerateQuest(int slot)
    {
        var rank = PlayerData.Instance.Rank.Value;
        var candidates = QuestTemplate.All
            .Where(template => template.UnlockLevel <= rank && template.HasSlot(slot))
            .Where(template => Active.All(quest => quest.Type != template.QuestType))
            .ToList();
        // Six kinds unlock at 0 and have tiers for all three slots, so with at most three kinds in
        // use some candidate remains.
        quests[slot] = Rng.Pick(candidates).GenerateData(slot);
    }

    public void CheckProgress(QuestTemplate.Type type, float increment)
    {
        foreach (var quest in quests)
        {
            if (quest?.Type != type)
                continue;

            quest.AddProgress(increment);
            // AddProgress stops at the target, so a completed quest sets the notification again on
            // each later call.
            if (quest.IsCompleted())
                MainMenuController.InstanceOrNull?.SetNotification(ScreenType.Quests);
        }
    }

    public void SaveES3() =>
        saveFile.Save(KEY_QUESTS, Active.Select(quest => new ES3QuestSave((int)quest.Type, quest.Value, quest.Progress)));

    public JsonArray Save() => StoredJson.Array(Active.Select(quest => new JsonObject
    {
        ["id"] = (int)quest.Type,
        ["val"] = quest.Value,
        ["prog"] = StoredJson.Text(quest.Progress),
    }));

    /// <summary>Fills the slot that this very rank opens. The quests screen fills one whose rank was jumped over.</summary>
    internal void OnRankChanged(int rank)
    {
        // With >= in place of ==, each later rank would replace the running quest.
        if (rank == GamesConfig.GetFeature(GameFeature.Type.QuestSlot2).UnlockLevel)
            GenerateQuest(1);
        if (rank == GamesConfig.GetFeature(GameFeature.Type.QuestSlot3).UnlockLevel)
            GenerateQuest(2);
    }

    private sealed record ES3QuestSave(int Id, int Val, float Prog)
    {
        public static ES3QuestSave From(JsonObject quest) =>
            new(quest["id"].ReadInt(), quest["val"].ReadInt(), quest["prog"].ReadFloat());
    }
}
