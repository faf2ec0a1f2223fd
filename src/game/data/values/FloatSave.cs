/*
 * Adds to a stored float through the base class, either announcing the change or leaving it
 * unannounced.
 */
namespace Mirovale.Game;

/// <summary>A stored 32-bit float.</summary>
public sealed class FloatSave(string key, float defaultValue, EVENT eventType = EVENT.NONE)
    : PreferenceValue<float>(key, defaultValue, eventType)
{
    public void Add(float inc) => Set(Value + inc);

    public void AddWithoutBroadcast(float inc) => SetWithoutBroadcast(Value + inc);
}
