/*
 * Maps each pin id to the task ids done for it, read from the save file or a document and written
 * back by SaveES3 or Save. Claiming a pin's reward replaces its list with the single marker
 * CLAIMED, which IsClaimed looks for in first place; from then on any task of that pin counts as
 * completed.
 */
using System.Text.Json.Nodes;

namespace Mirovale.Game;

/// <summary>Which tasks of each pin the player has done, and which pins' rewards are claimed.</summary>
public sealed class PlayerPins
{
    /// <summary>Stands in for all the task ids of a claimed pin, and is that pin's count of tasks.</summary>
    public const int CLAIMED = -1;
    private const string KEY_PINS = "pins";

    private readonly Dictionary<int, List<int>> pins = [];
    private readonly SaveFile saveFile;

    public PlayerPins(SaveFile saveFile)
    {
        this.saveFile = saveFile;
        foreach (var pin in saveFile.Load<List<PinSaveES3>>(KEY_PINS, []))
            pins[pin.Id] = pin.Values;
    }

    public PlayerPins(JsonNode? data, SaveFile saveFile)
    {
        this.saveFile = saveFile;
        foreach (var pin in (data?["pns"]).ReadObjects())
            pins[pin["p"].ReadInt()] = pin["v"].ReadInts();
    }

    /// <summary>
    /// Gives -1 for a claimed pin, 0 for a pin with no record, and otherwise the length of its
    /// list.
    /// </summary>
    public int GetCompletedTasksCount(int pinId) => IsClaimed(pinId) ? CLAIMED : pins.GetValueOrDefault(pinId)?.Count ?? 0;

    public bool IsClaimed(int pinId) => pins.GetValueOrDefault(pinId) is [CLAIMED, ..];

    public bool IsTaskCompleted(int pinId, int taskId) =>
        IsClaimed(pinId) || (pins.TryGetValue(pinId, out var tasks) && tasks.Contains(taskId));

    /// <summary>
    /// The id is added without looking for it first, so a repeat raises the count. On a claimed pin
    /// it lands behind the marker, and the pin stays claimed.
    /// </summary>
    public void SetCompletedTask(int pinId, int taskId)
    {
        Analytics.Current.LogAchievement(pinId, taskId);
        pins.TryAdd(pinId, []);
        pins[pinId].Add(taskId);
    }

    public void SetIsClaimedReward(int pinId)
    {
        Analytics.Current.LogAchievementReward(pinId);
        pins[pinId] = [CLAIMED];
    }

    public void SaveES3() => saveFile.Save(KEY_PINS, pins.Select(pin => new PinSaveES3(pin.Key, pin.Value)));

    public JsonObject Save() => new()
    {
        ["pns"] = StoredJson.Array(pins.Select(pin => new JsonObject { ["p"] = pin.Key, ["v"] = StoredJson.Array(pin.Value) })),
    };

    private sealed record PinSaveES3(int Id, List<int> Values);
}
