/*
 * Checks that category names the player never changed are shown in the chosen language, in the
 * tabs and in the move dialog, while the stored names stay in the device's language.
 */
using static Mirovale.Game.SideMenuRollText;

namespace Mirovale.Tests;

public sealed class CategoryNameTests
{
    // The names are made while the start scene still speaks the device's language, so a player who chose another
    // language holds them in the device's.
    [Theory]
    [InlineData("en", "ru", "ОСНОВНАЯ", "КАТЕГОРИЯ 1")]
    [InlineData("en", "fr", "PRINCIPALE", "CATÉGORIE 1")]
    [InlineData("ru", "en", "DEFAULT", "CUSTOM 1")]
    [InlineData("fr", "tr", "VARSAYILAN", "KATEGORİ 1")]
    public void A_name_the_player_never_changed_shows_in_the_players_language_and_stays_stored_as_it_was(
        string device, string chosen, string shownDefault, string shownFirstCustom)
    {
        using var game = new TestGame(language: device);
        // The restart loads the player with the chosen language while the names are already stored
        // in the device's.
        game.StartRich(player =>
        {
            player.Language.Set(chosen);
            // A default word in a category it does not belong to counts as the player's own name,
            // so it must show untranslated.
            player.Inventory.CategoryNames[2] = "DEFAULT";
        }).Restart();
        var stored = game.Player.Inventory.CategoryNames.ToArray();
        Assert.Equal(chosen, Localization.CurrentLanguage);

        game.OpenInventory(FIRST_CATEGORY);
        Assert.Equal([shownDefault, shownFirstCustom, "DEFAULT"], [game.TextOf("tab1"), game.TextOf("tab2"), game.TextOf("tab3")]);

        game.Click("modeMove");
        game.Click("selectAll");
        game.Click("move");
        game.WaitForDialog<MoveItemsDialog>();
        // The open category is left out of the targets, so the list starts with the second one.
        Assert.Equal([shownFirstCustom, "DEFAULT"], [game.TextOf("category1"), game.TextOf("category2")]);
        game.CloseDialogs();

        Assert.Equal(stored, game.Restart().Player.Inventory.CategoryNames);
        Assert.Equal(Localization.GetIn(device, "Common.Default"), stored[0]);
    }
}
