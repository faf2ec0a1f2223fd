using System.Text;
using System.Text.Json;

namespace Mirovale.Server;

/// <summary>Checks of what a client sends. Each gives back the value, or refuses the request as invalid.</summary>
internal static class Require
{
    private const int MAX_NAME_BYTES = 128;

    public static string Name(string value, string what, int minBytes = 1, int maxBytes = MAX_NAME_BYTES) =>
        Encoding.UTF8.GetByteCount(value) is var bytes && bytes <= maxBytes && bytes >= minBytes && !value.Any(char.IsControl)
            ? value
            : throw ApiError.Invalid($"The {what} must be {minBytes} to {maxBytes} bytes, without control characters.");

    public static int InRange(int value, string what, int min, int max) =>
        value >= min && value <= max ? value : throw ApiError.Invalid($"The {what} must be from {min} to {max}.");

    public static string JsonObject(string value)
    {
        try
        {
            using var document = JsonDocument.Parse(value);
            if (document.RootElement.ValueKind == JsonValueKind.Object)
                return value;
        }
        catch (JsonException)
        {
            // No JSON at all gets the same answer as JSON of the wrong kind.
        }

        throw ApiError.Invalid("The value must be a JSON object.");
    }

    /// <summary>The serializer refuses a null member, but lets a null element of a list through.</summary>
    public static IEnumerable<T> Elements<T>(IEnumerable<T?> list) where T : class =>
        list.Select(element => element ?? throw ApiError.Invalid("A list must not hold null."));
}
