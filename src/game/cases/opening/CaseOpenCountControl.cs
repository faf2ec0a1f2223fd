namespace Mirovale.Game;

/// <summary>The buttons that choose how many cases are opened at once.</summary>
public sealed class CaseOpenCountControl : Row
{
    private readonly ToggleButton[] buttons;

    public CaseOpenCountControl(int most, Action<int> onPressed) : base(gap: 6)
    {
        buttons = [.. Enumerable.Range(1, most).Select(count => new ToggleButton(null, () => onPressed(count))
            .With(button => button.Label.Text = $"{count}").Sized(48).Named($"count{count}"))];
        Add(Theme.Caption("Dialog.CaseOpen.AtOnce").Wrapped().MaxWide(140).Inset(right: 6));
        Add(buttons);
    }

    /// <param name="choosing">Whether a count may be chosen now; then one beyond the most looks off, but says why.</param>
    public void Init(int maxOpen, int currOpen, bool choosing)
    {
        for (var i = 0; i < buttons.Length; i++)
        {
            (buttons[i].Interactable, buttons[i].IsDimmed) = (choosing, i >= maxOpen);
            buttons[i].IsSelected = i == currOpen - 1;
        }
    }
}
