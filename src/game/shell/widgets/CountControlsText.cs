/*
 * Builds one toggle per amount and moves the selection to whichever was clicked, with CurrValue
 * derived from the selected index.
 */
namespace Mirovale.Game;

/// <summary>A row of buttons that picks one of a few amounts.</summary>
public sealed class CountControlsText : Row
{
    private readonly int[] values;
    private readonly ToggleButton[] buttons;

    public CountControlsText(int[] values, Action onChanged) : base(gap: 6)
    {
        this.values = values;
        // OnClick runs before onChanged, so the callback already reads the new CurrValue.
        buttons = [.. values.Select((value, idx) => new ToggleButton(null, () =>
        {
            OnClick(idx);
            onChanged();
        }).With(button => button.Label.Text = $"x{value}").Named($"x{value}"))];
        Add(buttons);
        // CurrIdx is still 0, so the first amount starts selected and an empty array throws.
        buttons[CurrIdx].IsSelected = true;
    }

    public int CurrIdx { get; private set; }

    public int CurrValue => values[CurrIdx];

    private void OnClick(int idx)
    {
        AudioManager.PlaySound(Sound.MenuPositive);
        buttons[CurrIdx].IsSelected = false;
        buttons[CurrIdx = idx].IsSelected = true;
    }
}
