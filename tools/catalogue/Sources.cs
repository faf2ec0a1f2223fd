namespace Mirovale.Catalogue;

/// <summary>Everything the catalogue is made from: its own sources, and the art's finishes and stickers.</summary>
internal sealed class Sources(ContentFolder content)
{
    public SkinSource[] Skins { get; } = content.Read<SkinSource[]>("catalogue/sources/skins.json");

    public CaseSource[] Cases { get; } = content.Read<CaseSource[]>("catalogue/sources/cases.json");

    public CapsuleSource[] Capsules { get; } = content.Read<CapsuleSource[]>("catalogue/sources/capsules.json");

    public PinSource[] Pins { get; } = content.Read<PinSource[]>("catalogue/sources/pins.json");

    /// <summary>How sought-after each weapon type is, as a factor on the price of its skins.</summary>
    public Dictionary<ItemType, double> Demand { get; } =
        content.Read<Dictionary<ItemType, double>>("catalogue/sources/demand.json");

    public Dictionary<string, Finish> Finishes { get; } =
        content.ReadFolder<Finish>("art/finishes").ToDictionary(finish => finish.Name);

    public StickerArt[] Stickers { get; } = content.Read<StickerArt[]>("art/stickers.json");

    public CapsuleArt[] CapsuleArt { get; } = content.Read<CapsuleArt[]>("art/capsules.json");
}

/// <summary>A weapon in a finish, at home in one case. Its price (in grade FT) and wear range follow unless given.</summary>
internal sealed record SkinSource(int Id, ItemType Weapon, string Finish, int Case, double? Price = null, double[]? Wear = null);

/// <summary>A case of any kind but a capsule. Cases and collections hold the skins that name them; the others pick.</summary>
internal sealed record CaseSource(
    int Id,
    string Name,
    CaseType Kind,
    int Rank,
    double Price = 0,
    bool Souvenir = false,
    SkinPick? Pick = null,
    bool StatTrak = false,
    bool LikeNormal = false,
    bool RarePhases = false,
    int[]? Cases = null);

/// <summary>Where a sticker capsule stands in the market.</summary>
internal sealed record CapsuleSource(int Id, int Capsule, int Rank, double Price);

/// <summary>What the catalogue needs to know of a finish; its tier is the rarity of the skins that wear it.</summary>
internal sealed record Finish(string Name, int Tier, bool Gloves = false, bool NoWear = false, Phase[]? Phases = null);

/// <summary>One colour variant of a finish.</summary>
internal sealed record Phase(string Name);

/// <summary>What the catalogue needs to know of a drawn sticker.</summary>
internal sealed record StickerArt(int Id, string Name, int Capsule, int Rarity);

/// <summary>The name of a drawn capsule.</summary>
internal sealed record CapsuleArt(int Capsule, string Name);
