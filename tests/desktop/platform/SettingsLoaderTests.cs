/*
 * Checks how settings are put together from the defaults, the player's file, the environment and
 * the command line, and how a bad one is reported. The tests on the player's file go through Load,
 * which writes that file into a temporary data folder first. The test on the defaults damages a
 * copy of the shipped file and passes its path instead. Bad values contain the word "hush" in most
 * cases, so a message that leaks one can be caught by looking for that word.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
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
        // The double underscore separates the levels, so this names SharedAccountName within
        // Server.
        Environment.SetEnvironmentVariable("MIROVALE_Server__SharedAccountName", "environment");
        try
        {
            // The file sets three values, of which the environment replaces one and the command
            // line another; just the leaderboard keeps "file". An option whose value is null
            // counts as not given, so the key stays at its default.
            var settings = Load(FILE, (SettingsLoader.SERVER_URL, "https://line"), (SettingsLoader.SERVER_KEY, null));

            var server = defaults.Server with { SharedAccountName = "environment", Url = new Uri("https://line") };
            // Records compare by value, so this also shows that the settings nobody touched kept
            // their defaults.
            Assert.Equal(defaults with { LeaderboardId = "file", Server = server }, settings);
        }
        finally
        {
            // The variable belongs to the whole process, so it is removed even after a failure, or
            // later loads would pick it up.
            Environment.SetEnvironmentVariable("MIROVALE_Server__SharedAccountName", null);
        }
    }

    /// <summary>
    /// The cases cover a null, malformed values, a misspelt name, a value in place of a group, and
    /// links of the wrong kind. The last is broken JSON, where no setting can be blamed and the
    /// file is named instead.
    /// </summary>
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

    [Theory]
    [InlineData("missing", "are missing")]
    [InlineData("empty", "cannot be read")]
    [InlineData("a list", "cannot be read")]
    [InlineData("without Server", "lacks the setting Server:")]
    [InlineData("Server as a value", "Server must hold settings")]
    [InlineData("without Links:Store", "lacks the setting Links:Store")]
    [InlineData("with a stray setting", "no setting Colour")]
    public void A_bad_file_of_defaults_is_named_with_what_is_wrong_in_one_line(string fault, string told)
    {
        var defaults = Path.Combine(folder.Path, "defaults.json");
        // Starting from the shipped file leaves the one fault as the only difference. Its comments
        // must be skipped, since the parser rejects comments by default.
        var shipped = JsonNode.Parse(
            File.ReadAllText(Path.Combine(Device.INSTALLED_ASSETS, "settings.json")),
            documentOptions: new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip })!.AsObject();
        // The faults that concern the whole file fall through to a change that does nothing; they
        // are made below, when the text is chosen and written.
        Action<JsonObject> change = fault switch
        {
            "without Server" => json => json.Remove("Server"),
            "Server as a value" => json => json["Server"] = "hush",
            "without Links:Store" => json => json["Links"]!.AsObject().Remove("Store"),
            "with a stray setting" => json => json["Colour"] = "hush",
            _ => _ => { }
            ,
        };
        change(shipped);
        var text = fault switch { "empty" => "", "a list" => "[]", _ => shipped.ToJsonString() };
        // For "missing" the path is still passed on, but nothing is written there.
        if (fault != "missing")
            File.WriteAllText(defaults, text);

        var failure = Assert.Throws<StartFailure>(() => SettingsLoader.Load(defaults, DataFolder.Open(folder.Path)));

        Assert.Contains(defaults, failure.Message, StringComparison.Ordinal);
        Assert.Contains(told, failure.Message, StringComparison.Ordinal);
        Assert.DoesNotContain("hush", failure.Message, StringComparison.Ordinal);
        Assert.DoesNotContain("\n", failure.Message, StringComparison.Ordinal);
    }

    /// <summary>
    /// The text becomes the settings file of the data folder, so it has to be written before the
    /// loader runs.
    /// </summary>
    private AppSettings Load(string file, params (string, string?)[] options)
    {
        var data = DataFolder.Open(folder.Path);
        File.WriteAllText(data.Settings, file);
        return SettingsLoader.Load(data, options);
    }
}
