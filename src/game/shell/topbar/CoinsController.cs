namespace Mirovale.Game;

/// <summary>Shows the player's chips, from the rank at which gambling opens.</summary>
public sealed class CoinsController() : CurrencyCounter("currency/chips", Theme.Blue, EVENT.COINS)
{
    protected override string Balance => Util.GetFormattedCoins(PlayerData.Instance.CoinsValue);

    protected override void OnAwake()
    {
        base.OnAwake();
        Visible = GamesConfig.IsGamblingUnlocked();
        this.Listen(EVENT.RANK, OnGamblingUnlocked);
    }

    private void OnGamblingUnlocked() => Visible |= GamesConfig.IsGamblingUnlocked();
}
