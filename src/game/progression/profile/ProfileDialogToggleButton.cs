namespace Mirovale.Game;

/// <summary>Names one of several styles, between two arrows that step through them.</summary>
public sealed class ProfileDialogToggleButton : Row
{
    /// <param name="onClick">Hears -1 from the left arrow and 1 from the right one.</param>
    public ProfileDialogToggleButton(string name, Action<int> onClick) : base(gap: 6)
    {
        Add(Theme.IconButton("chevron-left", () => onClick(-1)).Named(name + "Previous"));
        Add(Label = Theme.Strong().FontSized(17).TextCentered().Grow().Named(name));
        Add(Theme.IconButton("chevron-right", () => onClick(1)).Named(name + "Next"));
        this.Backed(Theme.Well).Pad(8);
    }

    public TmProFontSetter Label { get; }

    /// <summary>The neighbour of an index in a run of indices that wraps around at both ends.</summary>
    public static int Step(int index, int dir, int first, int count) => first + ((index - first + dir + count) % count);
}
