namespace Mirovale.Game;

/// <summary>The one scrolling list of skins and stickers, and the one way to pick some of them.</summary>
public sealed class ItemList : Node, IWeaponContainer
{
    private readonly RecyclingGrid<WeaponItemUI> scroll;

    // The values say when each item was picked.
    private readonly Dictionary<Item, int> selection = [];
    private int picks;

    /// <param name="cellSize">The least size of a cell; by default that of a full-width list.</param>
    public ItemList(TapMode mode, string? emptyKey = null, SKSize? cellSize = null)
    {
        Mode = mode;
        scroll = new RecyclingGrid<WeaponItemUI>(cellSize ?? ItemCard.SIZE, Theme.Gap, () => new WeaponItemUI(this), InitItem)
        {
            Approaching = (cell, index) => cell.ImgIcon.Preload([DatabaseManager.Instance.GetItemSprite(Items[index])]),
        };
        Add(scroll.WithBarOutside());
        Add(Empty = new EmptyNotice(emptyKey));
    }

    /// <summary>The player picked or dropped items.</summary>
    public event Action? SelectionChanged;

    public TapMode Mode { get; set; }

    /// <summary>Asked before a tap adds an item to the selection. A no dims the card and gets the negative sound.</summary>
    public Func<Item, bool> MayPick { get; set; } = _ => true;

    /// <summary>How many items taps may pick. One more is turned down without a sound.</summary>
    public int Limit { get; set; } = int.MaxValue;

    /// <summary>Shown while there are no items.</summary>
    public EmptyNotice Empty { get; }

    public IReadOnlyList<Item> Items { get; private set; } = [];

    public IEnumerable<WeaponItemUI> ShownCells => scroll.ShownCells;

    public int SelectedCount => selection.Count;

    /// <summary>One of the picked items, whichever; cheap enough to ask for every card.</summary>
    public Item? AnySelected => selection.Keys.FirstOrDefault();

    public bool AllSelected => SelectedCount == Items.Count;

    /// <summary>A new list of the picked items, in the order they were picked.</summary>
    public List<Item> Selected() => [.. selection.OrderBy(pick => pick.Value).Select(pick => pick.Key)];

    /// <summary>Shows a copy of a list from its start, with nothing picked.</summary>
    public void Show(IEnumerable<Item> items, bool keepScroll = false)
    {
        Items = [.. items];
        Empty.Visible = Items.Count == 0;
        Select([]);
        if (!keepScroll)
            scroll.ScrollToStart();
    }

    /// <summary>Replaces the selection, without raising <see cref="SelectionChanged"/>.</summary>
    public void Select(IEnumerable<Item> items)
    {
        selection.Clear();
        foreach (var item in items)
            selection[item] = picks++;
        scroll.Reload(Items.Count);
    }

    /// <summary>Picks everything, or nothing when everything is picked.</summary>
    public void ToggleAll()
    {
        Select(AllSelected ? [] : Items);
        SelectionChanged?.Invoke();
    }

    TapMode IWeaponContainer.GetToggleIndex() => Mode;

    void IWeaponContainer.OnItemClicked(bool isSelected, Item? item, WeaponItemUI cell)
    {
        if (isSelected && SelectedCount >= Limit)
        {
            cell.SetSelected(false);
            return;
        }

        if (isSelected && !MayPick(item!))
        {
            cell.SetSelected(false);
            AudioManager.PlaySound(Sound.MenuNegative);
            return;
        }

        AudioManager.PlaySound(Sound.MenuPositive);
        if (isSelected)
            selection[item!] = picks++;
        else
            selection.Remove(item!);
        foreach (var shown in ShownCells)
            DimIfRefused(shown);
        SelectionChanged?.Invoke();
    }

    private void InitItem(WeaponItemUI cell, int index)
    {
        cell.Init(Items[index]);
        cell.SetSelected(selection.ContainsKey(Items[index]));
        cell.ShowsFeedback = Mode != TapMode.None;
        DimIfRefused(cell);
    }

    private void DimIfRefused(WeaponItemUI cell) => cell.IsDimmed = !cell.IsSelected && !MayPick(cell.Weapon!);
}
