/*
 * Shows one language as a button, with its flag above its name in the font chosen for that
 * language. The constructor fixes the content, while SetSelected sets the look, so the owner has
 * to call it for the first state as well as after a change.
 */
namespace Mirovale.Game;

/// <summary>A language's flag and its own name for itself, which a player can find whatever language is set.</summary>
public sealed class LanguageButton : Button
{
    /// <summary>
    /// Needs an entry for each code a button is made for: the constructor's lookup throws on a
    /// missing key.
    /// </summary>
    private static readonly Dictionary<string, string> NAMES = new()
    {
        ["en"] = "English",
        ["pt-BR"] = "Português (Brasil)",
        ["fr"] = "Français",
        ["pl"] = "Polski",
        ["ru"] = "Русский",
        ["sk"] = "Slovenčina",
        ["tr"] = "Türkçe",
        ["zh"] = "简体中文",
        ["es"] = "Español",
    };

    private readonly Image imgButton;
    private readonly Label text;

    public LanguageButton(string language, Action onClick) : base(onClick)
    {
        (Language, Name) = (language, $"language-{language}");
        imgButton = new Image(ResourcesManager.GetFlagSprite(language)).Sized(108, 72);
        text = new Label { Text = NAMES[language].ToUpperInvariant(), Font = FontAssetsDatabase.Instance.FontFor(language) };
        Add(new Column(gap: 14, Align.Center) { imgButton, text.FontSized(18).Bold().TextCentered() });
    }

    /// <summary>The language's code.</summary>
    public string Language { get; }

    public void SetSelected(bool selected) => (Background, imgButton.Alpha, text.Color) =
        selected ? (Theme.Selected, 1, Theme.Accent) : (Theme.Panel, 0.4f, Theme.Muted);
}
