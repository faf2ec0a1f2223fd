/*
 * Counts the doubling charges of four kinds of gain and restores them from the save file or a JSON
 * copy. Each kind is a Charges object with its own storage keys and text, to which the public
 * members forward. The doubling itself is left to the caller: PlayerDataHelper.ChangeXP reads
 * XpCount, spends charges by passing a negative number and adds the larger gain.
 */
using System.Text.Json.Nodes;

namespace Mirovale.Game;

/// <summary>Charges won on the lucky wheel; each doubles one gain of its kind.</summary>
public sealed class PlayerBoosts
{
    private readonly Charges xp = new("bstx", "xp", "LuckyWheel.Boost.XP");
    private readonly Charges clicker = new("bstc", "click", "LuckyWheel.Boost.Clicker");
    private readonly Charges flappy = new("bstf", "flap", "LuckyWheel.Boost.Flappy");
    private readonly Charges defuse = new("bstd", "defus", "LuckyWheel.Boost.Defuse");
    private readonly SaveFile saveFile;

    public PlayerBoosts(SaveFile saveFile)
    {
        this.saveFile = saveFile;
        // Counts start at 0, so adding the stored number sets it, and a negative one ends as 0.
        foreach (var kind in Kinds)
            kind.Change(saveFile.Load(kind.FileKey, 0));
    }

    public PlayerBoosts(JsonNode? data, SaveFile saveFile)
    {
        this.saveFile = saveFile;
        // The brackets end the null-conditional chain, so ReadInt runs for missing data too and
        // gives an int, not an int?.
        foreach (var kind in Kinds)
            kind.Change((data?[kind.JsonKey]).ReadInt());
    }

    public int XpCount => xp.Count;
    public int ClickerCount => clicker.Count;
    public int FlappyCount => flappy.Count;
    public int DefuseCount => defuse.Count;

    /// <summary>
    /// A kind left out here is neither loaded nor saved.
    /// </summary>
    private Charges[] Kinds => [xp, clicker, flappy, defuse];

    public bool IsAvailableXP() => xp.Count > 0;
    public bool IsAvailableClicker() => clicker.Count > 0;
    public bool IsAvailableFlappy() => flappy.Count > 0;
    public bool IsAvailableDefuse() => defuse.Count > 0;

    public void ChangeXP(int val) => xp.Change(val);
    public void ChangeClicker(int val) => clicker.Change(val);
    public void ChangeFlappy(int val) => flappy.Change(val);
    public void ChangeDefuse(int val) => defuse.Change(val);

    public string GetDescriptionTextXP() => xp.Describe();
    public string GetDescriptionTextClicker() => clicker.Describe();
    public string GetDescriptionTextFlappy() => flappy.Describe();
    public string GetDescriptionTextDefuse() => defuse.Describe();

    public void SaveES3()
    {
        // Zeros are written too, so that a spent kind does not keep its old count in the file.
        foreach (var kind in Kinds)
            saveFile.Save(kind.FileKey, kind.Count);
    }

    public JsonObject Save() =>
        new(Kinds.Where(kind => kind.Count > 0).Select(kind => KeyValuePair.Create(kind.JsonKey, (JsonNode?)kind.Count)));

    private sealed class Charges(string fileKey, string jsonKey, string textKey)
    {
        public string FileKey => fileKey;
        public string JsonKey => jsonKey;
        public int Count { get; private set; }

        /// <summary>
        /// The sum is a long, so a full count stays at int.MaxValue instead of wrapping; 2 charges
        /// less 5 gives 0.
        /// </summary>
        public void Change(int val) => Count = (int)Math.Clamp((long)Count + val, 0, int.MaxValue);

        public string Describe() =>
            Count > 0 ? Localization.Get(textKey, Count) + "\n" : Localization.Get("LuckyWheel.Boost.Inactive");
    }
}
