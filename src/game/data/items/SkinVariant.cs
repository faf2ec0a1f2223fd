namespace Mirovale.Game;

/// <summary>A skin as plain, StatTrak or souvenir, with the grades in which it exists as such.</summary>
internal sealed class SkinVariant
{
    private readonly bool statrak;
    private readonly bool souvenir;

    /// <summary>Souvenir wins over StatTrak. A variant that has no price in any grade gives way to the plain skin.</summary>
    public SkinVariant(WeaponTemplate template, bool isStatrack, bool isSouvenier)
    {
        Template = template;
        souvenir = isSouvenier && GradesPricedIn(template.PricesSouvenier).Any();
        statrak = isStatrack && !isSouvenier && GradesPricedIn(template.PricesStatrak).Any();
    }

    public WeaponTemplate Template { get; }

    public IReadOnlyList<double> Prices => Template.GetPrices(statrak, souvenir);

    public bool IsPricedAt(float wear) => Prices[Util.GetWeaponWearIdx(wear)] >= 0;

    /// <summary>The grades that the wear range reaches and that have a price; never empty.</summary>
    public List<int> PricedGrades() => [.. GradesPricedIn(Prices).DefaultIfEmpty(0)];

    public WeaponItem Make(float wear, int phaseIdx) => new()
    {
        Id = Template.Id,
        Type = Template.WeaponType,
        Rarity = Template.Rarity,
        Statrak = statrak,
        Souvenier = souvenir,
        FloatVal = wear,
        PhaseIdx = phaseIdx,
        Price = Math.Max(0, WeaponGenerator.GetWeaponPrice(Template, wear, souvenir, statrak, phaseIdx)),
    };

    private IEnumerable<int> GradesPricedIn(IReadOnlyList<double> prices) =>
        Enumerable.Range(0, Util.WEAR_GRADES).Where(grade => Template.ReachesGrade(grade) && prices[grade] >= 0);
}
