namespace Mirovale.Game;

/// <summary>What an empty list shows in its place: why it is empty, and perhaps a button that helps.</summary>
public sealed class EmptyNotice : Column
{
    public EmptyNotice(string? key, string icon = "menu/inventory") : base(gap: 16, Align.Center)
    {
        Add(Icon = Theme.Picture(icon).Sized(64).Colored(Util.COLOR_TEXT_GREY));
        Add(Label = Theme.Body(key).FontSized(18).TextCentered().MaxWide(520));
    }

    public Image Icon { get; }

    public TmProFontSetter Label { get; }
}
