namespace Mirovale.Game;

/// <summary>A case that gives each of its items a chance of its own.</summary>
public abstract record ExplicitOddsCaseTemplate : CaseTemplate
{
    /// <summary>The chance in percent of each entry of <see cref="CaseTemplate.Items"/>.</summary>
    public IReadOnlyList<float> Probabilities { get; init; } = [];
}

/// <summary>A themed case with hand-set odds.</summary>
public sealed record SpecialCaseTemplate : ExplicitOddsCaseTemplate
{
    public SpecialCaseTemplate() => CaseType = CaseType.Special;

    /// <summary>Whether every drop is StatTrak; otherwise none is.</summary>
    public bool StatrakOnly { get; init; }

    /// <summary>Whether drops and StatTrak follow the rules of ordinary cases instead.</summary>
    public bool LikeNormalCase { get; init; }

    public override bool HasNormalOdds => LikeNormalCase;
}

/// <summary>A case whose drops come only in chosen phases.</summary>
public sealed record SpecialPatternCaseTemplate : ExplicitOddsCaseTemplate
{
    public SpecialPatternCaseTemplate() => CaseType = CaseType.PatternCase;

    public IReadOnlyList<string> PhaseNames { get; init; } = [];
}

/// <summary>A case whose drops are all priced within a range.</summary>
public sealed record ValueCaseTemplate : ExplicitOddsCaseTemplate
{
    public ValueCaseTemplate() => CaseType = CaseType.ValueCase;

    public float MinPrice { get; init; }

    public float MaxPrice { get; init; }
}
