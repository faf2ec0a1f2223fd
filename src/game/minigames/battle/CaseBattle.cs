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

    /// <summary>The player's skins of the rounds that were rolled.</summary>
    public IReadOnlyList<WeaponItem> Own => own[..RollsDone];

    /// <summary>The bot's skins of the rounds that were rolled.</summary>
    public IReadOnlyList<WeaponItem> Rival => rival[..RollsDone];

    /// <summary>The rounds that were rolled, or are rolling. A battle settled at a pause has drawn more, still to be shown.</summary>
    public int RollsDone { get; private set; }

    /// <summary>Whether rounds drawn to settle the battle still wait for their roll.</summary>
    public bool HasUnshownRounds => RollsDone < own.Count;

    public bool IsBooked { get; private set; }

    /// <summary>How the rolled rounds stand.</summary>
    public Standing State => StateAfter(RollsDone);

    public bool IsDecided => State is Standing.Won or Standing.Lost;

    /// <summary>What the winner takes.</summary>
    public List<Item> Spoils => [.. own, .. rival];

    /// <summary>In whole cents, as it is shown: the order in which prices were added must not break a tie.</summary>
    public static double TotalOf(IEnumerable<Item> skins) => Math.Round(skins.Sum(skin => skin.Price), 2);

    /// <summary>A round drawn at a press, and rolled at once.</summary>
    public void AddRound(WeaponItem ownSkin, WeaponItem rivalSkin)
    {
        own.Add(ownSkin);
        rival.Add(rivalSkin);
        RollsDone = own.Count;
    }

    /// <summary>Rolls the next of the rounds that settling drew.</summary>
    public (WeaponItem Own, WeaponItem Rival) RollDrawnRound()
    {
        RollsDone++;
        return (own[RollsDone - 1], rival[RollsDone - 1]);
    }

    /// <summary>
    /// Draws the rounds still to come, up to the one that decides, without rolling them: the battle is then owed to the
    /// player as it stands, whatever comes of the game.
    /// </summary>
    /// <param name="drawRound">Two skins from the offer's case, the player's first.</param>
    public void DrawTheRest(Func<WeaponItem[]> drawRound)
    {
        while (StateAfter(own.Count) is Standing.Open or Standing.Tied)
        {
            var skins = drawRound();
            own.Add(skins[0]);
            rival.Add(skins[1]);
        }
    }

    /// <summary>Settles a decided battle, once. The entry price was paid at its start.</summary>
    public void Book(PlayerData player)
    {
        if (IsBooked)
            return;
        IsBooked = true;
        var won = StateAfter(own.Count) == Standing.Won;
        var money = won ? TotalOf(Spoils) : offer.Price;
        player.Stats.ChangeValue(won ? StatId.BattlesWon : StatId.BattlesLost, 1);
        player.Stats.ChangeValue(StatId.BattleResult, (float)(won ? money : -money));
        if (won)
            player.Inventory.AddWeapons(Spoils);
        Analytics.Current.LogCasino(CasinoGame.CaseBattle, won, 0, money);
    }

    private Standing StateAfter(int rounds) => rounds < offer.Count ? Standing.Open
        : TotalOf(own.Take(rounds)).CompareTo(TotalOf(rival.Take(rounds))) switch
        {
            > 0 => Standing.Won,
            < 0 => Standing.Lost,
            _ => Standing.Tied,
        };
}
