namespace Mirovale.Game;

/// <summary>The column of tabs at the left of a screen. A click only tells the holder, which then marks the tab.</summary>
public abstract class SideMenu : Column
{
    private const float WIDTH = 204;

    private readonly SideMenuEntry[] entries;

    protected SideMenu(IEnumerable<SideMenuEntry> entries) : base(gap: 8)
    {
        this.entries = [.. entries.Select((entry, index) => entry.Named($"tab{index}").Tall(entry.MaxSize.Y))];
        Add(this.entries);
        Width = WIDTH;
        Padding = new Insets(0, 18, 0, 12);
    }

    public int ActiveIdx { get; private set; }

    public IReadOnlyList<SideMenuEntry> Entries => entries;

    /// <summary>Marks a tab at once.</summary>
    public void Init(int active)
    {
        ActiveIdx = active;
        for (var i = 0; i < entries.Length; i++)
            entries[i].SetActive(i == active, animated: false);
    }

    /// <summary>Moves the mark to a tab.</summary>
    public virtual void OnButtonClick(int index)
    {
        entries[ActiveIdx].SetActive(false, animated: true);
        entries[ActiveIdx = index].SetActive(true, animated: true);
    }
}
