namespace Mirovale.Game;

/// <summary>The standard button, in one of the three button colours: green to go on, red to refuse, blue for the rest.</summary>
public sealed class TextButton : Button
{
    private readonly Image icon;

    public TextButton(string? key, SKColor color, Action onClick) : base(onClick)
    {
        Height = Theme.ButtonHeight;
        MinSize = new Vector2(140, 0);
        Add(new Row(gap: 8, Align.Center)
        {
            (icon = new Image().Sized(22).Hidden()),
            (Label = Theme.Strong(key).InCapitals().Wrapped().TextCentered()),
        }.Pad(16, 4));
        SetButtonColor(color);
    }

    private string? meaning;

    public TmProFontSetter Label { get; }

    public SKColor Color => Label.Color;

    public void SetButtonColor(SKColor color)
    {
        if (ResourcesManager.GetBaseButton(color) is { } plate)
            (Background, Label.Color, icon.Color) = (plate, color, color);
        else
            Log.Error("Util.SetButtonColor: color not found!");
    }

    /// <summary>
    /// Gives the button a new colour and a new text at once. A text of another key means another action, so the button
    /// then holds the clicks that were meant for the one before; the same key with new arguments holds nothing.
    /// </summary>
    public void Set(SKColor color, string key, params object?[] arguments)
    {
        SetButtonColor(color);
        Mean(key);
        Label.SetKey(key, arguments);
    }

    /// <summary>A word and an amount, such as "CLAIM 2.50g". A new word holds clicks as <see cref="Set"/> does.</summary>
    public void SetAmount(string key, string amount)
    {
        Mean(key);
        Label.Bind(() => $"{Localization.ToUpper(Localization.Get(key))} {amount}");
    }

    private void Mean(string key)
    {
        if (meaning != null && meaning != key)
            HoldClicks();
        meaning = key;
    }

    /// <summary>Shows one of the line icons before the text, or none.</summary>
    public TextButton WithIcon(string? name)
    {
        icon.Visible = name != null;
        icon.Sprite = name == null ? null : Art.Get("icon/" + name);
        return this;
    }
}
