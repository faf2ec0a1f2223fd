namespace Mirovale.Game;

/// <summary>A tab of the inventory: modes above a list, actions below it, and a way to the market when it is empty.</summary>
public abstract class InventoryTab(Action goToMarket) : SubScreen
{
    private readonly LockedNotice locked = [];
    private Node content = null!;

    protected static PlayerInventory Inventory => PlayerData.Instance.Inventory;

    /// <summary>The event that tells of a change in what the tab lists.</summary>
    protected abstract EVENT ContentEvent { get; }

    protected sealed override void OnShow(int extras)
    {
        ListenWhileShown(ContentEvent, OnDataChanged);
        ListenWhileShown(EVENT.TOGGLE_INVENTORY, OnToggleClicked);
        Prepare(extras);
        OnDataChanged();
    }

    /// <summary>Resets the tab for the side-menu entry that opened it.</summary>
    protected virtual void Prepare(int entry) { }

    /// <summary>Fills the list afresh.</summary>
    protected abstract void OnDataChanged();

    protected virtual void OnToggleClicked() => OnDataChanged();

    /// <param name="picture">Illustrates the notice that stands in for an empty list.</param>
    protected Node Frame(Node status, Node modes, Node list, EmptyNotice empty, string picture, Node actions)
    {
        empty.Icon.Sized(150).Colored(SKColors.White).Sprite = Art.Get(picture);
        empty.Add(Theme.GreenButton("Button.GoMarket", goToMarket).Wide(260).Named("goMarket"));
        content = new Column(Theme.Gap)
        {
            new Row(Theme.WideGap) { status.Grow(), modes }.Tall(44).Inset(bottom: 4),
            list.Grow(),
            actions,
        };
        return [content, locked];
    }

    /// <summary>Below the rank, a notice takes the place of the tab.</summary>
    protected void ShowIfUnlocked(int rank, string picture, string lockedKey)
    {
        locked.Init(rank, Art.Get(picture), lockedKey);
        content.Visible = !locked.Visible;
    }
}
