namespace Mirovale.Game;

/// <summary>A box with a tick and a text, both clickable. A click flips it before the listener hears of it.</summary>
public sealed class CheckBox : Button
{
    private static readonly Plate BOX = new(Theme.Night.Fade(0.7f), 7) { Border = Theme.Muted };
    private static readonly Plate TICKED_BOX = new(Theme.Steel, 7) { Border = Theme.Accent };

    private readonly Node box;
    private readonly Image imgCheck;

    public CheckBox(string? key, Action onClick) : base(onClick)
    {
        Add(new Row(gap: 12)
        {
            (box = new Node { (imgCheck = Theme.Icon("check", 20, Theme.Accent)) }.Sized(28)),
            (Label = Theme.Body(key).Colored(Theme.Ink)),
        }.Pad(8, 7));
        IsOn = false;
    }

    public TmProFontSetter Label { get; }

    public bool IsOn
    {
        get => imgCheck.Visible;
        set => (imgCheck.Visible, box.Background) = (value, value ? TICKED_BOX : BOX);
    }

    protected override void OnClick() => IsOn = !IsOn;
}
