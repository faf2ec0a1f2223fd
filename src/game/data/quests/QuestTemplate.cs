/*
 * Defines the table of quest kinds from which PlayerQuests draws. A template's values, rewards and
 * slots are parallel arrays: one index is one tier, so the three need equal lengths. GenerateData
 * picks at random among the tiers of a slot, and GetRewardByValue finds a stored quest's tier
 * again by its target.
 */
namespace Mirovale.Game;

/// <summary>One kind of quest in its tiers: each tier has a target, a reward and the slot in which it is offered.</summary>
public sealed class QuestTemplate(QuestTemplate.Type type, int unlockLevel, int[] values, float[] rewards, int[] slots)
{
    /// <summary>The numbers are stored in saves and end the keys of the descriptions; the names go to analytics.</summary>
    public enum Type
    {
        None = -1,
        ClickerCases = 0,
        ClickerMoney = 1,
        OpenCases = 2,
        OpenSouvenier = 3,
        OpenStickers = 4,
        MakeTradeUp = 5,
        PurpleToRedTradeUp = 6,
        DefuseBombs = 7,
        FlappyCoins = 8,
        Roulette0 = 9,
        RouletteSpins = 10,
        RouletteRed = 11,
        RouletteBlue = 12,
        DefuseBombLevel5 = 13,
        OpenAnyKnife = 14,
    }

    /// <summary>
    /// Built once, when the class is first used, so GamesConfig must be ready by then, and later
    /// changes to its unlock levels do not reach the table.
    /// </summary>
    public static IReadOnlyList<QuestTemplate> All { get; } = BuildTable();

    public Type QuestType => type;
    public int UnlockLevel => unlockLevel;

    public bool HasSlot(int slot) => slots.Contains(slot);

    /// <summary>A new quest from one of the tiers that the slot offers.</summary>
    public Quest GenerateData(int slot)
    {
        // For ClickerCases, slot 0 keeps tiers 0 to 2 (targets 1, 3 and 5) and slot 2 only tier 4
        // (target 20). A slot without tiers leaves nothing to pick, so GenerateQuest checks
        // HasSlot first.
        var tiers = Enumerable.Range(0, slots.Length).Where(tier => slots[tier] == slot).ToList();
        var drawn = Rng.Pick(tiers);
        return new Quest(type, values[drawn], rewards[drawn]);
    }

    /// <summary>
    /// The first tier with the target wins. OpenAnyKnife has target 1 three times, which works
    /// because its tiers all pay 25. An unknown target gives 0, so changing a target here costs
    /// quests saved with the old one their reward.
    /// </summary>
    public float GetRewardByValue(int val) => Array.IndexOf(values, val) is >= 0 and var tier ? rewards[tier] : 0;

    private static QuestTemplate[] BuildTable()
    {
        var tradeUp = GamesConfig.GetFeature(GameFeature.Type.TradeUp).UnlockLevel;
        var defuse = GamesConfig.GetFeature(GameFeature.Type.Defuse).UnlockLevel;
        var flappy = GamesConfig.GetFeature(GameFeature.Type.Flappy).UnlockLevel;
        var roulette = GamesConfig.GetFeature(GameFeature.Type.Roulette).UnlockLevel;
        // Each slot needs enough kinds that unlock at 0, since GenerateQuest skips those already
        // in a slot.
        return
        [
            new(Type.ClickerCases, 0, [1, 3, 5, 10, 20], [0.5f, 1.5f, 4, 8, 20], [0, 0, 0, 1, 2]),
            new(Type.ClickerMoney, 0, [2, 5, 10, 25, 50], [0.5f, 1.3f, 2.5f, 7, 15], [0, 0, 0, 1, 2]),
            new(Type.OpenCases, 0, [3, 10, 15, 25, 50], [1, 3, 4.5f, 7.5f, 15], [0, 0, 1, 1, 2]),
            new(Type.OpenSouvenier, 0, [3, 10, 15, 25, 50], [2, 6, 9, 15, 30], [0, 1, 1, 2, 2]),
            new(Type.OpenStickers, 0, [3, 10, 15, 25, 50], [1, 3, 4.5f, 7.5f, 15], [0, 0, 1, 2, 2]),
            new(Type.MakeTradeUp, tradeUp, [1, 2, 3, 5, 8], [1.5f, 3.5f, 8, 20, 40], [0, 0, 1, 2, 2]),
            new(Type.PurpleToRedTradeUp, tradeUp, [1, 2], [20, 40], [1, 2]),
            new(Type.DefuseBombLevel5, defuse, [1, 1], [25, 25], [1, 2]),
            new(Type.DefuseBombs, defuse, [3, 6, 9, 12, 15], [5, 11, 16, 23, 30], [0, 0, 1, 2, 2]),
            new(Type.FlappyCoins, flappy, [10, 20, 30, 40, 60], [3, 6, 10, 15, 25], [0, 0, 1, 2, 2]),
            new(Type.OpenAnyKnife, 0, [1, 1, 1], [25, 25, 25], [0, 1, 2]),
            new(Type.Roulette0, roulette, [1, 3, 5, 8, 12], [3, 8, 12, 20, 35], [0, 0, 1, 2, 2]),
            new(Type.RouletteBlue, roulette, [5, 10, 15, 20, 30], [3, 8, 12, 20, 35], [0, 0, 1, 2, 2]),
            new(Type.RouletteRed, roulette, [5, 10, 15, 20, 30], [3, 8, 12, 20, 35], [0, 0, 1, 2, 2]),
            new(Type.RouletteSpins, roulette, [10, 20, 30, 40, 50], [3, 8, 12, 20, 35], [0, 0, 1, 2, 2]),
        ];
    }
}
