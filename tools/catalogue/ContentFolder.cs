/*
 * Maps paths under the content folder to typed JSON, with enum names accepted on reading but enums
 * written as numbers, since only the reading options carry the string converter.
 */
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Mirovale.Catalogue;

/// <summary>Reads and writes the JSON arrays under a checkout's content folder.</summary>
internal sealed class ContentFolder(string root)
{
    /// <summary>
    /// A constructor parameter without a default must be present in the JSON, or reading fails with
    /// a JsonException.
    /// </summary>
    private static readonly JsonSerializerOptions Reading = new(JsonSerializerDefaults.Web)
    {
        Converters = { new JsonStringEnumConverter() },
        RespectRequiredConstructorParameters = true,
    };

    private static readonly JsonSerializerOptions Writing = new(JsonSerializerDefaults.Web)
    {
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    /// <summary>
    /// Only the JSON literal null reaches this throw; a file of zero length already fails inside
    /// Deserialize.
    /// </summary>
    public T Read<T>(string file) =>
        JsonSerializer.Deserialize<T>(File.ReadAllText(PathOf(file)), Reading)
        ?? throw new InvalidDataException($"{file} is empty.");

    public IEnumerable<T> ReadFolder<T>(string folder) =>
        Directory.GetFiles(PathOf(folder), "*.json").SelectMany(file => Read<T[]>(Path.Combine(folder, Path.GetFileName(file))));

    /// <summary>One entry a line, so that a diff shows exactly which entries changed.</summary>
    public void Write<T>(string file, IEnumerable<T> entries)
    {
        // Lines stay whole because the writing options do not indent. Entries typed as object are
        // serialized by their runtime type, so anonymous templates keep their properties.
        var lines = entries.Select(entry => JsonSerializer.Serialize(entry, Writing));
        File.WriteAllText(PathOf(file), $"[\n{string.Join(",\n", lines)}\n]\n");
    }

    private string PathOf(string relative) => Path.Combine(root, "content", relative);
}
