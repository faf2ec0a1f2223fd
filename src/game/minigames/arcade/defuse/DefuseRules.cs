namespace Mirovale.Game;

/// <summary>How hard each level of the bomb defuse is, and what it scores.</summary>
public static class DefuseRules
{
    public const int FIRST_LEVEL = 1;
    public const int QUEST_LEVEL = 5;

    private const float POINTS_PER_LEVEL = 150;

    public static int Digits(int level) => (level / 3) + 4;

    public static string DrawCode(int level) => string.Concat(Enumerable.Range(0, Digits(level)).Select(_ => Rng.Range(0, 10)));

    /// <summary>The seconds for which the code can be read.</summary>
    public static float PaperDuration(int level) => Math.Max(2.2f - (level / 10f), 0.5f);

    /// <summary>The seconds to type the code. They run out altogether at last, so every run has an end.</summary>
    public static float BombDuration(int level, float extraSeconds) => 10.5f - (level / 3f) + extraSeconds;

    public static float Points(int level, float secondsLeft) =>
        (secondsLeft / Digits(level) * 100) + (POINTS_PER_LEVEL * (level - 1));
}
