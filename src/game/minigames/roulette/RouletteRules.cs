namespace Mirovale.Game;

/// <summary>The roulette's numbers, their places on the wheel, and what they pay.</summary>
public static class RouletteRules
{
    public const int NUMBERS = 15;
    public const float SECTOR_DEGREES = 360f / NUMBERS;

    private const float FIRST_SECTOR_START = 3;

    // By number: the turns of the wheel, in whole degrees, that bring it under the pointer. The high end is excluded.
    private static readonly (int Low, int High)[] ANGLES =
    [
        (30, 50), (54, 73), (5, 26), (102, 120), (318, 337), (150, 168), (269, 289), (197, 216),
        (221, 240), (246, 264), (172, 193), (293, 312), (125, 145), (342, 360), (78, 97),
    ];

    public static int DrawNumber() => Rng.Range(0, NUMBERS);

    public static int GetRotation(int number) => Rng.Range(ANGLES[number].Low, ANGLES[number].High);

    /// <summary>The turn of the wheel that brings the middle of a number's drawn sector under the pointer.</summary>
    public static float SectorMiddle(int number) =>
        FIRST_SECTOR_START + ((ANGLES.Count(range => range.Low < ANGLES[number].Low) + 0.5f) * SECTOR_DEGREES);

    public static RouletteBet WinningBet(int number) =>
        number == 0 ? RouletteBet.Zero : int.IsOddInteger(number) ? RouletteBet.Odd : RouletteBet.Even;

    public static int Factor(RouletteBet bet) => bet == RouletteBet.Zero ? 14 : 2;

    /// <summary>What a spin adds to the chips; a loss takes the stake.</summary>
    public static int Gain(RouletteBet bet, int stake, int number) =>
        (bet == WinningBet(number) ? stake * Factor(bet) : 0) - stake;

    public static QuestTemplate.Type QuestOf(RouletteBet bet) => bet switch
    {
        RouletteBet.Zero => QuestTemplate.Type.Roulette0,
        RouletteBet.Odd => QuestTemplate.Type.RouletteRed,
        _ => QuestTemplate.Type.RouletteBlue,
    };
}
