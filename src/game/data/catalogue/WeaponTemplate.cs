namespace Mirovale.Game;

/// <summary>A weapon skin as the catalogue describes it.</summary>
public sealed record WeaponTemplate
{
    /// <summary>The price table of a variant that does not exist.</summary>
    public static readonly IReadOnlyList<double> NO_PRICES = [-1, -1, -1, -1, -1];

    public int Id { get; init; }

    public ItemType WeaponType { get; init; }

    public IReadOnlyList<string> SkinNames { get; init; } = [""];

    /// <summary>Whether a StatTrak variant exists.</summary>
    public bool Statrak { get; init; }

    /// <summary>Whether a souvenir variant exists.</summary>
    public bool Souvenier { get; init; }

    /// <summary>Whether the skin may go into a trade-up contract.</summary>
    public bool IsTradeup { get; init; }

    public RarityType Rarity { get; init; }

    public string Image { get; init; } = "";

    /// <summary>The ends of the wear range; both are negative for a skin without wear.</summary>
    public float MinWear { get; init; }

    public float MaxWear { get; init; } = 1;

    /// <summary>The price by wear grade; negative in a grade in which the skin does not exist.</summary>
    public IReadOnlyList<double> Prices { get; init; } = NO_PRICES;

    public IReadOnlyList<double> PricesStatrak { get; init; } = NO_PRICES;

    public IReadOnlyList<double> PricesSouvenier { get; init; } = NO_PRICES;

    /// <summary>The cases and collections that hold the skin; trade-ups use the first.</summary>
    public IReadOnlyList<int> Collections { get; init; } = [];

    public WeaponTemplatePhases? Phases { get; init; }

    public string Name => SkinNames[Util.CurrLangIdx];

    public string TypeName => ItemTypeString.ToString(WeaponType);

    public bool HasWear => MinWear >= 0 || MaxWear >= 0;

    public int PhaseCount => Phases?.PhaseNames.Count ?? 0;

    public IReadOnlyList<double> GetPrices(bool statrak, bool souvenir) =>
        statrak && !souvenir ? PricesStatrak : souvenir ? PricesSouvenier : Prices;

    /// <summary>The lowest price of the plain skin.</summary>
    public double GetMinPrice() => Prices.Where(price => price > 0).DefaultIfEmpty(double.MaxValue).Min();

    /// <summary>The name of the picture of a phase, or of the skin itself for no phase.</summary>
    public string GetImage(int phaseIdx) => phaseIdx >= 0 && Phases is { } phases ? phases.Images[phaseIdx] : Image;

    public bool ReachesGrade(int grade) => Util.GetWeaponWearIdx(MinWear) <= grade && grade <= Util.GetWeaponWearIdx(MaxWear);

    /// <summary>The nearest wear that the skin can have.</summary>
    public float ClampWear(float wear) => HasWear ? Math.Clamp(wear, MinWear, MaxWear) : 0;

    /// <summary>A random wear between two bounds, as far as the skin's own range allows.</summary>
    public float DrawWear(float lowest, float highest) => HasWear ? Rng.Range(ClampWear(lowest), ClampWear(highest)) : 0;

    /// <summary>The pattern variants of a skin, as three parallel lists.</summary>
    public sealed record WeaponTemplatePhases(
        IReadOnlyList<string> PhaseNames, IReadOnlyList<string> Images, IReadOnlyList<double> PriceMultipliers)
    {
        /// <summary>The phases that bear the given names, in the order of the names.</summary>
        public List<int> IndexesOf(IEnumerable<string> names) =>
            [.. names.SelectMany(name => Enumerable.Range(0, PhaseNames.Count).Where(index => PhaseNames[index] == name))];
    }
}
