namespace Mirovale.Catalogue;

/// <summary>The rule by which a case borrows skins from the others: how many, worth how much, of which sort.</summary>
internal sealed record SkinPick(int Count, double From, double To, ItemType[]? Weapons = null, int[]? Rarities = null)
{
    public bool Admits(Skin skin) =>
        (Weapons?.Contains(skin.Source.Weapon) ?? true) && (Rarities?.Contains(skin.Rarity) ?? true);

    /// <summary>The skins nearest to prices that rise by even steps over the range.</summary>
    public List<Skin> Among(IEnumerable<Skin> skins)
    {
        var left = skins.Where(Admits).ToList();
        var picked = new List<Skin>();
        for (var step = 0; step < Count && left.Count > 0; step++)
        {
            var wanted = From * Math.Pow(To / From, step / (Count - 1.0));
            var nearest = left.MinBy(skin => Math.Abs(Math.Log(skin.Worth / wanted)) + Sameness(skin, picked))!;
            left.Remove(nearest);
            picked.Add(nearest);
        }

        return picked;
    }

    // A slightly worse fit in price is better than a case that shows the same look again and again.
    private static double Sameness(Skin skin, List<Skin> picked) =>
        0.3 * picked.Count(other => other.Finish == skin.Finish)
        + 0.1 * picked.Count(other => other.Source.Weapon == skin.Source.Weapon);
}
