/*
 * Checks the game's state after frames and moves, and follows the loader's steps to see that a
 * restart brings the same player back. CheckFrame takes a snapshot when loading begins and
 * compares it at Loading3; lastStep and remembered carry this from frame to frame. A broken rule
 * leaves as an exception, which RandomPlayer.Play catches and puts into the record.
 */
namespace Mirovale.Harness;

/// <summary>Throws as soon as the game breaks a rule that has to hold whatever the player does.</summary>
internal sealed class Referee(TestGame game)
{
    private SDKLoader.State? lastStep;
    private List<string>? remembered;

    private PlayerData? Player => game.Stage.Find<PlayerData>() is { IsLoaded: true } player ? player : null;

    public void CheckFrame()
    {
        if (Player is { } player)
        {
            Require(player.MoneyValue >= 0, $"The player has {player.MoneyValue} money.");
            Require(player.CoinsValue >= 0, $"The player has {player.CoinsValue} chips.");
            Require(player is { Xp.Value: >= 0, FreeSpins.Value: >= 0 }, "The experience or the free spins are negative.");
        }

        // The reconnect window restarts too, within the process: then the old player is still there when the loading begins.
        var step = game.Stage.Find<SDKLoader>()?.CurrentState;
        if (step != lastStep && step == SDKLoader.State.Loading)
            RememberPlayer();
        else if (step != lastStep && step == SDKLoader.State.Loading3)
            CompareWithRemembered();
        lastStep = step;
    }

    public void CheckBelongings()
    {
        if (Player?.Inventory is not { } inventory)
            return;

        var items = inventory.Weapons;
        // TimeCounter serves as the item's identity: two items with the same one count as one item
        // held twice.
        Require(items.DistinctBy(item => item.TimeCounter).Count() == items.Count, "An item is held twice.");
        Require(items.All(item => IsAmount(item.Price) && IsAmount(item.SaleValue)), "An item has a negative price.");
        Require(inventory.Cases.Values.All(count => count > 0), "A stack of cases is empty or negative.");
    }

    /// <summary>Notes what the next start has to bring back.</summary>
    public void RememberPlayer()
    {
        // Cleared so that the loader's first step after a start counts as a change, whatever step
        // the last run ended on.
        lastStep = null;
        // Without a loaded player the older snapshot stays.
        if (Player is { } player)
            remembered = PlayerFacts.Of(player);
    }

    private static bool IsAmount(double value) => double.IsFinite(value) && value >= 0;

    private static void Require(bool rule, string complaint)
    {
        if (!rule)
            throw new InvalidOperationException(complaint);
    }

    private void CompareWithRemembered()
    {
        if (remembered is not { } before)
            return;

        var after = PlayerFacts.Of(game.Player);
        var changes = before.Except(after).Select(fact => "- " + fact).Concat(after.Except(before).Select(fact => "+ " + fact));
        // SequenceEqual also sees order and repeats, which Except ignores, so the listed changes
        // can be empty though the rule fails.
        Require(before.SequenceEqual(after), "The restart changed the player:\n" + string.Join('\n', changes.Take(20)));
    }
}
