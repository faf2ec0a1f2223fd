using System.Text.Json;

namespace Mirovale.Game;

/// <summary>The game's texts by key, in the current language, with English standing in for a missing one.</summary>
public static class Localization
{
    public const string ENGLISH = "en";

    public static IReadOnlyList<string> Languages { get; } = [ENGLISH, "pt-BR", "fr", "pl", "ru", "sk", "tr", "zh", "es"];

    public static event Action LanguageChanged
    {
        add => State.Listeners.Add(value);
        remove => State.Listeners.Remove(value);
    }

    /// <summary>The device's language until the player's choice is known. An unknown code means English.</summary>
    public static string CurrentLanguage
    {
        get => State.Language ??= Util.GetSystemLanguage();
        set
        {
            State.Language = Languages.Contains(value) ? value : ENGLISH;
            foreach (var listener in State.Listeners.ToArray())
                listener();
        }
    }

    private static Tables State => Stage.Current.GetOrCreate<Tables>();

    /// <summary>The translation of a key, with the arguments in its numbered placeholders.</summary>
    public static string Get(string key, params ReadOnlySpan<object?> arguments) => GetIn(CurrentLanguage, key, arguments);

    /// <summary>The translation of a key in a language of its own: to know a text that was stored in another language.</summary>
    public static string GetIn(string language, string key, params ReadOnlySpan<object?> arguments)
    {
        var text = Template(language, key, arguments);
        return arguments.IsEmpty ? text : string.Format(CultureInfo.CurrentCulture, text, arguments);
    }

    /// <summary>The translation of a key before its placeholders are filled: for a counted text, the form that {0} takes.</summary>
    public static string Template(string key, ReadOnlySpan<object?> arguments) => Template(CurrentLanguage, key, arguments);

    private static string Template(string wanted, string key, ReadOnlySpan<object?> arguments)
    {
        // English stands in with its own plural forms, so the count is read by English rules then.
        var language = Table(wanted).ContainsKey(key) ? wanted : ENGLISH;
        if (!Table(language).TryGetValue(key, out var phrase))
        {
            Log.Error($"No text for the key \"{key}\"");
            return key;
        }

        return phrase.IsCounted ? KeptTogether(phrase.For(language, CountOf(key, arguments))) : phrase.Text!;
    }

    // A count that a line break leaves alone, "quedan" at the end of one line and "300" on the next, reads as a stray number.
    private static string KeptTogether(string form) => form.Replace(" {0}", "\u00a0{0}").Replace("{0} ", "{0}\u00a0");

    /// <summary>Capitals by the rules of the current language, in which an i may keep its dot.</summary>
    public static string ToUpper(string text) => text.ToUpper(CultureInfo.GetCultureInfo(CurrentLanguage));

    /// <summary>Capitals for a name from the catalogue, which is English in every language and keeps English rules.</summary>
    public static string ToUpperName(string name) => name.ToUpperInvariant();

    public static IReadOnlyDictionary<string, Phrase> Table(string language)
    {
        if (State.Loaded.TryGetValue(language, out var table))
            return table;

        var path = Path.Combine(Device.Current.AssetFolder, "languages", language + ".json");
        if (!File.Exists(path))
            return State.Loaded[language] = [];

        using var document = JsonDocument.Parse(File.ReadAllBytes(path));
        return State.Loaded[language] = document.RootElement.EnumerateObject()
            .ToDictionary(text => text.Name, text => Phrase.Read(text.Value));
    }

    private static long CountOf(string key, ReadOnlySpan<object?> arguments)
    {
        switch (arguments.IsEmpty ? null : arguments[0])
        {
            case int count:
                return count;
            case long count:
                return count;
            default:
                Log.Error($"The text \"{key}\" is counted, but its first argument is no whole number");
                return 0;
        }
    }

    private sealed class Tables
    {
        public string? Language { get; set; }

        public Dictionary<string, Dictionary<string, Phrase>> Loaded { get; } = [];

        public HashSet<Action> Listeners { get; } = [];
    }
}
