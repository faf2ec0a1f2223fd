/*
 * Lists the battles on offer and finds the case that each one opens. CaseBattle reads Count as the
 * rounds to play before the totals can decide, and a tie then adds more. Price is the entry, which
 * it also books as the loss.
 */
namespace Mirovale.Game;

/// <summary>One offer of the case battle: a case, the number of rounds, the entry price and the colour of its cell.</summary>
public sealed record CaseBattleCase(int CaseId, int Count, float Price, RarityType Rarity)
{
    /// <summary>
    /// Each row gives case, rounds, price and rarity: the first is case 38 over 3 rounds for 10. A
    /// case may appear more than once, as 9008 does with 3, 5 and 8 rounds, so CaseId alone does
    /// not identify an offer.
    /// </summary>
    public static IReadOnlyList<CaseBattleCase> Offers { get; } =
    [
        new(38, 3, 10, RarityType.Industrial),
        new(11, 3, 10, RarityType.Industrial),
        new(5, 3, 15, RarityType.Industrial),
        new(48, 5, 18, RarityType.Industrial),
        new(179, 3, 20, RarityType.Industrial),
        new(141, 3, 13, RarityType.Industrial),
        new(10, 3, 18, RarityType.Industrial),
        new(9009, 5, 45, RarityType.Industrial),
        new(9013, 3, 24, RarityType.Restricted),
        new(112, 3, 13, RarityType.Restricted),
        new(4, 3, 25, RarityType.Restricted),
        new(9015, 5, 80, RarityType.Restricted),
        new(80, 4, 15, RarityType.Restricted),
        new(9005, 4, 110, RarityType.Restricted),
        new(19, 4, 16, RarityType.Restricted),
        new(207, 6, 46, RarityType.Restricted),
        new(9012, 4, 135, RarityType.Covert),
        new(9014, 4, 70, RarityType.Covert),
        new(9004, 4, 280, RarityType.Covert),
        new(9003, 6, 200, RarityType.Covert),
        new(220, 5, 80, RarityType.Covert),
        new(9001, 5, 275, RarityType.Covert),
        new(9002, 5, 550, RarityType.Covert),
        new(9010, 8, 600, RarityType.Covert),
        new(9008, 3, 2500, RarityType.Extraordinary),
        new(9008, 5, 4200, RarityType.Extraordinary),
        new(9008, 8, 6600, RarityType.Extraordinary),
    ];

    /// <summary>
    /// Looked up at each access, so an offer with an unknown case fails only when its template is
    /// asked for, not when the list is built.
    /// </summary>
    public CaseTemplate Template =>
        DatabaseManager.Instance.GetCase(CaseId) ?? throw new InvalidDataException($"The catalogue lacks case {CaseId}.");
}
