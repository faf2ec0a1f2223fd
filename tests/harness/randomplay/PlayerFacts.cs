/*
 * Turns a player into lines of text, so that two states can be compared line by line and a
 * difference names the part it lies in. Of gathers single values, saved JSON and one line for each
 * statistic, case stack and weapon; Flags and Describe format the parts that have no JSON here. A
 * value added to the player is not compared until it gets a line.
 */
namespace Mirovale.Harness;

/// <summary>All that a restart has to keep of a player, as sorted lines that can be compared.</summary>
/// <remarks>Left out is what a start changes on purpose: the tutorial flags, and the time of an offer drawn offline.</remarks>
public static class PlayerFacts
{
    public static List<string> Of(PlayerData player)
    {
        var inventory = player.Inventory;
        List<string> facts =
        [
            $"money {player.MoneyValue}, chips {player.CoinsValue}, spins {player.FreeSpins.Value}",
            $"experience {player.Xp.Value}, rank {player.Rank.Value}",
            $"settings {player.Language.Value} {Flags(player.Sound, player.Music, player.Notifications, player.PowerSaver)}",
            $"opens instantly {player.OpenCaseInstantly.Value}",
            $"upgrades {player.Upgrades.SaveToJSON().ToJsonString()}",
            $"quests {player.Quests.Save().ToJsonString()}",
            $"boosts {player.Boosts.Save().ToJsonString()}",
            $"pins {player.Pins.Save().ToJsonString()}",
            $"daily reward {player.DailyReward.Save().ToJsonString()}",
            $"offer {player.PlayerOffer.Save()["ids"]!.ToJsonString()}",
            $"avatar {player.PlayerAvatar.Save().ToJsonString()}",
            $"categories {string.Join('|', inventory.CategoryNames)}",
            $"filter {inventory.Sorting} {inventory.ShowOnly} {string.Join(' ', inventory.RarityFiter)}",
            .. player.Stats.Save().Select(stat => $"statistic {stat!.ToJsonString()}"),
            .. inventory.Cases.Select(stack => $"cases {stack}"),
            .. inventory.Weapons.Select(Describe),
        ];
        // Cases, weapons and statistics may come back in another order after a restart; sorting
        // keeps that from counting as a difference. Equal lines are kept, so a lost duplicate
        // still shows.
        facts.Sort(StringComparer.Ordinal);
        return facts;
    }

    /// <summary>
    /// The values are joined without names, so the order of the arguments is part of the line.
    /// </summary>
    private static string Flags(params IEnumerable<BoolSave> flags) => string.Join(' ', flags.Select(flag => flag.Value));

    /// <summary>
    /// The worth is rounded to four decimals, so 1.00001 and 1.00002 give the same text. Only a
    /// weapon has the second part, with its float, flags, phase and stickers.
    /// </summary>
    private static string Describe(Item item) =>
        $"item {item.TimeCounter}: {item.Rarity} {item.Type} {item.Id} in category {item.Category}, worth {item.SaleValue:0.0000}"
        + (item is WeaponItem skin
            ? $", {(skin.FloatVal, skin.Statrak, skin.Souvenier, skin.PhaseIdx)}, with {string.Join(' ', skin.AppliedStickers)}"
            : "");
}
