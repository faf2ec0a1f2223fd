namespace Mirovale.Game;

/// <summary>The kinds of case. The catalogue holds these numbers.</summary>
public enum CaseType
{
    Case = 0,
    Collection = 1,

    /// <summary>A sticker capsule.</summary>
    Sticker = 2,
    ValueCase = 3,
    Special = 4,
    PatternCase = 5,
    CaseOfCases = 6,
}
