/*
 * Defines the upgrade table and the keys and prices it is built from. Load makes a fresh set of
 * UpgradeItem rows, which the upgrades field indexes by key when a PlayerUpgrades is created. A
 * row's level picks one of eleven values and, below the top, one of ten prices, so a values array
 * must be one longer than its price list. Some unlock ranks are fixed numbers, and others come
 * from GamesConfig through RankOf.
 */
namespace Mirovale.Game;

// What can be upgraded, at what price, and to what effect.
public sealed partial class PlayerUpgrades
{
    /// <summary>
    /// These numbers tag the rows, and GetUpgrades returns the rows whose tag equals its argument;
    /// a number without rows gives an empty list.
    /// </summary>
    public const int CATEGORY_CASES = 0;
    public const int CATEGORY_CLICKER = 1;
    public const int CATEGORY_GAMES = 2;
    public const int CATEGORY_WHEEL = 3;

    /// <summary>
    /// Each key is both the preference name under which UpgradeItem stores the level and the name
    /// written to JSON, so changing its text cuts the upgrade off from levels already saved. Two
    /// rows with the same key would make the dictionary's constructor throw.
    /// </summary>
    public const string KEY_XP_STICKER = "pu_xpstic";
    public const string KEY_BETTER_STICKER = "pu_btrstic";
    public const string KEY_XP_CASE = "pu_xpcasse";
    public const string KEY_MORESTATRAK = "pu_morstrck";
    public const string KEY_XP_SOUVENIER = "pu_xpsouv";
    public const string KEY_BETTER_WEAPON = "pu_btrwpn";
    public const string KEY_XP_TRADEUP = "pu_xptrad";
    public const string KEY_PERCLICK = "pu_perclick";
    public const string KEY_CASEOPEN = "pu_caseopen";
    /// <summary>
    /// The values fall as the level rises, from 35 at level 0 to 15 at level 10, so a higher level
    /// does not imply a larger number.
    /// </summary>
    public const string KEY_COMBOCLICK = "pu_comboclic";
    public const string KEY_COMBOCAP = "pu_comboccap";
    public const string KEY_BOTACTIVE = "pu_botactive";
    public const string KEY_CRITICAL = "pu_critical";
    public const string KEY_BOTINACTIVE = "pu_botinact";
    public const string KEY_CLICKERCASE = "pu_clickcasval";
    public const string KEY_FLAPPY_COIN = "pu_flpacin";
    public const string KEY_DEFUSE_TIME = "pu_defutim";
    /// <summary>
    /// Falls too, from 200 to 100, and unlocks one rank after KEY_DEFUSE_TIME.
    /// </summary>
    public const string KEY_DEFUSE_MONEY = "pu_defumonne";
    public const string KEY_WHEEL_MONEY = "pu_lckmoney";
    public const string KEY_WHEEL_SKIN = "pu_lckskin";
    public const string KEY_WHEEL_CASE = "pu_lckcasse";
    public const string KEY_WHEEL_GAMEBOOST = "pu_lckgame";
    public const string KEY_WHEEL_XPBOOST = "pu_lckxp";

    /// <summary>
    /// Entry n is the price of going from level n to n + 1, and the length sets MaxLevel.
    /// KEY_XP_STICKER gives 40 and asks 5 at level 0, gives 43 and asks 8 at level 1, and gives 201
    /// at level 10, where IsMaxed prevents a lookup past the end. Rows share these arrays, so one
    /// edit reprices each upgrade that uses the list.
    /// </summary>
    private static readonly float[] PRICES_1 = [5, 8, 15, 25, 40, 65, 110, 175, 290, 500];
    private static readonly float[] PRICES_2 = [10, 18, 30, 50, 80, 130, 220, 370, 620, 1040];
    private static readonly float[] PRICES_3 = [15, 25, 40, 70, 120, 200, 330, 550, 920, 1550];
    /// <summary>
    /// The steps of PRICES_3 begun one entry further on, with 2580 added at the end; all ten levels
    /// cost 6385 against 3820.
    /// </summary>
    private static readonly float[] PRICES_4 = [25, 40, 70, 120, 200, 330, 550, 920, 1550, 2580];

