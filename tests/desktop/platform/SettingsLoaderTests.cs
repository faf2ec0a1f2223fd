using Mirovale.Desktop;

namespace Mirovale.Tests;

public sealed class SettingsLoaderTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void The_file_the_environment_and_the_command_line_each_override_what_came_before()
    {
        const string FILE = """{ "leaderboardId": "file", "Server": { "SharedAccountName": "file", "Url": "http://file" } }""";
        var defaults = DefaultSettings.Read();
        Environment.SetEnvironmentVariable("MIROVALE_Server__SharedAccountName", "environment");
        try
        {
            var settings = Load(FILE, (SettingsLoader.SERVER_URL, "https://line"), (SettingsLoader.SERVER_KEY, null));

            var server = defaults.Server with { SharedAccountName = "environment", Url = new Uri("https://line") };
            Assert.Equal(defaults with { LeaderboardId = "file", Server = server }, settings);
        }
        finally
        {
            Environment.SetEnvironmentVariable("MIROVALE_Server__SharedAccountName", null);
        }
    }

    [Theory]
    [InlineData("""{ "SavePassword": null }""", "SavePassword")]
    [InlineData("""{ "LegacyInitVector": "hush" }""", "LegacyInitVector")]
    [InlineData("""{ "Server": { "TimeHost": "hush.example.org" } }""", "Server:TimeHost")]
    [InlineData("""{ "Server": { "Kye": "hush" } }""", "Server:Kye")]
    [InlineData("""{ "Server": "hush" }""", "Server")]
    [InlineData("""{ "Links": { "Terms": "../settings.json" } }""", "Links:Terms")]
    [InlineData("""{ "Links": { "Store": "file:///bin/sh" } }""", "Links:Store")]
    [InlineData("""{ "SavePassword": "hush" """, "settings.json")]
    public void A_bad_setting_is_named_but_its_value_is_not_shown(string file, string name)
    {
        var failure = Assert.Throws<StartFailure>(() => Load(file));

        Assert.Contains(name, failure.Message);
        Assert.DoesNotContain("hush", failure.Message);
    }

    private AppSettings Load(string file, params (string, string?)[] options)
    {
        var data = DataFolder.Open(folder.Path);
        File.WriteAllText(data.Settings, file);
        return SettingsLoader.Load(data, options);
    }
}
