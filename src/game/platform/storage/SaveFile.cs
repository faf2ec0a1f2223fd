using System.Text.Json;
using System.Text.Json.Serialization;

namespace Mirovale.Game;

/// <summary>One save file in memory: typed values by key. <see cref="SaveStore"/> takes it to and from the disk.</summary>
/// <remarks>
/// A value is a number, text, array, list, dictionary or record, and is kept as JSON with camel-case member names.
/// Storing takes a copy, and a key that is not stored again keeps the value it was read with.
/// </remarks>
public sealed class SaveFile
{
    private static readonly JsonSerializerOptions Json = new()
    {
        IncludeFields = true,
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    private readonly Dictionary<string, ReadOnlyMemory<byte>> values = [];

    public bool IsEmpty => values.Count == 0;

    /// <summary>Whether something was stored that has not reached the disk.</summary>
    public bool IsDirty { get; internal set; }

    /// <summary>The keys, in the order in which the file holds them.</summary>
    public IEnumerable<string> Keys => values.Keys;

    public bool KeyExists(string key) => values.ContainsKey(key);

    public void Save<T>(string key, T value)
    {
        values[key] = JsonSerializer.SerializeToUtf8Bytes(value, Json);
        IsDirty = true;
    }

    public void DeleteKey(string key) => IsDirty |= values.Remove(key);

    /// <summary>Reads a value that has to be there.</summary>
    public T Load<T>(string key) =>
        values.TryGetValue(key, out var json) && JsonSerializer.Deserialize<T>(json.Span, Json) is { } value
            ? value
            : throw new InvalidDataException($"The save has no value under \"{key}\".");

    public T Load<T>(string key, T defaultValue) => KeyExists(key) ? Load<T>(key) : defaultValue;

    internal ReadOnlySpan<byte> ToBytes()
    {
        const int ROOM_FOR_KEY = 32;
        var bytes = new MemoryStream(values.Values.Sum(json => json.Length + ROOM_FOR_KEY));
        var writer = new BinaryWriter(bytes);
        foreach (var (key, json) in values)
        {
            writer.Write(key);
            writer.Write(json.Length);
            writer.Write(json.Span);
        }
        return bytes.GetBuffer().AsSpan(0, (int)bytes.Length);
    }

    /// <summary>Takes in what the disk held. A value stored in the meantime is newer, and stays.</summary>
    internal void Fill(byte[] bytes)
    {
        var stream = new MemoryStream(bytes);
        var reader = new BinaryReader(stream);
        while (stream.Position < bytes.Length)
        {
            var key = reader.ReadString();
            var length = reader.ReadInt32();
            values.TryAdd(key, bytes.AsMemory((int)stream.Position, length));
            stream.Position += length;
        }
    }
}
