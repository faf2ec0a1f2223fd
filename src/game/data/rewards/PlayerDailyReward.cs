/*
 * Runs a repeating track of daily skin rewards, keeping the cycle, the current day and the time
 * the next claim opens. Both constructors, one from the save file and one from a document, end in
 * InitData, which rebuilds the twenty days, marks those before CurrentRewardIdx as claimed and
 * makes that one current. Callers ask CanClaim with the present time and then call ClaimReward,
 * which moves the index on or begins the next cycle. SaveES3 writes that state to the save file,
 * and Save returns it as JSON.
 */
using System.Text.Json.Nodes;

namespace Mirovale.Game;

/// <summary>The daily-reward track: cycles of twenty ever dearer skins, one for each 24 hours of trusted time.</summary>
public sealed class PlayerDailyReward
{
    public const int DAYS = 20;
    private const double WAIT_SECONDS = 86400;
    /// <summary>
    /// Keeps the day number cycle * DAYS + day within an int: 107374181 * 20 + 20 = 2147483640,
    /// just under int.MaxValue. InitData clamps to it, so a track that finishes this cycle repeats
    /// it.
    /// </summary>
    private const int LAST_CYCLE = int.MaxValue / DAYS - 1;
    private const string KEY_REWARD_DAY = "rewd";
    private const string KEY_REWARD_TIME = "rewt";
    private const string KEY_REWARD_MULTI = "rewm";
    private const string KEY_REWARD_IDS = "rewi";

    private readonly List<DailyReward> rewards = [];
    private readonly SaveFile saveFile;

    public PlayerDailyReward(SaveFile saveFile)
    {
        this.saveFile = saveFile;
        if (!saveFile.KeyExists(KEY_REWARD_DAY))
        {
            InitFirstTime();
            return;
        }

        UnlockSecondsTimestamp = Deadline.Capped(saveFile.Load<double>(KEY_REWARD_TIME), WAIT_SECONDS);
        var claimedIds = saveFile.Load<List<int>>(KEY_REWARD_IDS, []);
        InitData(saveFile.Load<int>(KEY_REWARD_MULTI), saveFile.Load<int>(KEY_REWARD_DAY), claimedIds);
    }

    public PlayerDailyReward(JsonNode? data, SaveFile saveFile)
    {
        this.saveFile = saveFile;
        if (data is null)
        {
            InitFirstTime();
            return;
        }

        // A document without one of these fields reads it as 0 or an empty list, but text that is
        // not a number throws.
        UnlockSecondsTimestamp = Deadline.Capped(data["tim"].ReadDouble(), WAIT_SECONDS);
        InitData(data["mul"].ReadInt(), data["day"].ReadInt(), data["ids"].ReadInts());
    }

    public IReadOnlyList<DailyReward> Rewards => rewards;
    public int CurrentRewardIdx { get; private set; }
    public double UnlockSecondsTimestamp { get; private set; }

    /// <summary>The cycles completed.</summary>
    public int Multiplyer { get; private set; }

    private IEnumerable<int> ClaimedIds => rewards.Take(CurrentRewardIdx).Select(day => day.ClaimedItemId);

    public bool CanClaim(double now) => UnlockSecondsTimestamp < now;

    public string TimeToClaim(double now) => Countdown.Format(UnlockSecondsTimestamp - now);

    public TimeSpan TimeSpanToClaim(double now) => TimeSpan.FromSeconds(UnlockSecondsTimestamp - now);

    /// <summary>The share of the wait that has passed.</summary>
    public float FloatToClaim(double now) => (float)(1 - (UnlockSecondsTimestamp - now) / WAIT_SECONDS);

    /// <summary>Gives the current day's skin and starts the next wait. The caller has asked <see cref="CanClaim"/>.</summary>
    public void ClaimReward()
    {
        var today = rewards[CurrentRewardIdx];
        var template = today.DrawTemplate();
        var skin = WeaponGenerator.Generate(template, false, false, today.MinValue, today.MaxValue, true);
        PlayerData.Instance.Inventory.AddWeapon(skin, showDialog: true);
        // Must come before the index moves, since ClaimedIds saves the id of each day before
        // CurrentRewardIdx.
        today.MarkClaimed(template.Id);

        // Index 18 moves on to 19; from 19 the track is rebuilt at index 0 of the next cycle.
        if (CurrentRewardIdx + 1 < DAYS)
            rewards[++CurrentRewardIdx].CurrentState = DailyReward.State.Current;
        else
            InitData(Multiplyer + 1, 0, []);
        UnlockSecondsTimestamp = ServerTime.Instance.Now + WAIT_SECONDS;
    }

    public void SaveES3()
    {
        saveFile.Save(KEY_REWARD_DAY, CurrentRewardIdx);
        saveFile.Save(KEY_REWARD_TIME, UnlockSecondsTimestamp);
        saveFile.Save(KEY_REWARD_MULTI, Multiplyer);
        // At index 0 the id list of a finished cycle stays in the save file, and InitData ignores
        // it because it reads only the ids before the current index.
        if (CurrentRewardIdx > 0)
            saveFile.Save(KEY_REWARD_IDS, ClaimedIds);
    }

    public JsonObject Save() => new()
    {
        ["day"] = CurrentRewardIdx,
        ["tim"] = StoredJson.Text(UnlockSecondsTimestamp),
        ["mul"] = Multiplyer,
        ["ids"] = StoredJson.Array(ClaimedIds),
    };

    /// <summary>
    /// In cycle 0 both ends of the value range grow by a third each day and are rounded: 5 to 10, 7
    /// to 13, 9 to 17. Later cycles use 1500 to 3000 for each day and number on, so cycle 1 starts
    /// at day 21.
    /// </summary>
    public static IEnumerable<DailyReward> DaysOf(int cycle)
    {
        float min = 5, max = 10;
        for (var day = 1; day <= DAYS; day++)
        {
            yield return cycle == 0 ? new DailyReward(day, min, max) : new DailyReward(cycle * DAYS + day, 1500, 3000);
            (min, max) = (MathF.Round(min + min / 3), MathF.Round(max + max / 3));
        }
    }

    private void InitFirstTime()
    {
        // Without a known time, 0 leaves the first reward open as soon as CanClaim is asked with a
        // positive time.
        UnlockSecondsTimestamp = ServerTime.Instance.NowIfKnown ?? 0;
        InitData(0, 0, []);
    }

    private void InitData(int cycle, int currentIdx, List<int> claimedIds)
    {
        Multiplyer = Math.Clamp(cycle, 0, LAST_CYCLE);
        CurrentRewardIdx = Math.Clamp(currentIdx, 0, DAYS - 1);
        rewards.Clear();
        rewards.AddRange(DaysOf(Multiplyer));

        // A claimed day whose skin was not recorded still needs a picture.
        for (var i = 0; i < CurrentRewardIdx; i++)
            rewards[i].MarkClaimed(i < claimedIds.Count ? claimedIds[i] : rewards[i].DrawTemplate().Id);
        rewards[CurrentRewardIdx].CurrentState = DailyReward.State.Current;
    }
}
