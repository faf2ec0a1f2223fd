namespace Mirovale.Catalogue;

/// <summary>A skin with its Far-Travelled price, from which its prices in every grade, variant and phase follow.</summary>
internal sealed record Skin(SkinSource Source, Finish Finish, CaseSource Home, double BasePrice)
{
    private const int COVERT = 5;
    private const double NOT_SOLD = -1;

    private static readonly double[] GradeBorders = [0, 0.07, 0.15, 0.38, 0.45, 1];
    private static readonly double[] GradeFactors = [2.1, 1.4, 1, 0.85, 0.72];

    // No range ends on a grade's border, where rounding would decide whether the grade is reached.
    private static readonly double[][] WearRanges =
        [[0, 1], [0, 0.8], [0, 0.7], [0, 0.6], [0, 0.5], [0, 0.55], [0.02, 0.75], [0.05, 0.65], [0, 0.35], [0.1, 0.9]];

    private static readonly (double Chance, double Factor)[] FivePhases =
        [(0.24, 1), (0.24, 1.15), (0.24, 0.95), (0.23, 1.1), (0.05, 5)];

    private static readonly (double Chance, double Factor)[] SevenPhases =
        [(0.2, 1), (0.2, 1.2), (0.2, 0.95), (0.2, 1.1), (0.06, 4), (0.06, 5), (0.08, 3)];

    public int Id => Source.Id;

    public int Rarity => Finish.Tier;

    public bool HasStatTrak => Home.Kind != CaseType.Collection && !Finish.Gloves;

    public double StatTrakFactor => !HasStatTrak ? 1 : Rarity < Economy.KNIFE_RARITY ? 1.6 : 1.25;

    public double SouvenirFactor => 2.2 + 0.25 * Rarity;

    public string[] PhaseNames => [.. (Finish.Phases ?? []).Select(phase => phase.Name)];

    public (double Chance, double Factor)[] Phases => PhaseNames.Length switch
    {
        0 => [(1, 1)],
        5 => FivePhases,
        7 => SevenPhases,
        _ => throw new InvalidDataException($"The finish {Finish.Name} must have 5 or 7 phases."),
    };

    /// <summary>The average price of a plain drop over its wear range, before the phase counts.</summary>
    public double WearWorth => BasePrice * GradeFactors.Select((factor, grade) => factor * GradeChance(grade)).Sum();

    /// <summary>The average price of a plain drop.</summary>
    public double Worth => WearWorth * Phases.Sum(phase => phase.Chance * phase.Factor);

    /// <summary>The average price of a drop that may turn out StatTrak.</summary>
    public double DropWorth => Worth * (1 + Economy.STATTRAK_CHANCE * (StatTrakFactor - 1));

    private double[] Wear =>
        Finish.NoWear ? [-1, -1] : Source.Wear ?? WearRanges[(int)(Economy.Scatter(Id, "wear") * WearRanges.Length)];

    private string[] Images => PhaseNames.Length == 0 ? [$"w{Id}"] : [.. PhaseNames.Select((_, phase) => $"w{Id}_{phase}")];

    public double[] Prices(double variantFactor = 1) =>
    [
        .. GradeFactors.Select((factor, grade) =>
            GradeChance(grade) > 0 ? Economy.Cents(BasePrice * factor * variantFactor) : NOT_SOLD),
    ];

    public object ToTemplate(IEnumerable<CaseEntry> cases) => new
    {
        Id,
        WeaponType = Source.Weapon,
        SkinNames = new[] { Finish.Name },
        Statrak = HasStatTrak,
        Souvenier = Home.Souvenir,
        IsTradeup = Rarity < COVERT,
        Rarity,
        Image = Images[0],
        MinWear = Wear[0],
        MaxWear = Wear[1],
        Prices = Prices(),
        PricesStatrak = VariantPrices(HasStatTrak, StatTrakFactor),
        PricesSouvenier = VariantPrices(Home.Souvenir, SouvenirFactor),
        // Trade-ups draw from the first collection, so the skin's home leads.
        Collections = cases.Where(box => box.HoldsSkin(Id)).Select(box => box.Id).OrderBy(id => id != Home.Id),
        Phases = PhaseNames.Length == 0 ? null : new { PhaseNames, Images, PriceMultipliers = Phases.Select(p => p.Factor) },
    };

    /// <summary>What the asset build has to paint for this skin.</summary>
    public IEnumerable<object> Pictures() => Images.Select((image, phase) => new
    {
        Image = image,
        Shape = Source.Weapon.ToString(),
        Finish = Finish.Name,
        Phase = PhaseNames.Length == 0 ? -1 : phase,
        Seed = Id,
    });

    private double[] VariantPrices(bool offered, double factor) =>
        offered ? Prices(factor) : [.. GradeFactors.Select(_ => NOT_SOLD)];

    private double GradeChance(int grade)
    {
        if (Finish.NoWear)
            return grade == 0 ? 1 : 0;

        // A drop keeps a hundredth away from both ends of the range.
        var (low, high) = (Wear[0] + 0.01, Wear[1] - 0.01);
        return Math.Max(0, Math.Min(high, GradeBorders[grade + 1]) - Math.Max(low, GradeBorders[grade])) / (high - low);
    }
}
