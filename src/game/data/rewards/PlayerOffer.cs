using System.Text.Json.Nodes;

namespace Mirovale.Game;

/// <summary>The special offer: four skins of rising tiers, each sold once for chips, drawn anew every eight hours.</summary>
public sealed class PlayerOffer
{
    public const int SLOTS = 4;
    private const double LIFETIME_SECONDS = 28800;
    private const string KEY_IDS = "pofi";
    private const string KEY_CLAIMED = "pofc";
    private const string KEY_TIMESTAMP = "poft";

    private readonly int[] ids = new int[SLOTS];
    private readonly int[] claimed = new int[SLOTS];
    private readonly SaveFile saveFile;

    public PlayerOffer(SaveFile saveFile)
    {
        this.saveFile = saveFile;
        if (!saveFile.KeyExists(KEY_IDS))
        {
            InitOfferIfClockReported();
            return;
        }

        var renewal = saveFile.Load<double>(KEY_TIMESTAMP);
        var slots = saveFile.Load<int[]>(KEY_IDS).Zip(saveFile.Load<int[]>(KEY_CLAIMED));
        Fill(slots, Math.Abs(renewal) < 1 ? NextRenewal : Deadline.Capped(renewal, LIFETIME_SECONDS));
    }

    public PlayerOffer(JsonNode? data, SaveFile saveFile)
    {
        this.saveFile = saveFile;
        if (data is null)
        {
            InitOfferIfClockReported();
            return;
        }

        var slots = data["ids"].ReadObjects().Select(slot => (slot["id"].ReadInt(), slot["cl"].ReadInt()));
        Fill(slots, Deadline.Capped(data["tim"].ReadDouble(), LIFETIME_SECONDS));
    }

    /// <summary>The weapon template of each slot.</summary>
    public IReadOnlyList<int> Ids => ids;

    /// <summary>Whether there is an offer; the market draws one if not.</summary>
    public bool IsInited { get; private set; }

    public double NextOfferTimestamp { get; private set; }

    // Offline there is no trusted time, so the offer is due at the first look online.
    private static double NextRenewal => (ServerTime.Instance.NowIfKnown + LIFETIME_SECONDS) ?? 0;

    public void InitOffer() =>
        Fill(DatabaseManager.Instance.GetWeaponList().Tiers.Select(tier => (Rng.Pick(tier), 0)), NextRenewal);

    /// <summary>Only to be asked online.</summary>
    public bool ShouldGenerateNewOffer() => NextOfferTimestamp < ServerTime.Instance.Now;

    public string TimeToReset(double now) => Countdown.Format(NextOfferTimestamp - now);

    public bool IsClaimed(int slot) => claimed[slot] == 1;

    public void ClaimItem(int slot) => claimed[slot] = 1;

    public void SaveES3()
    {
        // Stored, the empty slots would come back as an offer of template 0.
        if (!IsInited)
            return;

        saveFile.Save(KEY_IDS, ids);
        saveFile.Save(KEY_CLAIMED, claimed);
        saveFile.Save(KEY_TIMESTAMP, NextOfferTimestamp);
    }

    public JsonObject Save() => new()
    {
        ["ids"] = StoredJson.Array(ids.Zip(claimed, (id, isClaimed) => new JsonObject { ["id"] = id, ["cl"] = isClaimed })),
        ["tim"] = StoredJson.Text(NextOfferTimestamp),
    };

    private void InitOfferIfClockReported()
    {
        if (ServerTime.Instance.CurrentState != ServerTime.State.None)
            InitOffer();
    }

    private void Fill(IEnumerable<(int Id, int Claimed)> slots, double renewal)
    {
        foreach (var (index, slot) in slots.Take(SLOTS).Index())
            (ids[index], claimed[index]) = slot;
        NextOfferTimestamp = renewal;
        IsInited = true;
    }
}
