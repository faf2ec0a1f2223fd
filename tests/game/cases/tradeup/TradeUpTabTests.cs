/*
 * Plays the trade-up tab of the inventory: picking cards, the limit of ten, the ban on mixing
 * StatTrak with plain skins, and the rank that unlocks the tab. The Start helper begins at the
 * unlock rank, fills the inventory with copies of one Milspec skin and opens the tab in Milspec
 * mode. Tests then click cards by their position in the list, so the listing order matters to
 * them.
 */
namespace Mirovale.Tests;

public sealed class TradeUpTabTests : IDisposable
{
    private const int UNLOCK_RANK = 8;

    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Ten_picked_skins_become_one_of_the_next_rarity()
    {
        Start(plain: 11, statrak: 0);
        // The eleventh skin is remembered because it must be the one left over after the trade.
        var (spare, xp) = (game.Listed()[10], game.Player.Xp.Value);
        game.ClickCards(Enumerable.Range(0, 9));
        // With nine picked the button must do nothing but show the count. Card 9 then completes
        // the ten, and the click on card 10 has to be refused.
        game.Click("tradeUp");
        Assert.Equal("SELECTED: 9 / 10", game.TextOf("tradeUp"));
        game.ClickCards(9, 10);
        Assert.Equal(10, game.Cards.Count(card => card.IsSelected));

        game.Click("tradeUp");
        game.WaitForDialog<CaseOpenResultNew>();
        game.CloseDialogs();

        // The new Restricted skin stands before the older leftover one.
        Assert.Equal([RarityType.Restricted, RarityType.Milspec], game.Player.Inventory.Weapons.Select(item => item.Rarity));
        Assert.Same(spare, Assert.Single(game.Listed()));
        var earned = (int)game.Player.Upgrades.GetUpgrade(PlayerUpgrades.KEY_XP_TRADEUP).GetCurrentValue();
        Assert.Equal(xp + earned, game.Player.Xp.Value);
        Assert.Equal("SELECTED: 0 / 10", game.TextOf("tradeUp"));
    }

    [Fact]
    public void The_first_pick_decides_on_StatTrak_until_the_tab_is_left()
    {
        Start(plain: 1, statrak: 2);
        // The StatTrak skins are listed first and the plain one is at index 2. Card 0 decides on
        // StatTrak, so card 2 is refused and dimmed while card 1 is accepted.
        game.ClickCards(0, 2, 1);
        Assert.Equal([true, true, false], game.Cards.Select(card => card.IsSelected));
        Assert.Equal([false, false, true], game.Cards.Select(card => card.IsDimmed));
        Assert.Equal(Localization.Get("TradeUp.NoMixing"), game.Find<Label>("hint").Text);

        game.Click("tab0");
        game.Click($"tab{SideMenuRollText.TRADE_UP}");
        // Leaving the tab cleared the picks, so the plain card can now decide and the StatTrak
        // card is the one refused.
        game.ClickCards(2, 0);

        Assert.Equal([false, false, true], game.Cards.Select(card => card.IsSelected));
    }

    [Fact]
    public void Below_its_rank_the_tab_names_the_rank_and_offers_nothing()
    {
        // The player owns plenty of skins, so an empty tab can only come from the rank.
        game.Start(UNLOCK_RANK - 1, RichSkins).OpenInventory(SideMenuRollText.TRADE_UP);

        Assert.Contains($"unlock at {Ranks.NameOf(UNLOCK_RANK)}", game.Texts());
        Assert.False(game.All<WeaponItemUI>().Any() || game.Shows("tradeUp") || game.Shows("goMarket"));

        static void RichSkins(PlayerData player) => player.Inventory.AddWeapons(RichPlayer.Skins(200));
    }

    private void Start(int plain, int statrak)
    {
        game.Start(UNLOCK_RANK);
        // The skin must exist as StatTrak, because the same template serves for both variants.
        var skin = DatabaseManager.Instance.Catalogue.Weapons
            .First(skin => skin is { IsTradeup: true, Statrak: true, Rarity: RarityType.Milspec });
        game.Player.Inventory.AddWeapons(
            [.. Enumerable.Range(0, plain + statrak).Select(i => WeaponGenerator.Generate(skin, i >= plain, false))]);
        game.OpenInventory(SideMenuRollText.TRADE_UP).Click("modeMilspec");
    }
}
