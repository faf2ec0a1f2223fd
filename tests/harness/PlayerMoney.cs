/*
 * Reaches a wanted balance by giving or spending the difference from the present one.
 */
namespace Mirovale.Harness;

/// <summary>Sets a player's balances for a test, through the same operations that the game uses.</summary>
public static class PlayerMoney
{
    public static void SetMoney(this PlayerData player, decimal amount)
    {
        // From 500 to 200 this spends 300; an equal amount gives 0.
        if (amount >= player.MoneyValue)
            player.ChangeMoney(amount - player.MoneyValue);
        else
            Assert(player.TrySpendMoney(player.MoneyValue - amount));
    }

    public static void SetCoins(this PlayerData player, int chips)
    {
        if (chips >= player.CoinsValue)
            player.ChangeCoins(chips - player.CoinsValue);
        else
            Assert(player.TrySpendCoins(player.CoinsValue - chips));
    }

    /// <summary>
    /// A refused spend stops the test here, before it goes on with a wrong balance.
    /// </summary>
    private static void Assert(bool spent)
    {
        if (!spent)
            throw new InvalidOperationException("A test could not take what the player holds.");
    }
}
