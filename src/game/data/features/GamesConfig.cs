using Feature = Mirovale.Game.GameFeature.Type;

namespace Mirovale.Game;

/// <summary>The features that ranks unlock, and the constants that the whole game shares.</summary>
public static class GamesConfig
{
    /// <summary>The chips given for each unit of a skin's price.</summary>
    public const double CHIPS_BUY_MULTI = 100;

    /// <summary>The chips asked for each unit of a skin's price.</summary>
    public const double CHIPS_SELL_MULTI = 120;

    /// <summary>The seconds until a free video case is available again.</summary>
    public const double CASEVIDEO_AD_TIMER = 300;
    public const string KEY_TERMS_ACCEPTED = "k_trsmsaccpted";

    /// <summary>Followed by a case id: when that free video case is available again.</summary>
    public const string KEY_VIDEO_CASE = "k_bdiesc_";

    private const int STICKER_SLOTS = 4;

    private static readonly GameFeature[] features =
    [
        new(Feature.Clicker, 0, "GameScr.Title.0", ScreenType.Games),
        new(Feature.Flappy, 1, "GameScr.Title.1", ScreenType.Games),
        new(Feature.Defuse, 5, "GameScr.Title.2", ScreenType.Games),
        new(Feature.CaseOpenSlot2, 2, "Feature.CaseOpenSlot", ScreenType.None),
        new(Feature.CaseOpenSlot3, 6, "Feature.CaseOpenSlot", ScreenType.None),
        new(Feature.CaseOpenSlot4, 10, "Feature.CaseOpenSlot", ScreenType.None),
        new(Feature.CaseOpenSlot5, 14, "Feature.CaseOpenSlot", ScreenType.None),
        new(Feature.BotActive, 3, "Upgrade.BotAct.Title", ScreenType.Games),
        new(Feature.BotInactive, 11, "Upgrade.BotIact.Title", ScreenType.Games),
        new(Feature.TradeUp, 8, "Feature.TradeUp", ScreenType.Inventory),
        new(Feature.Roulette, 7, "Feature.Roulette", ScreenType.Gamblimg),
        new(Feature.Jackpot, 14, "Feature.Jackpot", ScreenType.Gamblimg),
        new(Feature.Crash, 13, "Feature.Crash", ScreenType.Gamblimg),
        new(Feature.QuestSlot2, 4, "Feature.QuestSlot", ScreenType.Quests),
        new(Feature.QuestSlot3, 9, "Feature.QuestSlot", ScreenType.Quests),
        new(Feature.SkinJackpot, 12, "Feature.SkinJackpot", ScreenType.Gamblimg),
        new(Feature.Category1, 0, "Feature.Cat", ScreenType.Inventory),
        new(Feature.Category2, 3, "Feature.Cat", ScreenType.Inventory),
        new(Feature.Category3, 6, "Feature.Cat", ScreenType.Inventory),
        new(Feature.Category4, 9, "Feature.Cat", ScreenType.Inventory),
        new(Feature.Category5, 13, "Feature.Cat", ScreenType.Inventory),
        new(Feature.CaseBattle, 17, "Gambling.Title2", ScreenType.Gamblimg),
    ];

    /// <summary>The rank at which the first of the chips games opens.</summary>
    public static readonly int GAMBLING_UNLOCK_LVL =
        new[] { Feature.Jackpot, Feature.Crash, Feature.Roulette }.Min(game => GetFeature(game).UnlockLevel);

    /// <summary>The players at a gambling table: the player first, then nine bots who stay for the whole run.</summary>
    public static IReadOnlyList<AvatarData> Avatars =>
        [PlayerData.Instance.PlayerAvatar, .. Stage.Current.GetOrCreate<TableBots>().All];

    public static GameFeature GetFeature(Feature type) => features.First(feature => feature.Kind == type);

    public static List<GameFeature> GetFeaturesAtLevel(int level) => [.. features.Where(feature => feature.UnlockLevel == level)];

    public static bool IsGamblingUnlocked() => PlayerData.Instance.Rank.Value >= GAMBLING_UNLOCK_LVL;

    /// <summary>Whether one of the three earn-money games is open.</summary>
    public static bool IsUnlockedGameType(Feature type) => GetGame(type).IsUnlocked();

    /// <summary>How many cases can be opened at once.</summary>
    public static int GetNumOfMaxCaseOpens() =>
        1 + features.Count(slot => slot.Kind is >= Feature.CaseOpenSlot2 and <= Feature.CaseOpenSlot5 && slot.IsUnlocked());

    public static bool IsCategoryUnlocked(int catIdx) => GetCategoryFeature(catIdx)?.IsUnlocked() ?? false;

    public static GameFeature? GetCategoryFeature(int catIdx) =>
        catIdx is >= 0 and < PlayerInventory.CATEGORY_COUNT ? GetFeature(Feature.Category1 + catIdx) : null;

    public static int StickerSlots(ItemType type) => ItemTypeHelper.IsWeapon(type) && type != ItemType.MP5SD ? STICKER_SLOTS : 0;

    private static GameFeature GetGame(Feature type) =>
        GetFeature(type is Feature.Flappy or Feature.Defuse ? type : Feature.Clicker);

    private sealed class TableBots
    {
        private const int COUNT = 9;

        public AvatarData[] All { get; } = [.. Enumerable.Range(0, COUNT).Select(_ => new AvatarData())];
    }
}
