using System.Text.Json;

namespace Mirovale.Harness;

/// <summary>The settings that the game ships with, untouched by the environment of whoever runs the tests.</summary>
public static class DefaultSettings
{
    private static readonly JsonSerializerOptions JSON = new() { ReadCommentHandling = JsonCommentHandling.Skip };

    public static AppSettings Read() => JsonSerializer.Deserialize<AppSettings>(
        File.ReadAllText(Path.Combine(Device.INSTALLED_ASSETS, "settings.json")), JSON)!;
}
