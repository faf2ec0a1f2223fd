namespace Mirovale.Game;

/// <summary>The row of modes above an inventory list. It announces a change, and the shown tab reads the new mode.</summary>
public sealed class InventoryToggleButtons<TMode> : Row
    where TMode : struct, Enum
{
    private readonly Dictionary<TMode, ToggleButton> buttons = [];

    public InventoryToggleButtons(params (TMode Mode, string Key)[] modes) : base(gap: 8)
    {
        foreach (var (mode, key) in modes)
        {
            buttons[mode] = new ToggleButton(key, () => OnButtonClicked(mode)).Named($"mode{mode}");
            buttons[mode].MinSize = new Vector2(120, 0);
            Add(buttons[mode]);
        }

        SelectButton(modes[0].Mode);
    }

    public TMode Selected { get; private set; }

    public ToggleButton this[TMode mode] => buttons[mode];

    /// <summary>Off while the list is empty: no mode has anything to act on, so none may look as if it had.</summary>
    public bool Interactable
    {
        set
        {
            foreach (var button in buttons.Values)
                button.Interactable = value;
        }
    }

    public void SelectButton(TMode selected)
    {
        Selected = selected;
        foreach (var button in buttons.Values)
            button.IsSelected = button == buttons[selected];
    }

    private void OnButtonClicked(TMode mode)
    {
        if (buttons[mode].IsSelected)
            return;

        AudioManager.PlaySound(Sound.Menu);
        SelectButton(mode);
        EventManager.Broadcast(EVENT.TOGGLE_INVENTORY);
    }
}
