namespace Mirovale.Game;

/// <summary>What the offline bot earned during one absence.</summary>
public readonly record struct OfflineIncome(double SecondsAway, int CapMinutes)
{
    public const float PER_SECOND = 0.01f;

    /// <summary>The whole seconds that count.</summary>
    public int PaidSeconds => (int)Math.Clamp(SecondsAway, 0, CapSeconds);

    public int CapSeconds => CapMinutes * 60;

    public decimal Reward => Ledger.Amount(PaidSeconds * PER_SECOND);

    public string TimeText => $"{Countdown.FormatMinutes(PaidSeconds)}/{Countdown.FormatMinutes(CapSeconds)}";

    /// <summary>The income of an absence, at the player's level of the upgrade.</summary>
    public static OfflineIncome For(double secondsAway) =>
        new(secondsAway, (int)PlayerData.Instance.Upgrades.ValueOf(PlayerUpgrades.KEY_BOTINACTIVE));

    /// <summary>Pays the reward, and closes the claim wherever else it is offered.</summary>
    public void Claim(int times = 1)
    {
        var player = PlayerData.Instance;
        player.SessionInfo.CloseIncomeClaim();
        player.ChangeMoney(Reward * times, PlayerData.MoneyTypeEarn.BotInactive);
        ClicksTextController.InstanceOrNull?.ShowMoney(Reward * times);
        EventManager.Broadcast(EVENT.BOT_INACTIVE);
    }
}
