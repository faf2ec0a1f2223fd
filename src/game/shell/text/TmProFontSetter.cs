namespace Mirovale.Game;

/// <summary>The game's label: it follows the language with its font, and with its text when that came from a key.</summary>
public class TmProFontSetter : Label
{
    private Func<string>? source;
    private string? produced;

    public TmProFontSetter(string? localizedKey = null)
    {
        if (localizedKey != null)
            SetKey(localizedKey);
    }

    /// <summary>Puts translations in capitals, but not the amounts and names inside them.</summary>
    public bool Capitals
    {
        get;
        set
        {
            field = value;
            Retranslate();
        }
    }

    /// <summary>Draws the text so that no two characters look alike. Set it before the label is shown.</summary>
    public bool ShowsPassword { get; set; }

    public void SetKey(string key, params object?[] arguments) => Bind(() =>
    {
        var template = Localization.Template(key, arguments);
        if (Capitals)
            template = Localization.ToUpper(template);
        return arguments.Length == 0 ? template : string.Format(CultureInfo.CurrentCulture, template, arguments);
    });

    /// <summary>Shows a text put together from translations, and puts it together again when the language changes.</summary>
    public void Bind(Func<string> text) => Text = produced = (source = text)();

    protected override void OnAwake()
    {
        Localization.LanguageChanged += OnLanguageChanged;
        OnLanguageChanged();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Localization.LanguageChanged -= OnLanguageChanged;
    }

    private void OnLanguageChanged()
    {
        var fonts = FontAssetsDatabase.Instance;
        Font = ShowsPassword ? fonts.FontOfPasswords : fonts.FontFor(Localization.CurrentLanguage);
        Retranslate();
    }

    // A text that was since written directly is the owner's, and stays.
    private void Retranslate()
    {
        if (source != null && Text == produced)
            Bind(source);
    }
}
