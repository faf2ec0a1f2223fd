using System.Numerics;

namespace Mirovale.Game;

/// <summary>The root of the player's state: currencies, rank, settings and records. Empty until <see cref="Load"/>.</summary>
public sealed partial class PlayerData : Singleton<PlayerData>
{
    /// <summary>The chips balance is a 32-bit number: chips beyond this would be lost, so no exchange goes past it.</summary>
    public const int MOST_CHIPS = 2_000_000_000;

    private MoneySave money = null!;
    private IntegerSave coins = null!;

    public enum MoneyTypeEarn
    {
        Other,
        Clicker,
        BotActive,
        BotInactive,
        Flappy,
        Defuse,
    }

    /// <summary>False before the state is built, and while a cloud copy replaces it.</summary>
    public bool IsLoaded { get; private set; }

    public bool IsNewPlayer { get; private set; }

    public decimal MoneyValue => money.Value;
    public int CoinsValue => coins.Value;
    public IntegerSave Xp { get; private set; } = null!;
    public IntegerSave Rank { get; private set; } = null!;
    public IntegerSave FreeSpins { get; private set; } = null!;

    public BoolSave Sound { get; private set; } = null!;
    public BoolSave Music { get; private set; } = null!;
    public BoolSave Notifications { get; private set; } = null!;
    public BoolSave PowerSaver { get; private set; } = null!;
    public BoolSave OpenCaseInstantly { get; private set; } = null!;
    public StringSave Language { get; private set; } = null!;

    public PlayerInventory Inventory { get; private set; } = null!;
    public PlayerUpgrades Upgrades { get; private set; } = null!;
    public PlayerStats Stats { get; private set; } = null!;
    public PlayerQuests Quests { get; private set; } = null!;
    public PlayerBoosts Boosts { get; private set; } = null!;
    public PlayerPins Pins { get; private set; } = null!;
    public PlayerDailyReward DailyReward { get; private set; } = null!;
    public PlayerOffer PlayerOffer { get; private set; } = null!;
    public AvatarData PlayerAvatar { get; private set; } = null!;
    public PlayerSession SessionInfo { get; private set; } = null!;
    public PlayerTutorial Tutorial { get; private set; } = null!;

    /// <summary>The roulette's last results. They are made up at every start, and never saved.</summary>
    public int[] RouletteHistory { get; } = new int[5];

    protected override bool IsDontDestroyOnLoad => true;

    /// <summary>Adds money. Spending goes through <see cref="TrySpendMoney"/>, which checks the funds in the same step.</summary>
    /// <remarks><see cref="UpdateMoneyBalanceText"/> announces a silent change.</remarks>
    public void ChangeMoney(decimal value, MoneyTypeEarn source = MoneyTypeEarn.Other, bool broadcast = true)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(value);
        Action<decimal> add = broadcast ? money.Add : money.AddWithoutBroadcast;
        add(value);
        if (value == 0)
            return;

        Stats.RaiseTo(StatId.HighestMoney, (float)money.Value);
        Stats.ChangeValue(StatId.MoneyEarned, (float)value);
        if (StatOf(source) is { } stat)
            Stats.ChangeValue(stat, (float)value);
    }

    /// <summary>Takes the money when the player holds that much, and otherwise takes nothing and tells the player why.</summary>
    /// <returns>Whether the money was taken.</returns>
    public bool TrySpendMoney(decimal amount, bool broadcast = true) => TrySpend(money, amount, broadcast, Funds.Currency.Money);

    /// <summary>Adds chips. Spending goes through <see cref="TrySpendCoins"/>.</summary>
    /// <remarks><see cref="UpdateCoinsBalanceText"/> announces a silent change.</remarks>
    public void ChangeCoins(int value, bool broadcast = true)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(value);
        Action<long> add = broadcast ? coins.Add : coins.AddWithoutBroadcast;
        add(value);
        if (value == 0)
            return;

        Stats.RaiseTo(StatId.HighestChips, coins.Value);
        Stats.ChangeValue(StatId.ChipsWon, value);
    }

    /// <summary>Takes the chips when the player holds that many, and otherwise takes none and tells the player why.</summary>
    /// <returns>Whether the chips were taken.</returns>
    public bool TrySpendCoins(int chips, bool broadcast = true) => TrySpend(coins, chips, broadcast, Funds.Currency.Chips);

    public void UpdateCoinsBalanceText() => coins.BroadCast();

    public void UpdateMoneyBalanceText() => money.BroadCast();

    /// <summary>Sets the frame rate that goes with the power-saver setting.</summary>
    public void ApplyFrameRate() => Stage.Current.TargetFrameRate = PowerSaver.Value ? 30 : 60;

    protected override void OnUpdate()
    {
        if (IsLoaded)
            currentAutosaveTimer += Time.Delta;
    }

    // The autosave time only sums what each step hands it; nothing waits for it between steps.
    protected override double UpdateDue => Time.NEVER;

    protected override void OnAwake() => Stage.Current.Paused += OnStagePaused;

    protected override void Destroy() => Stage.Current.Paused -= OnStagePaused;

    // Checking and taking are one step, so that nothing can spend between them, and a refusal is never a silent clamp.
    private static bool TrySpend<T>(PreferenceValue<T> balance, T amount, bool broadcast, Funds.Currency currency)
        where T : INumber<T>
    {
        ArgumentOutOfRangeException.ThrowIfNegative(amount);
        if (amount > balance.Value)
        {
            Funds.Refuse(currency, decimal.CreateChecked(amount), decimal.CreateChecked(balance.Value));
            return false;
        }

        if (broadcast)
            balance.Set(balance.Value - amount);
        else
            balance.SetWithoutBroadcast(balance.Value - amount);
        return true;
    }

    private static StatId? StatOf(MoneyTypeEarn source) => source switch
    {
        MoneyTypeEarn.Clicker => StatId.ClickerMoney,
        MoneyTypeEarn.BotActive => StatId.BotActiveMoney,
        MoneyTypeEarn.BotInactive => StatId.BotInactiveMoney,
        MoneyTypeEarn.Flappy => StatId.FlappyMoney,
        MoneyTypeEarn.Defuse => StatId.DefuseMoney,
        _ => null,
    };

    private void ForgiveDebt()
    {
        if (money.Value < 0)
            money.Set(0);
    }

    // The root listens on behalf of the quests, so a record that was replaced hears nothing more.
    private void OnRankChanged() => Quests.OnRankChanged(Rank.Value);
}