    // Each row: tab, key, unlock rank, texts, the values at levels 0 to 10, prices.
    private static UpgradeItem[] Load() =>
    [
        new(CATEGORY_CASES, KEY_XP_STICKER, 0, "Upgrade.Xpstic",
            [40, 43, 49, 58, 69, 82, 98, 117, 140, 168, 201], PRICES_1),
        new(CATEGORY_CASES, KEY_BETTER_STICKER, 2, "Upgrade.StickerDrop",
            [0.23f, 0.24f, 0.25f, 0.26f, 0.27f, 0.28f, 0.29f, 0.3f, 0.31f, 0.32f, 0.33f], PRICES_1),
        new(CATEGORY_CASES, KEY_XP_CASE, 3, "Upgrade.Xpcase",
            [80, 85, 95, 114, 136, 163, 195, 234, 280, 336, 403], PRICES_2),
        new(CATEGORY_CASES, KEY_MORESTATRAK, 4, "Upgrade.MoreStatrak",
            [10, 12, 14, 16, 18, 20, 22, 24, 26, 28, 30], PRICES_2),
        new(CATEGORY_CASES, KEY_XP_SOUVENIER, 5, "Upgrade.Xpsouv",
            [120, 127, 142, 170, 204, 244, 292, 350, 420, 504, 604], PRICES_3),
        new(CATEGORY_CASES, KEY_BETTER_WEAPON, 7, "Upgrade.WeaponDrop",
            [0.23f, 0.24f, 0.25f, 0.26f, 0.27f, 0.28f, 0.29f, 0.3f, 0.31f, 0.32f, 0.33f], PRICES_4),
        new(CATEGORY_CASES, KEY_XP_TRADEUP, RankOf(GameFeature.Type.TradeUp), "Upgrade.Xptrade",
            [200, 220, 260, 312, 374, 448, 537, 644, 772, 926, 1111], PRICES_4),

        new(CATEGORY_CLICKER, KEY_PERCLICK, 0, "Upgrade.PerClick",
            [0.01f, 0.012f, 0.014f, 0.016f, 0.018f, 0.02f, 0.022f, 0.024f, 0.026f, 0.028f, 0.03f], PRICES_2),
        new(CATEGORY_CLICKER, KEY_CASEOPEN, 0, "Upgrade.CaseOpen",
            [0.005f, 0.01f, 0.015f, 0.02f, 0.025f, 0.03f, 0.035f, 0.04f, 0.045f, 0.05f, 0.06f], PRICES_1),
        new(CATEGORY_CLICKER, KEY_COMBOCLICK, 1, "Upgrade.ComboClick",
            [35, 33, 31, 29, 27, 25, 23, 21, 19, 17, 15], PRICES_2),
        new(CATEGORY_CLICKER, KEY_COMBOCAP, 3, "Upgrade.ComboCap",
            [2, 2.5f, 3, 3.5f, 4, 5, 6, 7, 8, 10, 12], PRICES_2),
        new(CATEGORY_CLICKER, KEY_BOTACTIVE, RankOf(GameFeature.Type.BotActive), "Upgrade.BotAct",
            [0.005f, 0.006f, 0.007f, 0.008f, 0.009f, 0.01f, 0.12f, 0.14f, 0.16f, 0.18f, 0.2f], PRICES_2),
        new(CATEGORY_CLICKER, KEY_CRITICAL, 6, "Upgrade.Critical",
            [0.01f, 0.03f, 0.05f, 0.08f, 0.1f, 0.12f, 0.15f, 0.18f, 0.2f, 0.22f, 0.25f], PRICES_2),
        new(CATEGORY_CLICKER, KEY_BOTINACTIVE, RankOf(GameFeature.Type.BotInactive), "Upgrade.BotIact",
            [5, 8, 10, 13, 18, 25, 30, 38, 45, 60, 90], PRICES_3),
        new(CATEGORY_CLICKER, KEY_CLICKERCASE, 7, "Upgrade.ClickCase",
            [1, 2, 4, 6, 10, 15, 20, 30, 50, 100, 300], PRICES_4),

        new(CATEGORY_GAMES, KEY_FLAPPY_COIN, RankOf(GameFeature.Type.Flappy), "Upgrade.FlappyCoin",
            [0.1f, 0.13f, 0.16f, 0.2f, 0.23f, 0.26f, 0.3f, 0.33f, 0.36f, 0.4f, 0.5f], PRICES_3),
        new(CATEGORY_GAMES, KEY_DEFUSE_TIME, RankOf(GameFeature.Type.Defuse), "Upgrade.DefuseTime",
            [0, 0.3f, 0.6f, 1, 1.5f, 2, 2.5f, 3, 3.5f, 4, 5], PRICES_2),
        new(CATEGORY_GAMES, KEY_DEFUSE_MONEY, RankOf(GameFeature.Type.Defuse) + 1, "Upgrade.DefuseMoney",
            [200, 190, 180, 170, 160, 150, 140, 130, 120, 110, 100], PRICES_4),

        new(CATEGORY_WHEEL, KEY_WHEEL_MONEY, 0, "Upgrade.WHMoney",
            [3, 7, 12, 18, 25, 40, 60, 90, 120, 180, 250], PRICES_4),
        new(CATEGORY_WHEEL, KEY_WHEEL_SKIN, 0, "Upgrade.WHSkin",
            [5, 10, 20, 40, 65, 100, 150, 220, 300, 500, 1000], PRICES_4),
        new(CATEGORY_WHEEL, KEY_WHEEL_CASE, 0, "Upgrade.WHCase",
            [1, 2, 4, 6, 10, 15, 20, 40, 80, 200, 3000], PRICES_3),
        new(CATEGORY_WHEEL, KEY_WHEEL_GAMEBOOST, 0, "Upgrade.WHGame",
            [1, 2, 3, 4, 5, 6, 7, 8, 9, 12, 15], PRICES_3),
        new(CATEGORY_WHEEL, KEY_WHEEL_XPBOOST, 0, "Upgrade.WHXp",
            [2, 3, 4, 5, 7, 9, 12, 15, 18, 23, 30], PRICES_4),
    ];

    /// <summary>
    /// Asked while Load runs, so GamesConfig must be able to answer when a PlayerUpgrades is
    /// created; the rank is then fixed in the item.
    /// </summary>
    private static int RankOf(GameFeature.Type feature) => GamesConfig.GetFeature(feature).UnlockLevel;
}
