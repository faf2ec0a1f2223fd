/*
 * Turns game events into named records with a small set of parameters and hands them to
 * AnalyticsLog through Send. Most operations add the player's rank, read from PlayerData at the
 * moment of sending, so PlayerData has to be available by then. Init sets the user id and counts
 * the play once per instance; the other operations do not check that it has run.
 */
namespace Mirovale.Game;

/// <summary>One operation for each measured game event, so that event and parameter names are written only here.</summary>
public sealed class Analytics
{
    private const int TUTORIAL_STARTED = -1;
    private const int TUTORIAL_FINISHED = -2;
    private const int CASE_OPEN_TUTORIAL_STEPS = 5;
    private const float CHIPS_PER_MONEY = 100;

    private bool isInitialized;

    /// <summary>The places that offer a rewarded video.</summary>
    public enum VIDEO_LOCATION
    {
        /// <summary>
        /// The member names are sent as text by LogVideoCompleted, so renaming one changes the
        /// recorded placement.
        /// </summary>
        LuckyWheel, SkinQuest, BoostFlappy, BoostDefuse, OfflineIncome, SkinsJackpot, UserRename, RandomCase, ChipsOffer,
    }

    public static Analytics Current => Stage.Current.GetOrCreate<Analytics>();

    private static int Rank => PlayerData.Instance.Rank.Value;

    public void Init()
    {
        if (isInitialized)
            return;

        // The user id is null when there is no account info. The flag is set last, so an exception
        // on the way here leaves a later call free to try again.
        AnalyticsLog.Current.UserId = NakamaManager.Instance.AccountInfo?.User.Id;
        Send("counter", new { name = SDKLoader.Instance.OfflineMode ? "Offline Plays" : "Online Plays", increment = 1 });
        isInitialized = true;
    }

    public void LogVideoCompleted(VIDEO_LOCATION placement) =>
        Send("ads", new { type = "rewarded", placement = placement.ToString(), rank = Rank });

    public void LogAchievement(int pinId, int taskId) => Send("pinsTaskComplete", new { pinId, taskId, rank = Rank });

    public void LogAchievementReward(int pinId) => Send("pinsComplete", new { pinId, rank = Rank });

    public void LogOfferBuy(int weaponID, int chipsValue) => Send("offerBuy", new { weaponID, chipsValue, rank = Rank });

    /// <summary>
    /// The rank comes from the caller here, not from the player's current rank.
    /// </summary>
    public void LogLuckyWheel(LuckyWheel.Type type, bool freeSpin, int rankValue) =>
        Send("luckyWheel", new { reward = type.ToString(), freeSpin = Flag(freeSpin), rank = rankValue });

    public void LogRate(string placement, int rankValue) => Send("rateGame", new { placement, rank = rankValue });

    /// <summary>
    /// The event records completion, the opposite of the argument: a skipped quest is sent as 0.
    /// </summary>
    public void LogQuest(QuestTemplate.Type type, bool skip) =>
        Send("quest", new { type = type.ToString(), completed = Flag(!skip), rank = Rank });

    public void LogUpgrade(string name, int value) => Send("upgrade", new { name, level = value, rank = Rank });

    public void LogDefuse(int level, bool completed, double time, double reward) =>
        Send("defuse", new { level, completed = Flag(completed), time, reward, rank = Rank });

    public void LogFlappy(int level, double reward) => Send("flappy", new { score = level, reward, rank = Rank });

    public void LogClicker(int taps, double reward) => Send("clicker", new { taps, reward, rank = Rank });

    public void LogClickerCase(int id) => Send("clickerCase", new { id, rank = Rank });

    public void LogCasino(CasinoGame gameType, bool win, int betAmountChips, double moneyBet) =>
        Send("casino", new { gametype = gameType.ToString(), win = Flag(win), chipsBet = betAmountChips, moneyBet, rank = Rank });

    public void LogPromoCodeUsed(string promoCode) => Send("promoCode", new { name = promoCode, rank = Rank });

    public void LogTradeUp(RarityType rarity) => Send("tradeUp", new { dropRarity = (int)rarity, rank = Rank });

    /// <summary>The case-opening tutorial is every new player's first steps, and has an event of its own.</summary>
    public void LogTutorial(TutorialType type, int step)
    {
        // Other tutorials send their step as it is. For the case opening, -1 marks the start and
        // goes out unchanged, steps 0 to 4 go out as 1 to 5, and a step of 5 or more goes out as
        // -2, the finish.
        if (type != TutorialType.CaseOpen)
            Send("tutorial", new { type = type.ToString(), step });
        else if (step == TUTORIAL_STARTED)
            Send("tutorialStep", new { step });
        else
            Send("tutorialStep", new { step = step < CASE_OPEN_TUTORIAL_STEPS ? step + 1 : TUTORIAL_FINISHED });
    }

    public void LogRankUp(int rank)
    {
        var player = PlayerData.Instance;
        // TotalPrice is read just below, so the worth of the inventory is calculated first.
        player.Inventory.CalculateInventoryWorth();
        // Chips are converted to money at 100 to 1, with fractions kept: 250 chips add 2.5. The
        // cast in the event then cuts the fraction off the whole sum.
        var worth = player.Inventory.TotalPrice + (double)player.MoneyValue + (player.CoinsValue / CHIPS_PER_MONEY);
        Send("levelUp", new { level = rank, currencyValue = (int)worth });
    }

    private static int Flag(bool value) => value ? 1 : 0;

    /// <summary>
    /// Members of the anonymous objects serve as parameter names. Where one takes its name from an
    /// argument, as pinId does, renaming the argument renames the parameter too.
    /// </summary>
    private static void Send(string name, object parameters) => AnalyticsLog.Current.Record(name, parameters);
}
