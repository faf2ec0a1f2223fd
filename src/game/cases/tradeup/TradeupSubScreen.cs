/*
 * Lets the player pick ten eligible skins of one rarity and trade them for one of the next. Build
 * wires the list's selection to ShowPicks, which updates the contract bar and the hint.
 * OnDataChanged refilters the inventory by the chosen rarity and then calls ShowPicks too. A click
 * on the bar's button builds a TradeUpContract from the picks and makes it.
 */
namespace Mirovale.Game;

/// <summary>Lists the skins of one rarity that may enter a contract, and signs it once ten are picked.</summary>
public sealed class TradeupSubScreen(Action goToMarket) : InventoryTab(goToMarket)
{
    private const string PICTURE = "feature/trade-up";

    /// <summary>
    /// Holds input rarities; the result is one above, so Classified is the highest that can go in.
    /// </summary>
    private static readonly (RarityType Rarity, string Key)[] GRADES =
    [
        (RarityType.Consumer, "Tradeup.White"),
        (RarityType.Industrial, "Tradeup.Lblue"),
        (RarityType.Milspec, "Tradeup.Blue"),
        (RarityType.Restricted, "Tradeup.Purple"),
        (RarityType.Classified, "Tradeup.Pink"),
    ];

    private readonly ItemList list = new(TapMode.Select, "Skins.NoTradeableItems") { Limit = TradeUpContract.INPUTS };
    private readonly InventoryToggleButtons<RarityType> toggleButtons = new(GRADES);
    private readonly TmProFontSetter textHint = Theme.Body().FontSized(15).Named("hint");
    private ContractBar contractBar = null!;

    protected override EVENT ContentEvent => EVENT.INV_SKINS;

    protected override Node Build()
    {
        foreach (var (rarity, _) in GRADES)
        {
            var underline = new Image(Theme.Pill).Colored(RarityTypeColor.GetColor(rarity));
            toggleButtons[rarity].Add(underline.Tall(3).AtBottom().Inset(16, 0, 16, 4));
        }

        // Set on the list rather than used as a filter: skins that do not match the picks stay in
        // view but may not be picked.
        list.MayPick = MatchesPicks;
        list.SelectionChanged += ShowPicks;
        contractBar = new ContractBar(OnTradeUpClicked);
        return Frame(textHint, toggleButtons, list, list.Empty, PICTURE, contractBar);
    }

    protected override void OnDataChanged()
    {
        ShowIfUnlocked(GamesConfig.GetFeature(GameFeature.Type.TradeUp).UnlockLevel, PICTURE, "TradeUp.Locked");
        // Eligibility leaves only weapons in the list, which the casts to WeaponItem in
        // MatchesPicks and DrawUpContract rely on.
        list.Show(Inventory.Weapons.Where(item => TradeUpContract.IsEligible(item, toggleButtons.Selected)));
        contractBar.Visible = list.Items.Count > 0;
        // The rarity or the items may have changed without a new pick, so the bar and the hint are
        // brought up to date here as well.
        ShowPicks();
    }

    /// <summary>A contract is either all StatTrak or not at all.</summary>
    private bool MatchesPicks(Item item) =>
        list.AnySelected is not WeaponItem picked || picked.Statrak == ((WeaponItem)item).Statrak;

    private void ShowPicks()
    {
        contractBar.Show(toggleButtons.Selected, list.Selected());
        // With nothing picked, every item matches and the usual hint shows. Once a StatTrak skin
        // is picked while the list also holds plain ones, or the reverse, the hint explains that
        // they do not mix.
        textHint.SetKey(list.Items.All(MatchesPicks) ? "TradeUp.Hint" : "TradeUp.NoMixing");
    }

    private void OnTradeUpClicked()
    {
        // The count is checked first, so no contract is built from fewer than ten. Make can still
        // return false, when the collection drawn has no skin of the next rarity; the inputs are
        // then kept and the negative sound plays.
        var made = list.SelectedCount == TradeUpContract.INPUTS && DrawUpContract().Make();
        AudioManager.PlaySound(made ? Sound.MenuPositive : Sound.MenuNegative);
    }

    /// <summary>
    /// Built afresh for each click, since a contract only gathers items and would otherwise carry
    /// over those of an earlier try.
    /// </summary>
    private TradeUpContract DrawUpContract()
    {
        var contract = new TradeUpContract();
        foreach (var skin in list.Selected().Cast<WeaponItem>())
            contract.AddItem(skin);
        return contract;
    }
}
