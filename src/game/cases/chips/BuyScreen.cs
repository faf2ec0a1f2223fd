/*
 * Lets the player pick inventory items and swap them for chips. Each change of selection runs
 * Refresh, which prices the picked items with ChipsFor and puts the total on the button. A click
 * checks that the chips fit, removes the items, books the chips and runs Init again to show what
 * is left.
 */
namespace Mirovale.Game;

/// <summary>The casino's counter, where skins and stickers are exchanged for chips.</summary>
public sealed class BuyScreen : BaseScreen
{
    private readonly ItemList list = new(TapMode.Select, "BuyChips.Empty");
    private TextButton button = null!;

    public override ScreenType ScrType => ScreenType.BuyChips;

    /// <summary>Each item pays whole chips for its own price; applied stickers add nothing here.</summary>
    public static int ChipsFor(IEnumerable<Item> items) =>
        int.CreateSaturating(items.Sum(item => (long)ItemValue.ToChips(item.Price)));

    protected override Node Build() => Theme.Page(new Column(gap: 12)
    {
        new Row(gap: 14)
        {
            Theme.Picture("currency/chips").Sized(42),
            new Column(gap: 0, Align.Center)
            {
                Theme.ScreenTitle("BuyChips.Title"),
                Theme.Caption().With(hint => hint.SetKey("BuyChips.Hint", Util.GetFormattedMoney(1))),
            }.Grow(),
            (button = Theme.GreenButton(null, OnChangeClicked).Named("change")),
        }.Tall(Theme.ButtonHeight),
        list.Grow(),
    });

    protected override void OnAwake() => list.SelectionChanged += Refresh;

    protected override void Init()
    {
        list.Show(PlayerData.Instance.Inventory.Weapons);
        Refresh();
    }

    private void Refresh()
    {
        var currCoins = ChipsFor(list.Selected());
        // Items too cheap to make a single chip leave the button hidden.
        button.Visible = currCoins >= 1;
        button.Label.SetKey("BuyChips.Change", Util.GetFormattedCoins(currCoins));
    }

    private void OnChangeClicked()
    {
        // Checked before anything is removed, so a refused exchange costs no items.
        if (!Sales.FitsIntoChips(ChipsFor(list.Selected())))
            return;

        var player = PlayerData.Instance;
        var exchanged = player.Inventory.RemoveWeapons(list.Selected());
        AudioManager.PlaySound(Sound.MenuPositive);
        player.Stats.ChangeValue(StatId.SkinsExchanged, exchanged.Count);
        // Pays for what RemoveWeapons returned rather than for what was selected, so the chips
        // match the items that left the inventory.
        player.ChangeCoins(ChipsFor(exchanged));
        Init();
    }
}
