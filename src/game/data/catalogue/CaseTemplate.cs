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

    /// <summary>The id under which the inventory holds the case: negated for a souvenir package.</summary>
    public int GetHeldId(bool souvenir) => souvenir ? -Id : Id;

    public float GetPrice(bool souvenir) => souvenir ? Price.ElementAtOrDefault(1) : Price[0];

    public string GetName(bool souvenir) => souvenir ? $"{Localization.Get("CaseType.Souvenir")} | {Name}" : Name;

    public Sprite? GetSprite(bool souvenir) => DatabaseManager.Instance.GetCaseSprite(souvenir ? Image + "_s" : Image);
}
