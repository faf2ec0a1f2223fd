namespace Mirovale.Game;

/// <summary>All authored templates, in the order of their files.</summary>
public sealed record Catalogue
{
    public IReadOnlyList<WeaponTemplate> Weapons { get; init; } = [];

    public IReadOnlyList<CaseTemplate> Cases { get; init; } = [];

    public IReadOnlyList<StickerTemplate> Stickers { get; init; } = [];

    public IReadOnlyList<PinTemplate> Pins { get; init; } = [];

    public WeaponList WeaponList { get; init; } = new([], [], [], []);

    /// <summary>Reads the five JSON files of a catalogue folder.</summary>
    public static Catalogue Load(string folder) => CatalogueReader.Read(folder);
}
