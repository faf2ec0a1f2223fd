namespace Mirovale.Game;

/// <summary>A stored text.</summary>
public sealed class StringSave(string key, string defaultValue, EVENT eventType = EVENT.NONE)
    : PreferenceValue<string>(key, defaultValue, eventType);
