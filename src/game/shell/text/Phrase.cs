using System.Text.Json;

namespace Mirovale.Game;

/// <summary>
/// One text of a language file: a plain string, or an object with a form for each plural category when a count stands
/// in the sentence. The count is always the first placeholder, {0}.
/// </summary>
public sealed class Phrase
{
    private Phrase(string? text, IReadOnlyDictionary<string, string>? forms) => (Text, Forms) = (text, forms);

    /// <summary>The text of a phrase without a count.</summary>
    public string? Text { get; }

    /// <summary>The forms of a counted phrase by plural category, or null.</summary>
    public IReadOnlyDictionary<string, string>? Forms { get; }

    public bool IsCounted => Forms != null;

    public static Phrase Read(JsonElement value) => value.ValueKind == JsonValueKind.Object
        ? new Phrase(null, value.EnumerateObject().ToDictionary(form => form.Name, form => form.Value.GetString()!))
        : new Phrase(value.GetString()!, null);

    /// <summary>The text for a count in a language. A missing form is an error, and the last form written stands in.</summary>
    public string For(string language, long count)
    {
        if (Forms == null)
            return Text!;
        if (Forms.TryGetValue(PluralRules.Category(language, count), out var form))
            return form;

        Log.Error($"No plural form {PluralRules.Category(language, count)} in {language} for \"{Forms.Values.First()}\"");
        return Forms.Values.Last();
    }
}
