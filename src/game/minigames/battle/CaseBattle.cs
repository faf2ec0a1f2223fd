namespace Mirovale.Game;

/// <summary>The score of one battle: the skins of both sides, and what they decide.</summary>
public sealed class CaseBattle(CaseBattleCase offer)
{
    private readonly List<WeaponItem> own = [];
    private readonly List<WeaponItem> rival = [];

    public enum Standing
    {
        Open,
        Tied,
        Won,
        Lost,
    }

    public CaseBattleCase Offer => offer;

    public IReadOnlyList<WeaponItem> Own => own;

    public IReadOnlyList<WeaponItem> Rival => rival;

    public int RollsDone => own.Count;

    public Standing State => RollsDone < offer.Count ? Standing.Open : TotalOf(own).CompareTo(TotalOf(rival)) switch
    {
        > 0 => Standing.Won,
        < 0 => Standing.Lost,
        _ => Standing.Tied,
    };

    public bool IsDecided => State is Standing.Won or Standing.Lost;

    /// <summary>What the winner takes.</summary>
    public List<Item> Spoils => [.. own, .. rival];

    /// <summary>In whole cents, as it is shown: the order in which prices were added must not break a tie.</summary>
    public static double TotalOf(IEnumerable<Item> skins) => Math.Round(skins.Sum(skin => skin.Price), 2);

    public void AddRound(WeaponItem ownSkin, WeaponItem rivalSkin)
    {
        own.Add(ownSkin);
        rival.Add(rivalSkin);
    }

    /// <summary>Settles a decided battle. The entry price was paid at its start.</summary>
    public void Book(PlayerData player)
    {
        var won = State == Standing.Won;
        var money = won ? TotalOf(Spoils) : offer.Price;
        player.Stats.ChangeValue(won ? StatId.BattlesWon : StatId.BattlesLost, 1);
        player.Stats.ChangeValue(StatId.BattleResult, (float)(won ? money : -money));
        if (won)
            player.Inventory.AddWeapons(Spoils);
        Analytics.Current.LogCasino(CasinoGame.CaseBattle, won, 0, money);
    }
}
