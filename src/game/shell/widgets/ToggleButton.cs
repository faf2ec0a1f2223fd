namespace Mirovale.Game;

/// <summary>One of a row of choices. Its holder decides which is selected.</summary>
public sealed class ToggleButton : Button
{
    public ToggleButton(string? key, Action onClick) : base(onClick)
    {
        Height = 42;
        MinSize = new Vector2(56, 0);
        Add(Label = Theme.Strong(key).FontSized(15).InCapitals().TextCentered().Pad(14, 0));
        IsSelected = false;
    }

    public TmProFontSetter Label { get; }

    public bool IsSelected
    {
        get;
        set => (field, Background, Label.Color) =
            (value, ResourcesManager.GetToggleButton(value), value ? Theme.Accent : Theme.Muted);
    }
}
