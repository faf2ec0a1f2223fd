using System.Text.Json;
using System.Text.Json.Serialization;

namespace Mirovale.Game;

/// <summary>Keeps the latest analytics events in a file of the data folder, one JSON object a line. Nothing is sent.</summary>
public sealed class AnalyticsLog(string folder, TimeProvider clock, int maxBytes = AnalyticsLog.MAX_BYTES)
{
    public const string FILE_NAME = "analytics.jsonl";
    public const int MAX_BYTES = 1024 * 1024;

    private static readonly JsonSerializerOptions JSON = new()
    {
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    private readonly string path = Path.Combine(folder, FILE_NAME);

    public static AnalyticsLog Current => Stage.Current.Find<AnalyticsLog>()
        ?? Stage.Current.Set(new AnalyticsLog(Device.Current.DataFolder, Device.Current.Clock));

    public string? UserId { get; set; }

    /// <param name="name">The event's name.</param>
    /// <param name="parameters">An object whose properties, in their order, are the event's parameters.</param>
    public void Record(string name, object? parameters = null)
    {
        var entry = new { time = clock.GetUtcNow(), user = UserId, @event = name, parameters };
        try
        {
            File.AppendAllText(path, JsonSerializer.Serialize(entry, JSON) + "\n");
            if (new FileInfo(path).Length > maxBytes)
                DropOlderEvents();
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The event {name} was not recorded: {failure.Message}");
        }
    }

    // Half of the room is freed at once, so that the file is seldom rewritten.
    private void DropOlderEvents()
    {
        var tail = File.ReadAllBytes(path).AsSpan()[^(maxBytes / 2)..];
        File.WriteAllBytes(path, tail[(tail.IndexOf((byte)'\n') + 1)..]);
    }
}
