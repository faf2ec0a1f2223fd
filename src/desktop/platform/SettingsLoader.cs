using System.Text;
using Microsoft.Extensions.Configuration;

namespace Mirovale.Desktop;

/// <summary>Lays the player's file, the environment and the command line over the defaults, and checks the result.</summary>
internal static class SettingsLoader
{
    public const string SERVER_URL = "Server:Url";
    public const string SERVER_KEY = "Server:Key";

    private const string ENVIRONMENT_PREFIX = "MIROVALE_";
    private const int INIT_VECTOR_LENGTH = 16;

    /// <param name="options">Settings given on the command line; those without a value were not given.</param>
    public static AppSettings Load(DataFolder folder, params (string Name, string? Value)[] options)
    {
        using var settings = new ConfigurationManager();
        AddFile(settings, Path.Combine(Device.INSTALLED_ASSETS, "settings.json"));
        var known = Leaves(settings).Select(setting => setting.Path).ToHashSet(StringComparer.OrdinalIgnoreCase);

        AddFile(settings, folder.Settings);
        settings.AddEnvironmentVariables(ENVIRONMENT_PREFIX);
        settings.AddInMemoryCollection(options.Where(option => option.Value is not null).ToDictionary());

        // A misspelt name would otherwise leave its default in force without a word.
        if (settings.AsEnumerable().FirstOrDefault(pair => pair.Value != null && !known.Contains(pair.Key)).Key is { } stray)
            throw new StartFailure($"There is no setting {stray}; docs/settings.md lists them.");

        // The value stays out of the message: it may be a password.
        foreach (var name in known)
        {
            if (Unmet(name, settings[name] ?? "") is { } requirement)
                throw new StartFailure($"The setting {name} must be {requirement}.");
        }

        return settings.Get<AppSettings>()!;
    }

    private static void AddFile(ConfigurationManager settings, string path) =>
        StartFailure.Guard($"The settings in {path} cannot be read", () => settings.AddJsonFile(path, optional: true));

    private static IEnumerable<IConfigurationSection> Leaves(IConfiguration parent) =>
        parent.GetChildren().SelectMany(child => child.GetChildren().Any() ? Leaves(child) : [child]);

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
