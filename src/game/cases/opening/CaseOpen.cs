namespace Mirovale.Game;

/// <summary>Decides what comes out of one case. Taking the case and booking the rewards is left to the caller.</summary>
public sealed class CaseOpen
{
    /// <summary>Ids from here on are collections and other packages.</summary>
    private const int FIRST_PACKAGE_ID = 1000;

    private readonly ILookup<RarityType, int> itemsByRarity;
    private readonly RarityMapper rarityMapper;
    private readonly float probability;

    /// <summary>What the case holds that the catalogue has: an item that it lacks never drops.</summary>
    private readonly List<int> present;

    /// <summary>The explicit odds, with none for an item that the catalogue lacks.</summary>
    private readonly List<float> explicitOdds;

    /// <summary>The rarity odds are fixed here: an upgrade bought later applies to the next case.</summary>
    public CaseOpen(CaseTemplate caseTemp, bool souvenier)
    {
        CaseTemp = caseTemp;
        IsSouvenier = souvenier;
        probability = UpgradeValue(IsStickerCapsule() ? PlayerUpgrades.KEY_BETTER_STICKER : PlayerUpgrades.KEY_BETTER_WEAPON);
        present = [.. caseTemp.Items.Where(IsInCatalogue)];
        if (present.Count < caseTemp.Items.Count)
        {
            var lacking = string.Join(", ", caseTemp.Items.Except(present));
            Log.Error($"Case {caseTemp.Id} holds {lacking}, which the catalogue lacks; they never drop.");
        }

        explicitOdds = caseTemp is ExplicitOddsCaseTemplate { Probabilities: var odds }
            ? [.. odds.Select((odd, index) => index < caseTemp.Items.Count && present.Contains(caseTemp.Items[index]) ? odd : 0)]
            : [];
        itemsByRarity = (caseTemp.HasNormalOdds ? present : [])
            .ToLookup(id => IsStickerCapsule() ? Sticker(id).Rarity : Weapon(id).Rarity);
        rarityMapper = new RarityMapper((int)GetMinRarity(), itemsByRarity.Select(group => group.Key));
    }

    public CaseTemplate CaseTemp { get; }

    public bool IsSouvenier { get; }

    public bool IsCase => CaseTemp.Id < FIRST_PACKAGE_ID;

    public int GetCaseID() => CaseTemp.GetHeldId(IsSouvenier);

    public float GetCasePrice() => CaseTemp.GetPrice(IsSouvenier);

    public string GetCaseName() => CaseTemp.GetName(IsSouvenier);

    public Sprite? GetCaseSprite() => CaseTemp.GetSprite(IsSouvenier);

    public IReadOnlyList<string>? GetPatternsCase() => (CaseTemp as SpecialPatternCaseTemplate)?.PhaseNames;

    /// <summary>Whether each skin of the case has a chance of its own.</summary>
    public bool IsSpecialCase() => CaseTemp is ExplicitOddsCaseTemplate { HasNormalOdds: false };

    public bool IsCaseOfCases() => CaseTemp.CaseType == CaseType.CaseOfCases;

    public bool IsStickerCapsule() => CaseTemp.CaseType == CaseType.Sticker;

    /// <summary>The lowest rarity of a case with normal odds; none for any other case.</summary>
    public RarityType GetMinRarity() => itemsByRarity.Count > 0 ? itemsByRarity.Min(group => group.Key) : RarityType.None;

    public RarityType GetMaxRarity() => itemsByRarity.Count > 0 ? itemsByRarity.Max(group => group.Key) : RarityType.None;

    /// <summary>The skins of one opening. During the tutorial a case with normal odds gives a good, fixed skin.</summary>
    public WeaponItem[] GenerateReward(int count, bool isTutorial = false) =>
        Repeat(count, () => Generate(isTutorial && CaseTemp.HasNormalOdds ? GetTutorialWeapon() : GetRandomWeapon()));

