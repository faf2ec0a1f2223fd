namespace Mirovale.Harness;

/// <summary>A player's way into the casino scene, and a look at the books afterwards.</summary>
public static class CasinoVisit
{
    /// <summary>Goes from the game scene to a chips game, by way of the hub.</summary>
    public static TestGame EnterCasino(this TestGame game, ChipsGame table)
    {
        game.Open(ScreenType.Gamblimg);
        game.Click($"select{table}");
        game.Click("playCasino");
        return game.WaitForScene(SceneManager.Scene.Casino);
    }

    /// <summary>Starts a player for whom every table is open, and seats them at one.</summary>
    public static TestGame StartAtTable(this TestGame game, ChipsGame table, int chips = 124_000) =>
        game.Start(RichPlayer.RANK, player => player.ChangeCoins(chips - player.CoinsValue)).EnterCasino(table);

    public static float[] StatValues(this TestGame game, params StatId[] ids) =>
        [.. ids.Select(id => game.Player.Stats.GetStat(id).Value)];
}
