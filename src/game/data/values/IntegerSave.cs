namespace Mirovale.Game;

/// <summary>A stored whole number. Sums stop at the ends of the integer range instead of wrapping around.</summary>
public sealed class IntegerSave(string key, int defaultValue, EVENT eventType = EVENT.NONE)
    : PreferenceValue<int>(key, defaultValue, eventType)
{
    public void Add(long inc) => Set(int.CreateSaturating(Value + inc));

    public void AddWithoutBroadcast(long inc) => SetWithoutBroadcast(int.CreateSaturating(Value + inc));
}
