namespace Mirovale.Game;

/// <summary>A case, collection or capsule as the catalogue describes it.</summary>
public record CaseTemplate
{
    public int Id { get; init; }

    public CaseType CaseType { get; init; }

    public string Image { get; init; } = "";

    /// <summary>Whether a souvenir package of the case exists.</summary>
    public bool IsSouv { get; init; }

    /// <summary>The rank from which the case is available.</summary>
    public int UnlLevel { get; init; }

    public IReadOnlyList<string> Names { get; init; } = [""];

    /// <summary>The ids of the contents: skins, or stickers in a capsule, or cases in a case of cases.</summary>
    public IReadOnlyList<int> Items { get; init; } = [];

    /// <summary>The price of the case, then that of its souvenir package.</summary>
    public IReadOnlyList<float> Price { get; init; } = [0, 0];

    public string Name => Names[Util.CurrLangIdx];

    /// <summary>Whether a drop is drawn by rarity, rather than by a chance of its own.</summary>
    public virtual bool HasNormalOdds => CaseType is CaseType.Case or CaseType.Collection or CaseType.Sticker;

    public float GetPrice(bool souvenir) => souvenir ? Price.ElementAtOrDefault(1) : Price[0];

    public string GetName(bool souvenir) => souvenir ? $"{Localization.Get("CaseType.Souvenir")} | {Name}" : Name;

    public Sprite? GetSprite(bool souvenir) => DatabaseManager.Instance.GetCaseSprite(souvenir ? Image + "_s" : Image);
}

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
