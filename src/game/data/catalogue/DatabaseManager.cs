namespace Mirovale.Game;

/// <summary>Hands out the catalogue's templates and pictures, and picks cases and skins by price.</summary>
public sealed partial class DatabaseManager : Singleton<DatabaseManager>
{
    private const int FIRST_PICKED_WEAPON = 7;
    private const int LAST_PICKED_WEAPON = 896;

    private Lookup? lookup;

    /// <summary>The templates: those of the asset folder, read on first use, unless others were set.</summary>
    public Catalogue Catalogue
    {
        get => Templates.Catalogue;
        set => lookup = new Lookup(value);
    }

    protected override bool IsDontDestroyOnLoad => true;

    private Lookup Templates => lookup ??= new Lookup(Catalogue.Load(Path.Combine(Device.Current.AssetFolder, "catalogue")));

    public WeaponTemplate? GetWeapon(int id) => Templates.Weapons.GetValueOrDefault(id);

    public StickerTemplate? GetSticker(int id) => Templates.Stickers.GetValueOrDefault(id);

    public CaseTemplate? GetCase(int id) => Templates.Cases.GetValueOrDefault(id);

    public IReadOnlyList<CaseTemplate> GetCasesSortedByUnlLevel() => Templates.CasesSortedByUnlLevel;

    /// <summary>The cases that a rank puts on sale. Pattern and value cases are only ever won.</summary>
    public List<CaseTemplate> GetCasesAtUnlockLevel(int level) =>
    [
        .. GetCasesSortedByUnlLevel()
            .Where(box => box.UnlLevel == level && box.CaseType is not (CaseType.PatternCase or CaseType.ValueCase)),
    ];

    public WeaponList GetWeaponList() => Catalogue.WeaponList;

    public List<PinTemplate> GetPinTemplates(int series) =>
        [.. Catalogue.Pins.Where(pin => pin.Category == series).OrderBy(pin => pin.UnlockLevel)];

    public CaseTemplate GetRandomCase(double minPrice, double maxPrice)
    {
        var range = new PriceRange(minPrice, maxPrice);
        var candidates = GetCasesSortedByUnlLevel()
            .Where(box => box.CaseType is not (CaseType.PatternCase or CaseType.ValueCase or CaseType.CaseOfCases));
        return range.Pick(candidates, box => range.DistanceTo(box.Price[0]), "case");
    }

    /// <summary>A skin whose plain price lies within the range in some grade.</summary>
    public WeaponTemplate GetRandomWeaponTemplate(double minPrice, double maxPrice) =>
        GetRandomWeaponTemplate(statrak: false, souvenir: false, minPrice, maxPrice);

    /// <summary>A skin that has the variant, priced within the range in some grade. With both asked, either will do.</summary>
    public WeaponTemplate GetRandomWeaponTemplate(bool statrak, bool souvenir, double minPrice, double maxPrice)
    {
        var range = new PriceRange(minPrice, maxPrice);
        var candidates = Catalogue.Weapons.Where(skin => skin.Id is >= FIRST_PICKED_WEAPON and <= LAST_PICKED_WEAPON);
        return range.Pick(candidates, skin => PricesAsked(skin).Min(range.DistanceTo), "skin");

        IReadOnlyList<double> PricesAsked(WeaponTemplate skin) =>
            statrak && skin.Statrak ? skin.PricesStatrak
            : souvenir && skin.Souvenier ? skin.PricesSouvenier
            : statrak || souvenir ? WeaponTemplate.NO_PRICES
            : skin.Prices;
    }

    private sealed class Lookup(Catalogue catalogue)
    {
        public Catalogue Catalogue { get; } = catalogue;

        public Dictionary<int, WeaponTemplate> Weapons { get; } = catalogue.Weapons.ToDictionary(skin => skin.Id);

        public Dictionary<int, StickerTemplate> Stickers { get; } = catalogue.Stickers.ToDictionary(sticker => sticker.Id);

        public Dictionary<int, CaseTemplate> Cases { get; } = catalogue.Cases.ToDictionary(box => box.Id);

        public CaseTemplate[] CasesSortedByUnlLevel { get; } = [.. catalogue.Cases.OrderBy(box => box.UnlLevel)];
    }
}
