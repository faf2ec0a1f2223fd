namespace Mirovale.Game;

/// <summary>Opens held cases: draws the rewards, and books them with their experience, quests and statistics.</summary>
public static class CaseBooking
{
    private static PlayerData Player => PlayerData.Instance;

    /// <summary>Opens cases that hold skins or stickers.</summary>
    /// <param name="asList">The drops are shown together in one list, rather than a card each after the roll.</param>
    public static Item[] OpenItems(CaseOpen caseOpen, int count, bool asList)
    {
        Item[] rewards = caseOpen.IsStickerCapsule()
            ? caseOpen.GenerateRewardSticker(count)
            : caseOpen.GenerateReward(count, IsFixedDropDue());
        foreach (var skin in rewards.OfType<WeaponItem>())
            CountDrop(skin);
        Consume(caseOpen, count);
        Player.Inventory.AddWeapons(rewards, showDialog: !asList);

        // What dropped is queued before the experience, so that it comes before a new rank and its prompts.
        if (asList)
            DialogManager.InstanceOrNull?.ShowMultipleItems(rewards);

        var (xpKey, stat) =
            caseOpen.IsStickerCapsule() ? (PlayerUpgrades.KEY_XP_STICKER, StatId.CapsulesOpened)
            : caseOpen.IsSouvenier ? (PlayerUpgrades.KEY_XP_SOUVENIER, StatId.SouvenirsOpened)
            : (PlayerUpgrades.KEY_XP_CASE, caseOpen.IsCase ? StatId.CasesOpened : StatId.CollectionsOpened);
        PlayerDataHelper.ChangeXP((int)Player.Upgrades.ValueOf(xpKey), count);
        Player.Stats.ChangeValue(stat, count);
        if (stat == StatId.SouvenirsOpened)
            Player.Quests.CheckProgress(QuestTemplate.Type.OpenSouvenier, count);
        var quest = caseOpen.IsStickerCapsule() ? QuestTemplate.Type.OpenStickers : QuestTemplate.Type.OpenCases;
        Player.Quests.CheckProgress(quest, count);
        return rewards;
    }

    /// <summary>Opens cases of cases. The experience comes later, from the cases that were won.</summary>
    public static CaseTemplate[] OpenCases(CaseOpen caseOpen, int count)
    {
        var rewards = caseOpen.GenerateCaseReward(count);
        Consume(caseOpen, count);
        for (var i = 0; i < count; i++)
            Player.Inventory.ChangeCaseCount(rewards[i].Id, 1, showDialog: true, broadcast: i == count - 1);
        return rewards;
    }

    /// <summary>The tutorial's good skin is given once per player, however often the tutorial is started again.</summary>
    private static bool IsFixedDropDue()
    {
        var given = Player.Tutorial.FixedDropGiven;
        if (!TutorialManager.IsTeaching || given.Value)
            return false;
        given.Set(true);
        return true;
    }

    private static void Consume(CaseOpen caseOpen, int count) =>
        Player.Inventory.ChangeCaseCount(caseOpen.GetCaseID(), -count, showDialog: false, broadcast: true);

    private static void CountDrop(WeaponItem skin)
    {
        if (skin.Rarity < RarityType.Extraordinary)
        {
            // These statistics are numbered downwards from the most common rarity.
            Player.Stats.ChangeValue(StatId.ConsumerDrops - (int)skin.Rarity, 1);
        }
        else if (ItemTypeHelper.IsKnife(skin.Type))
        {
            Player.Stats.ChangeValue(StatId.KnifeDrops, 1);
            Player.Quests.CheckProgress(QuestTemplate.Type.OpenAnyKnife, 1);
        }
        else if (ItemTypeHelper.IsGloves(skin.Type))
        {
            Player.Stats.ChangeValue(StatId.GloveDrops, 1);
        }
    }
}
