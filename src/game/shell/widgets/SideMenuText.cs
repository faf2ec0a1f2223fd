namespace Mirovale.Game;

/// <summary>A side menu of plain tabs, one for each translation key.</summary>
public sealed class SideMenuText(IEnumerable<string> keys, Action<int> onClick)
    : SideMenu(keys.Select((key, index) => new SideMenuEntry(key, () => onClick(index))))
{
    public override void OnButtonClick(int index)
    {
        AudioManager.PlaySound(Sound.Menu);
        base.OnButtonClick(index);
    }
}
