using System.Text;
using System.Text.Json;
using Microsoft.Extensions.Configuration;
using Microsoft.Extensions.Configuration.Json;

namespace Mirovale.Desktop;

/// <summary>Lays the player's file, the environment and the command line over the defaults, and checks the result.</summary>
internal static class SettingsLoader
{
    public const string SERVER_URL = "Server:Url";
    public const string SERVER_KEY = "Server:Key";

    private const string ENVIRONMENT_PREFIX = "MIROVALE_";
    private const int INIT_VECTOR_LENGTH = 16;

    /// <summary>Far above any file of settings, and far below what would strain the memory.</summary>
    private const int MAX_BYTES = 1 << 20;

    private static readonly HashSet<string> NAMES = NamesIn(typeof(AppSettings))
        .Where(name => !name.IsSection).Select(name => name.Name).ToHashSet(StringComparer.OrdinalIgnoreCase);

    private static readonly HashSet<string> SECTIONS = NamesIn(typeof(AppSettings))
        .Where(name => name.IsSection).Select(name => name.Name).ToHashSet(StringComparer.OrdinalIgnoreCase);

    /// <param name="options">Settings given on the command line; those without a value were not given.</param>
    public static AppSettings Load(DataFolder folder, params (string Name, string? Value)[] options) =>
        Load(Path.Combine(Device.INSTALLED_ASSETS, "settings.json"), folder, options);

    /// <param name="defaults">The file of every setting with its default, which a build ships.</param>
    internal static AppSettings Load(string defaults, DataFolder folder, params (string Name, string? Value)[] options)
    {
        if (!File.Exists(defaults) && !Directory.Exists(defaults))
            throw new StartFailure($"The settings in {defaults} are missing; the game is not installed whole.");

        using var settings = new ConfigurationManager();
        AddFile(settings, defaults, complete: true);
        AddFile(settings, folder.Settings, complete: false);
        settings.AddEnvironmentVariables(ENVIRONMENT_PREFIX);
        settings.AddInMemoryCollection(options.Where(option => option.Value is not null).ToDictionary());

        // A misspelt name would otherwise leave its default in force without a word.
        if (settings.AsEnumerable().FirstOrDefault(pair => pair.Value != null && !Known(pair.Key)).Key is { } stray)
            throw new StartFailure($"There is no setting {stray}; docs/settings.md lists them.");

        // The value stays out of the message: it may be a password.
        foreach (var name in NAMES)
        {
            if (Unmet(name, settings[name] ?? "") is { } requirement)
                throw new StartFailure($"The setting {name} must be {requirement}.");
        }

        return settings.Get<AppSettings>()!;
    }

    /// <summary>Adds a file after checking its shape, so that each fault names the file that has it.</summary>
    /// <param name="complete">Whether the file must hold every setting.</param>
    private static void AddFile(ConfigurationManager settings, string path, bool complete)
    {
        var problem = $"The settings in {path} cannot be read";
        if (StartFailure.Guard(problem, () => PlainFile.Read(path, MAX_BYTES)) is not { } bytes)
        {
            if (complete)
                throw new StartFailure($"{problem}: it is missing.");
            return;
        }

        var entries = Parse(bytes, problem);
        // A JSON null is a setting without a value, and leaves a leaf that is null too. A key is a leaf unless it leads
        // to others; the keys that lead are gathered first, so that a file of many keys takes no longer than it reads.
        var leading = new HashSet<string>(StringComparer.OrdinalIgnoreCase);
        foreach (var key in entries.Keys)
        {
            for (var end = key.IndexOf(ConfigurationPath.KeyDelimiter, StringComparison.Ordinal); end > 0;
                 end = key.IndexOf(ConfigurationPath.KeyDelimiter, end + 1, StringComparison.Ordinal))
                leading.Add(key[..end]);
        }
        var given = entries.Keys.Where(key => !leading.Contains(key) && !SECTIONS.Contains(key))
            .ToHashSet(StringComparer.OrdinalIgnoreCase);
        if (entries.FirstOrDefault(entry => entry.Value != null && SECTIONS.Contains(entry.Key)).Key is { } section)
            throw new StartFailure($"{problem}: {section} must hold settings, not a value.");
        if (given.FirstOrDefault(name => !Known(name)) is { } stray)
            throw new StartFailure($"{problem}: there is no setting {stray}; docs/settings.md lists them.");
        if (complete && NAMES.FirstOrDefault(name => !given.Contains(name)) is { } lacking)
            throw new StartFailure($"{problem}: it lacks the setting {lacking}.");

        settings.AddInMemoryCollection(entries);
    }

    /// <summary>The settings that a file holds, by their names with ":" between levels.</summary>
    private static IDictionary<string, string?> Parse(byte[] bytes, string problem)
    {
        try
        {
            using var content = new MemoryStream(bytes, writable: false);
            return JsonEntries.Read(content);
        }
        catch (Exception refusal) when (refusal is FormatException or JsonException or InvalidDataException)
        {
            throw new StartFailure($"{problem}: {refusal.GetBaseException().Message}");
        }
    }

    /// <summary>Reads JSON as the settings read it, and hands over the entries, which the settings keep to themselves.</summary>
    private sealed class JsonEntries() : JsonStreamConfigurationProvider(new JsonStreamConfigurationSource())
    {
        public static IDictionary<string, string?> Read(Stream content)
        {
            var entries = new JsonEntries();
            entries.Load(content);
            return entries.Data;
        }
    }

    private static bool Known(string name) => NAMES.Contains(name) || SECTIONS.Contains(name);

    /// <summary>The names of the settings that a type holds, and of the sections in it, with ":" between levels.</summary>
    private static IEnumerable<(string Name, bool IsSection)> NamesIn(Type type, string prefix = "") =>
        type.GetProperties().Where(property => property.SetMethod is not null).SelectMany(property =>
        {
            var name = prefix + property.Name;
            return property.PropertyType.IsClass && property.PropertyType != typeof(string)
                                                 && property.PropertyType != typeof(Uri)
                ? NamesIn(property.PropertyType, name + ConfigurationPath.KeyDelimiter).Prepend((name, true))
                : [(name, false)];
        });

    /// <summary>What a setting has to be, if this value is not that.</summary>
    private static string? Unmet(string name, string value) => name switch
    {
        SERVER_URL or "Server:ConnectivityUrl" or "Server:TimeHost" =>
            value is "" || IsWebAddress(value) ? null : "an http or https address",
        "Server:PublicUser" => Guid.TryParse(value, out _) ? null : "a user id (a UUID)",
        "LegacyInitVector" => value is "" || (value.Length == INIT_VECTOR_LENGTH && Ascii.IsValid(value))
            ? null
            : $"{INIT_VECTOR_LENGTH} ASCII characters",
        "LegacyPassPhrase" or "Server:SharedAccountSecret" => null,
        _ when name.StartsWith("Links:", StringComparison.Ordinal) =>
            IsWebAddress(value) || IsShippedPage(value) ? null : "an http or https address, or the name of a page of the game",
        _ => value is "" ? "a text that is not empty" : null,
    };

    private static bool IsWebAddress(string value) =>
        Uri.TryCreate(value, UriKind.Absolute, out var address) && address.Scheme is "http" or "https";

    private static bool IsShippedPage(string value) =>
        value == Path.GetFileName(value) && File.Exists(Path.Combine(Device.INSTALLED_ASSETS, "pages", value));
}
