namespace Mirovale.Catalogue;

/// <summary>Fills every kind of case but the capsules, and works out the odds and prices that the sources leave open.</summary>
internal sealed class CaseCatalogue(Sources sources, List<Skin> skins)
{
    /// <summary>The first four phases of a finish are its common ones.</summary>
    private const int COMMON_PHASES = 4;

    public IEnumerable<CaseEntry> Build() => sources.Cases.Select(source => source.Kind switch
    {
        CaseType.Special when source.LikeNormal => ThemedCase(source),
        CaseType.Special => SpecialCase(source),
        CaseType.ValueCase => ValueCase(source),
        CaseType.PatternCase => PatternCase(source),
        CaseType.CaseOfCases => Entry(source, []) with { Items = source.Cases ?? throw Lacks(source, "cases") },
        _ => OrdinaryCase(source),
    });

    // The tutorial hands out a case's first covert skin, so within a rarity the order stays that of the ids.
    private CaseEntry OrdinaryCase(CaseSource source)
    {
        var items = AtHomeIn(source).OrderBy(skin => skin.Rarity).ToList();
        if (!source.Souvenir)
            return Entry(source, items);

        var drop = Economy.AverageDrop(items, skin => skin.Rarity, skin => skin.Worth * skin.SouvenirFactor);
        return Entry(source, items) with { Price = [source.Price, Economy.ShopPrice(drop / Economy.CASE_RETURN)] };
    }

    /// <summary>Borrowed skins under the ordinary odds. The pick's range is that of the commonest rarity.</summary>
    private CaseEntry ThemedCase(CaseSource source)
    {
        var pick = PickOf(source);
        var items = (pick.Rarities ?? throw Lacks(source, "rarities"))
            .Zip(Economy.LadderOf(source.Kind), (rarity, factor) =>
                pick with { From = pick.From * factor, To = pick.To * factor, Rarities = [rarity] })
            .SelectMany(tier => tier.Among(Borrowable.Where(skin => skin.HasStatTrak)))
            .ToList();
        var drop = Economy.AverageDrop(items, skin => skin.Rarity, skin => skin.DropWorth);
        return Entry(source, items) with
        {
            Price = [Economy.ShopPrice(drop / Economy.CASE_RETURN), 0],
            Probabilities = [],
            StatrakOnly = false,
            LikeNormalCase = true,
        };
    }

    private CaseEntry SpecialCase(CaseSource source)
    {
        var borrowed = PickOf(source).Among(Borrowable.Where(skin => skin.HasStatTrak || !source.StatTrak));
        var items = borrowed.Concat(AtHomeIn(source)).ToList();
        double[] worths = [.. items.Select(skin => skin.Worth * (source.StatTrak ? skin.StatTrakFactor : 1))];
        return Entry(source, items) with
        {
            Probabilities = PrintedOdds.For(worths, source.Price * Economy.PRINTED_ODDS_RETURN),
            StatrakOnly = source.StatTrak,
            LikeNormalCase = false,
        };
    }

    // Phases are kept out: their factor would carry a drop beyond the range that the case promises.
    private CaseEntry ValueCase(CaseSource source)
    {
        var pick = PickOf(source);
        var items = pick.Among(Borrowable.Where(skin =>
            skin.PhaseNames.Length == 0 && skin.Prices().Any(price => price >= pick.From && price <= pick.To)));
        return Entry(source, items) with
        {
            Probabilities = PrintedOdds.For([.. items.Select(skin => skin.Worth)], source.Price),
            MinPrice = pick.From,
            MaxPrice = pick.To,
        };
    }

    /// <summary>Every listed phase of every skin is equally likely, as the case's odds page says.</summary>
    private CaseEntry PatternCase(CaseSource source)
    {
        var items = PickOf(source).Among(Borrowable.Where(skin => skin.PhaseNames.Length > 0));
        var names = items
            .SelectMany(skin => source.RarePhases ? skin.PhaseNames[COMMON_PHASES..] : skin.PhaseNames[..COMMON_PHASES])
            .Distinct()
            .ToArray();
        var cells = items.SelectMany(skin => skin.PhaseNames.Intersect(names), (skin, name) => (skin, name)).ToList();
        double Percent(int count) => Math.Round(100.0 * count / cells.Count, 5);
        return Entry(source, items) with
        {
            StatrakOnly = false,
            Probabilities = [.. cells.CountBy(cell => cell.skin).Select(count => Percent(count.Value))],
            PhaseNames = names,
            PhaseProbabilities = [.. names.Select(name => Percent(cells.Count(cell => cell.name == name)))],
        };
    }

    /// <summary>A skin at home in a special case is found nowhere else.</summary>
    private IEnumerable<Skin> Borrowable => skins.Where(skin => skin.Home.Kind != CaseType.Special);

    private IEnumerable<Skin> AtHomeIn(CaseSource source) => skins.Where(skin => skin.Home == source);

    private static CaseEntry Entry(CaseSource source, List<Skin> items) =>
        new(source.Id, source.Kind, source.Rank, [source.Name], [source.Price, 0], [.. items.Select(skin => skin.Id)]);

    private static SkinPick PickOf(CaseSource source) => source.Pick ?? throw Lacks(source, "pick");

    private static InvalidDataException Lacks(CaseSource source, string field) => new($"{source.Name} needs \"{field}\".");
}
