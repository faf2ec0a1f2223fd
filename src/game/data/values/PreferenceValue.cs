namespace Mirovale.Game;

/// <summary>A value that lives in memory, announces each change, and goes to the preferences when its owner saves.</summary>
public abstract class PreferenceValue<T>
{
    private readonly SaveFile preferences = SaveStore.Current.Preferences;
    private readonly string key;
    private readonly EVENT eventType;

    /// <param name="read">How the stored value is read, where that is more than reading it as it is.</param>
    protected PreferenceValue(string key, T defaultValue, EVENT eventType, Func<SaveFile, T>? read = null)
    {
        (this.key, this.eventType, Previous) = (key, eventType, defaultValue);
        Value = read is null ? preferences.Load(key, defaultValue) : read(preferences);
    }

    public T Value { get; private set; }

    /// <summary>The value before the last change, for a listener that cares which way it went.</summary>
    public T Previous { get; private set; }

    /// <summary>Whether the value was ever set. One that was not stays out of the store, and so follows its default.</summary>
    public bool IsDirty { get; private set; }

    public void Set(T value)
    {
        SetWithoutBroadcast(value);
        BroadCast();
    }

    /// <summary>Changes the value unannounced, so that a counter does not give away a round that is still being shown.</summary>
    public void SetWithoutBroadcast(T value)
    {
        (Previous, Value) = (Value, value);
        IsDirty = true;
    }

    public void BroadCast()
    {
        if (eventType != EVENT.NONE)
            EventManager.Broadcast(eventType);
    }

    public void Save()
    {
        if (IsDirty)
            preferences.Save(key, Value);
    }
}
