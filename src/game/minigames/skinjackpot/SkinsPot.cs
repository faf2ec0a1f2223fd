/*
 * Holds the hands of one round, and books the outcome to the player. Hand 0 is the stake, and each
 * AddBot appends one more until IsFull. Sums and counts are worked out anew at each reading, so
 * they follow the hands without any updating.
 */
namespace Mirovale.Game;

/// <summary>The stakes of one round in the order they were made. The first is the player's.</summary>
public sealed class SkinsPot(IReadOnlyList<Item> stake)
{
    private readonly List<IReadOnlyList<Item>> hands = [stake];

    public IReadOnlyList<IReadOnlyList<Item>> Hands => hands;

    public IReadOnlyList<Item> Stake => hands[0];

    public List<Item> BotItems => [.. hands.Skip(1).SelectMany(hand => hand)];

    public int Count => hands.Sum(hand => hand.Count);

    public bool IsFull => Count >= SkinsJackpotRules.POT_SIZE;

    /// <summary>
    /// In seat order, so the index of a value is the number of its participant.
    /// </summary>
    public IEnumerable<double> Values => hands.Select(SkinsJackpotRules.ValueOf);

    public double PlayerBet => SkinsJackpotRules.ValueOf(Stake);

    public double Bank => Values.Sum();

    public void AddBot(SkinKind kind, (double Min, double Max) range)
    {
        // With the player at index 0, the number of hands is also the next bot's number, counted
        // from 1. After a stake of 20, bot 1 finds 30 places left and brings 4 to 10 skins.
        // Callers check IsFull first.
        var size = SkinsJackpotRules.DrawHandSize(bot: hands.Count, left: SkinsJackpotRules.POT_SIZE - Count);
        hands.Add([.. Enumerable.Range(0, size).Select(_ => SkinsJackpotRules.DrawSkin(kind, range.Min, range.Max))]);
    }

    /// <summary>A winner keeps the stake and gets the bots' skins; a loser gives the stake up.</summary>
    public void Book(PlayerData player, bool won)
    {
        player.Stats.ChangeValue(StatId.SkinJackpotRounds, 1);
        if (!won)
        {
            player.Inventory.RemoveWeapons(Stake);
            player.Stats.ChangeValue(StatId.SkinJackpotSkinsLost, Stake.Count);
            player.Stats.ChangeValue(StatId.SkinJackpotResult, (float)-PlayerBet);
            return;
        }

        var prize = BotItems;
        // The bots' skins were generated without a stamp, so they get one before they enter the
        // inventory.
        foreach (var skin in prize)
            skin.TimeCounter = player.Inventory.GetWeaponCounter();
        player.Inventory.AddWeapons(prize);
        player.Stats.ChangeValue(StatId.SkinJackpotSkinsWon, prize.Count);
        player.Stats.ChangeValue(StatId.SkinJackpotResult, (float)(Bank - PlayerBet));
    }
}
