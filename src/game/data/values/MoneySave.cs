using System.Text.Json;

namespace Mirovale.Game;

/// <summary>A stored amount of money, held exactly in decimal and written with all its digits.</summary>
/// <remarks>
/// Earlier builds stored a 32-bit float under the same key, as its shortest text; that text reads back here as the very
/// amount they showed. An older build reads this build's longer text as the nearest float.
/// </remarks>
public sealed class MoneySave(string key, decimal defaultValue, EVENT eventType = EVENT.NONE)
    : PreferenceValue<decimal>(key, defaultValue, eventType, preferences => Read(preferences, key, defaultValue))
{
    public void Add(decimal inc) => Set(Value + inc);

    public void AddWithoutBroadcast(decimal inc) => SetWithoutBroadcast(Value + inc);

    private static decimal Read(SaveFile preferences, string key, decimal defaultValue)
    {
        if (!preferences.KeyExists(key))
            return defaultValue;

        var stored = preferences.Load<JsonElement>(key);
        // A float beyond the decimal range, or one that was not a number, is as good as none at all.
        return stored.ValueKind == JsonValueKind.Number && stored.TryGetDecimal(out var exact)
            ? exact
            : Ledger.Amount(preferences.Load<double>(key));
    }
}
