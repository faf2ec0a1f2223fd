/*
 * Chooses the pictures for upgrades, features and quests. The upgrade plates are built once and
 * shared by the buttons that show them, while the two icon methods turn an enum value into an art
 * path and fetch it with Art.Get.
 */
namespace Mirovale.Game;

public static partial class ResourcesManager
{
    private static readonly Plate AFFORDABLE_UPGRADE =
        new(Colors.Rgb(0x55285f), Theme.Radius) { ShadeTo = Colors.Rgb(0x381b44), Border = Util.COLOR_TEXT_PURPLE.Fade(0.7f) };

    private static readonly Plate DEAR_UPGRADE = new(Theme.Night.Fade(0.35f), Theme.Radius) { Border = Theme.Hairline };

    /// <summary>
    /// Being locked outweighs money: (false, true) still gives Theme.Well.
    /// </summary>
    public static Sprite GetUpgradeBtnSprite(bool unlocked, bool hasMoney) =>
        !unlocked ? Theme.Well : hasMoney ? AFFORDABLE_UPGRADE : DEAR_UPGRADE;

    /// <summary>
    /// The fallback lower-cases the enum name without hyphens, so TradeUp would become
    /// "feature/tradeup"; names of several words need an arm of their own. The ranges compare
    /// numeric values, so a member added between their ends takes the shared picture too.
    /// </summary>
    public static Sprite GetFeatureSprite(GameFeature.Type feature) => Art.Get("feature/" + feature switch
    {
        GameFeature.Type.TradeUp => "trade-up",
        GameFeature.Type.BotActive => "bot-active",
        GameFeature.Type.BotInactive => "bot-inactive",
        GameFeature.Type.SkinJackpot => "skin-jackpot",
        GameFeature.Type.CaseBattle => "case-battle",
        GameFeature.Type.QuestSlot2 or GameFeature.Type.QuestSlot3 => "quest-slot",
        >= GameFeature.Type.CaseOpenSlot2 and <= GameFeature.Type.CaseOpenSlot5 => "case-slot",
        >= GameFeature.Type.Category1 and <= GameFeature.Type.Category5 => "category",
        _ => feature.ToString().ToLowerInvariant(),
    });

    /// <summary>
    /// Borrows pictures from the feature, upgrade and reward art. The roulette range rests on the
    /// enum's numeric order, and a quest without an arm shows the case.
    /// </summary>
    public static Sprite GetQuestFeatureIcon(QuestTemplate.Type quest) => Art.Get(quest switch
    {
        QuestTemplate.Type.ClickerCases or QuestTemplate.Type.ClickerMoney => "feature/clicker",
        QuestTemplate.Type.OpenSouvenier => "upgrade/" + PlayerUpgrades.KEY_XP_SOUVENIER,
        QuestTemplate.Type.OpenStickers => "upgrade/" + PlayerUpgrades.KEY_BETTER_STICKER,
        QuestTemplate.Type.OpenAnyKnife => "reward/knife",
        QuestTemplate.Type.MakeTradeUp or QuestTemplate.Type.PurpleToRedTradeUp => "feature/trade-up",
        QuestTemplate.Type.DefuseBombs or QuestTemplate.Type.DefuseBombLevel5 => "feature/defuse",
        QuestTemplate.Type.FlappyCoins => "feature/flappy",
        >= QuestTemplate.Type.Roulette0 and <= QuestTemplate.Type.RouletteBlue => "feature/roulette",
        _ => "reward/case",
    });
}
