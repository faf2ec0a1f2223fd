namespace Mirovale.Game;

/// <summary>The lucky wheel's draw, its stop angle and the payment of its prize.</summary>
public sealed class LuckyWheel
{
    /// <summary>What the skin of a player's very first spin is worth.</summary>
    public static readonly PriceRange FIRST_SPIN_RANGE = new(30, 60);

    /// <summary>Cumulative, out of 1000, in the order of <see cref="Type"/>.</summary>
    private static readonly int[] PROBABILITY = [229, 459, 689, 919, 1000];

    private Type currentType;

    public enum Type
    {
        None = 0,
        Money = 1,
        Case = 2,
        GameBoost = 3,
        XPBoost = 4,
        Skin = 5,
    }

    public Type GetReward() => currentType;

    public void GenerateReward(bool isFirstSpin)
    {
        var roll = Rng.Range(0, PROBABILITY[^1]);
        currentType = isFirstSpin ? Type.Skin : (Type)(Array.FindIndex(PROBABILITY, bound => roll < bound) + 1);
    }

    /// <summary>An angle at which one of the prize's sectors lies under the pointer.</summary>
    public float GetRotation()
    {
        if (currentType == Type.None)
            return 0;
        var sector = Rng.Pick([.. WheelSector.All.Where(each => each.Prize == currentType)]);
        return Rng.Range(sector.FirstStop, sector.LastStop);
    }

    /// <summary>Pays the prize at once, unannounced. The answer announces it, once the wheel has stopped on it.</summary>
    public Action RewardItem(WheelPrizes prizes, bool firstSpin, bool freeSpin)
    {
        var player = PlayerData.Instance;
        Analytics.Current.LogLuckyWheel(currentType, firstSpin || freeSpin, player.Rank.Value);
        switch (currentType)
        {
            case Type.Money:
                player.ChangeMoney(Ledger.Amount(prizes.MoneyReward), broadcast: false);
                return player.UpdateMoneyBalanceText;
            case Type.Case:
                var box = DatabaseManager.Instance.GetRandomCase(prizes.CaseReward.Min, prizes.CaseReward.Max);
                player.Inventory.ChangeCaseCount(box.Id, 1, showDialog: false, broadcast: true);
                return () => DialogManager.InstanceOrNull?.ShowNewCase(box.Id, 1);
            case Type.GameBoost:
                BoostGame(player.Boosts, prizes.GameReward);
                break;
            case Type.XPBoost:
                player.Boosts.ChangeXP(prizes.XpReward);
                break;
            case Type.Skin:
                var skin = DrawSkin(firstSpin ? FIRST_SPIN_RANGE : prizes.SkinReward);
                player.Inventory.AddWeapon(skin, showDialog: false);
                return () => DialogManager.InstanceOrNull?.ShowCaseOpenNew([skin]);
        }

        return () => { };
    }

    private static WeaponItem DrawSkin(PriceRange range)
    {
        var skin = DatabaseManager.Instance.GetRandomWeaponTemplate(range.Min, range.Max);
        return WeaponGenerator.Generate(skin, isStatrack: false, isSouvenier: false, range.Min, range.Max, setTimeCounter: true);
    }

    /// <summary>The boost goes to one of the games that the player has unlocked.</summary>
    private static void BoostGame(PlayerBoosts boosts, int charges)
    {
        Action<int>[] games =
            [runs => boosts.ChangeClicker(runs * WheelPrizes.TAPS_PER_CHARGE), boosts.ChangeFlappy, boosts.ChangeDefuse];
        var unlocked = !GamesConfig.IsUnlockedGameType(GameFeature.Type.Flappy) ? 1
            : GamesConfig.IsUnlockedGameType(GameFeature.Type.Defuse) ? 3 : 2;
        games[Rng.Range(0, unlocked)](charges);
    }
}
