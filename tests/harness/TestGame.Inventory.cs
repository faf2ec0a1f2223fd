namespace Mirovale.Harness;

public sealed partial class TestGame
{
    /// <summary>The cards of the item list that are in view, in the list's order.</summary>
    public List<WeaponItemUI> Cards => [.. Find<ItemList>().ShownCells];

    /// <summary>Goes to one entry of the inventory's side menu, and lets the menu come to rest.</summary>
    public TestGame OpenInventory(int entry)
    {
        Open(ScreenType.Inventory);
        Click($"tab{entry}");
        Play(0.25);
        return this;
    }

    /// <summary>Clicks the cards of the items at some places of the item list.</summary>
    public void ClickCards(params IEnumerable<int> places)
    {
        foreach (var place in places)
            Click(Cards.First(card => card.Weapon == Find<ItemList>().Items[place]));
    }
}
