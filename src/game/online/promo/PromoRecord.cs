using System.Text.Json.Nodes;
using Nakama;

namespace Mirovale.Game;

/// <summary>What a promo code gives, and until when, as the game server stores it.</summary>
/// <param name="Value">An amount of money, or the id of a skin.</param>
/// <param name="Wear">The skin's wear grade.</param>
/// <param name="Expiration">None for a code that never expires.</param>
public sealed record PromoRecord(PromoRecord.Kind Type, double Value, int Wear, DateTimeOffset? Expiration)
{
    public const int NO_WEAR = -1;

    /// <summary>Separates the codes that a player has redeemed. A code that held it would never be found among them.</summary>
    public const char SEPARATOR = ',';

    /// <summary>The longest key that a production backend stores; a longer one fails there as an internal error.</summary>
    public const int MAX_CODE_LENGTH = 128;

    public enum Kind { Money, Item }

    /// <param name="expiry">Hours of validity from now, as the operator typed them.</param>
    public static string Write(string expiry, Kind type, int value, int wear)
    {
        var data = new JsonObject { ["expiry"] = expiry, ["type"] = (int)type, ["value"] = value };
        if (wear >= 0)
            data["wear"] = wear;
        // A server may skip a write that changes nothing, and the hours would then count from the first save of the code.
        data["saved"] = Device.Current.Clock.GetUtcNow().ToString("O", CultureInfo.InvariantCulture);
        return data.ToJsonString();
    }

    /// <returns>Null for a record of an unknown type, or one that cannot be read.</returns>
    public static PromoRecord? Read(IApiStorageObject stored)
    {
        try
        {
            var data = StoredJson.ParseObject(stored.Value);
            var type = (Kind)data["type"].ReadInt();
            return Enum.IsDefined(type)
                ? new PromoRecord(type, data["value"].ReadDouble(), data["wear"].ReadInt(), ExpirationOf(stored, data["expiry"]))
                : null;
        }
        catch (Exception failure) when (StoredJson.IsBadDocument(failure))
        {
            return null;
        }
    }

    private static DateTimeOffset? ExpirationOf(IApiStorageObject stored, JsonNode? expiry)
    {
        if (!int.TryParse(expiry?.ToString(), CultureInfo.InvariantCulture, out var hours) || hours <= 0)
            return null;

        var written = DateTimeOffset.Parse(stored.UpdateTime, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal);
        return hours < (DateTimeOffset.MaxValue - written).TotalHours ? written.AddHours(hours) : null;
    }
}
