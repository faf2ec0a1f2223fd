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

    public void Init(int maxOpen, int currOpen)
    {
        for (var i = 0; i < buttons.Length; i++)
            (buttons[i].Interactable, buttons[i].IsSelected) = (i < maxOpen, i == currOpen - 1);
    }
}
