/*
 * Flips a stored bool through the base class's Set, which records and announces the change.
 */
namespace Mirovale.Game;

/// <summary>A stored switch.</summary>
public sealed class BoolSave(string key, bool defaultValue, EVENT eventType = EVENT.NONE)
    : PreferenceValue<bool>(key, defaultValue, eventType)
{
    public void Toggle() => Set(!Value);
}
