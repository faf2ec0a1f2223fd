namespace Mirovale.Game;

/// <summary>A tab of the inventory: modes above a list, actions below it, and a way to the market when it is empty.</summary>
public abstract class InventoryTab(Action goToMarket) : SubScreen
{
    private readonly TextButton goMarketButton = Theme.GreenButton("Button.GoMarket", goToMarket).Wide(260).Named("goMarket");
    private EmptyNotice notice = null!;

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

    protected Node Frame(Node status, Node modes, Node list, EmptyNotice empty, Node actions)
    {
        notice = empty.Holding(goMarketButton);
        return new Column(Theme.Gap)
        {
            new Row(Theme.WideGap) { status.Grow(), modes }.Tall(44).Inset(bottom: 4),
            list.Grow(),
            actions,
        };
    }

    /// <summary>Words the notice that stands in for an empty list.</summary>
    protected void ExplainEmpty(string key, string picture)
    {
        notice.Label.SetKey(key);
        Illustrate(picture, offerMarket: true);
    }

    /// <summary>Shows the notice, with the rank that unlocks the tab.</summary>
    protected void ExplainLocked(string key, GameFeature feature)
    {
        notice.Visible = true;
        notice.Label.SetKey(key, Ranks.NameOf(feature.UnlockLevel));
        Illustrate("inventory/locked", offerMarket: false);
    }

    private void Illustrate(string picture, bool offerMarket)
    {
        notice.Icon.Sized(150).Colored(SKColors.White).Sprite = Art.Get(picture);
        goMarketButton.Visible = offerMarket;
    }
}
