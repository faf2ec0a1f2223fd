using System.Text.Json;
using System.Text.Json.Nodes;

namespace Mirovale.Game;

/// <summary>The values of cloud and legacy documents. Absent is zero or empty; the wrong kind is an error.</summary>
public static class StoredJson
{
    public static JsonObject ParseObject(string text) =>
        JsonNode.Parse(text) as JsonObject ?? throw new JsonException("The document is not an object.");

    /// <summary>A number, or the text of one. Older builds wrote some of them with the device's decimal comma.</summary>
    public static double ReadDouble(this JsonNode? node)
    {
        if (node is null)
            return 0;

        var text = node.AsValue().ToString().Replace(',', '.');
        return double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) && double.IsFinite(number)
            ? number
            : throw new JsonException($"{node.GetPath()} is not a number.");
    }

    /// <summary>An amount of money: the exact text of this build, or the float of an earlier one, as it was shown.</summary>
    public static decimal ReadMoney(this JsonNode? node)
    {
        var text = node?.AsValue().ToString().Replace(',', '.');
        return decimal.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var exact)
            ? exact
            : Ledger.Amount(node.ReadDouble());
    }

    public static float ReadFloat(this JsonNode? node) => (float)Math.Clamp(node.ReadDouble(), float.MinValue, float.MaxValue);

    public static int ReadInt(this JsonNode? node) => int.CreateSaturating(node.ReadDouble());

    public static IEnumerable<JsonNode?> ReadItems(this JsonNode? node) => node?.AsArray() ?? [];

    public static IEnumerable<JsonObject> ReadObjects(this JsonNode? node) =>
        node.ReadItems().Select(item => item as JsonObject ?? throw new JsonException($"{node?.GetPath()} holds a non-object."));

    public static List<int> ReadInts(this JsonNode? node) => [.. node.ReadItems().Select(ReadInt)];

    /// <summary>A float as the documents hold it: text of at most seven digits, with a point in every language.</summary>
    public static string Text(float number) => number.ToString("G7", CultureInfo.InvariantCulture);

    /// <summary>Money with all its digits, and a point in every language.</summary>
    public static string Text(decimal amount) => amount.ToString(CultureInfo.InvariantCulture);

    public static string Text(double number) => number.ToString(CultureInfo.InvariantCulture);

    public static JsonArray Array(IEnumerable<JsonNode> items) => [.. items];

    public static JsonArray Array(IEnumerable<int> numbers) => Array(numbers.Select(number => (JsonNode)number));

    /// <summary>Whether reading a document raised this because of what the document holds.</summary>
    public static bool IsBadDocument(Exception failure) =>
        failure is JsonException or InvalidOperationException or FormatException or ArgumentException or InvalidDataException;
}
