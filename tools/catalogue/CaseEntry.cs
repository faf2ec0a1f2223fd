namespace Mirovale.Catalogue;

/// <summary>One line of the case catalogue; a field that its kind lacks is left out.</summary>
internal sealed record CaseEntry(int Id, CaseType CaseType, int UnlLevel, string[] Names, double[] Price, int[] Items)
{
    public string Image => $"c{Id}";

    public bool IsSouv => Price[1] > 0;

    public double[]? Probabilities { get; init; }

    public bool? StatrakOnly { get; init; }

    public bool? LikeNormalCase { get; init; }

    public string[]? PhaseNames { get; init; }

    public double[]? PhaseProbabilities { get; init; }

    public double? MinPrice { get; init; }

    public double? MaxPrice { get; init; }

    public bool HoldsSkin(int id) => CaseType is not (CaseType.Sticker or CaseType.CaseOfCases) && Items.Contains(id);
}
