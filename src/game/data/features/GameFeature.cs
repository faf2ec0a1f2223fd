namespace Mirovale.Game;

/// <summary>Something that the player unlocks by reaching a rank.</summary>
/// <param name="Kind">Which feature this is.</param>
/// <param name="UnlockLevel">The rank from which it is available.</param>
/// <param name="Title">The translation key of its name.</param>
/// <param name="NotificationType">The screen whose menu button gets a badge when it unlocks.</param>
public sealed record GameFeature(GameFeature.Type Kind, int UnlockLevel, string Title, ScreenType NotificationType)
{
    public enum Type
    {
        Clicker = 0,
        Flappy = 1,
        Defuse = 2,
        TradeUp = 3,
        QuestSlot2 = 4,
        QuestSlot3 = 5,
        CaseOpenSlot2 = 6,
        CaseOpenSlot3 = 7,
        CaseOpenSlot4 = 8,
        CaseOpenSlot5 = 9,
        Roulette = 10,
        Crash = 11,
        Jackpot = 12,
        BotActive = 13,
        BotInactive = 14,
        SkinJackpot = 15,
        Category1 = 16,
        Category2 = 17,
        Category3 = 18,
        Category4 = 19,
        Category5 = 20,
        CaseBattle = 21,
    }

    public string GetTitle() => Localization.Get(Title);

    public bool IsUnlocked() => PlayerData.Instance.Rank.Value >= UnlockLevel;
}
