namespace Mirovale.Game;

/// <summary>One line of a list of facts: what it is at the left, and its value at the right.</summary>
public sealed class FactRow : Row
{
    public FactRow(string key) : base(Theme.Gap)
    {
        Add(Theme.Caption(key).FontSized(16));
        Add(Value = Theme.Strong().FontSized(17).TextRight().Grow());
    }

    public TmProFontSetter Value { get; }
}
