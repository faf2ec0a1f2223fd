namespace Mirovale.Game;

/// <summary>All the held cases of one kind.</summary>
/// <param name="Key">The case's id, negated for its souvenir package.</param>
public sealed record CaseStack(int Key, CaseTemplate Template, int Count)
{
    public bool IsSouvenier => Key < 0;

    /// <summary>The special kinds wear a golden frame, and are kept out of bulk sales.</summary>
    public bool IsSpecial => Template.CaseType is CaseType.ValueCase or CaseType.PatternCase or CaseType.CaseOfCases;

    /// <summary>The stack as the inventory holds it at this moment.</summary>
    public static CaseStack Held(int key) =>
        new(key, DatabaseManager.Instance.GetCase(Math.Abs(key))!, PlayerData.Instance.Inventory.GetCaseCount(key));
}