    public StickerItem[] GenerateRewardSticker(int count) => Repeat(count, () =>
    {
        var sticker = GetRandomSticker();
        return new StickerItem(sticker.Id, sticker.Price, sticker.Rarity);
    });

    public CaseTemplate[] GenerateCaseReward(int count) => Repeat(count, GetRandomCaseTemp);

    /// <summary>A skin by the case's odds, for a reward or to fill the roll strip.</summary>
    public WeaponTemplate GetRandomWeapon() => CaseTemp switch
    {
        { HasNormalOdds: true } => Weapon(DrawByRarity()),
        ExplicitOddsCaseTemplate =>
            Weapon(CaseTemp.Items[CaseOdds.ExplicitIndex(explicitOdds, Rng.Range(0, CaseOdds.MAX_PERCENT_ROLL))]),
        _ => throw new InvalidOperationException($"Case {CaseTemp.Id} holds no skins."),
    };

    public StickerTemplate GetRandomSticker() => Sticker(DrawByRarity());

    public CaseTemplate GetRandomCaseTemp() =>
        DatabaseManager.Instance.GetCase(Rng.Pick(CaseTemp.Items))
        ?? DatabaseManager.Instance.GetCase(CaseTemp.Items[0])
        ?? throw Missing(CaseTemp.Items[0]);

    public bool GetRandomStatrak(bool canStatrak) => CaseTemp switch
    {
        ValueCaseTemplate => false,
        SpecialCaseTemplate { LikeNormalCase: false } special => special.StatrakOnly,
        _ => canStatrak && !IsSouvenier && Rng.Range(0, 100) < (int)UpgradeValue(PlayerUpgrades.KEY_MORESTATRAK),
    };

    private static float UpgradeValue(string key) => PlayerData.Instance.Upgrades.ValueOf(key);

    private static T[] Repeat<T>(int count, Func<T> draw) => [.. Enumerable.Range(0, count).Select(_ => draw())];

    private WeaponItem Generate(WeaponTemplate wt) => CaseTemp switch
    {
        ValueCaseTemplate value => WeaponGenerator.Generate(
            wt, isStatrack: false, isSouvenier: false, value.MinPrice, value.MaxPrice, setTimeCounter: true),
        SpecialPatternCaseTemplate pattern =>
            WeaponGenerator.Generate(wt, GetRandomStatrak(wt.Statrak), IsSouvenier, pattern.PhaseNames),
        _ => WeaponGenerator.Generate(wt, GetRandomStatrak(wt.Statrak), IsSouvenier),
    };

    private int DrawByRarity()
    {
        var position = CaseOdds.RarityPosition(probability, Rng.Range(0, CaseOdds.MAX_RARITY_ROLL), itemsByRarity.Count);
        var ids = ItemsAt(position).ToList();
        return ids.Count == 1 ? ids[0] : Rng.Pick(ids);
    }

    /// <summary>The first skin of the rarity just below the highest.</summary>
    private WeaponTemplate GetTutorialWeapon() =>
        Weapon(ItemsAt(Math.Clamp(GetMaxRarity() - GetMinRarity() - 1, 0, itemsByRarity.Count - 1)).First());

    private IEnumerable<int> ItemsAt(int position) => itemsByRarity[rarityMapper.GetRarity((int)GetMinRarity() + position)];

    // A case of cases gives its first case in place of one that the catalogue lacks.
    private bool IsInCatalogue(int id) => CaseTemp.CaseType switch
    {
        CaseType.Sticker => DatabaseManager.Instance.GetSticker(id) is not null,
        CaseType.CaseOfCases => true,
        _ => DatabaseManager.Instance.GetWeapon(id) is not null,
    };

    private WeaponTemplate Weapon(int id) => DatabaseManager.Instance.GetWeapon(id) ?? throw Missing(id);

    private StickerTemplate Sticker(int id) => DatabaseManager.Instance.GetSticker(id) ?? throw Missing(id);

    private InvalidDataException Missing(int id) => new($"Case {CaseTemp.Id} holds item {id}, which the catalogue lacks.");
}
