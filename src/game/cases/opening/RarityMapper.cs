namespace Mirovale.Game;

/// <summary>Numbers the rarities of one case without gaps, so that a rolled index always meets one.</summary>
public sealed class RarityMapper(int minIdx, IEnumerable<RarityType> rarities)
{
    /// <summary>The case's distinct rarities, lowest first. The first bears the index <c>minIdx</c>.</summary>
    public IReadOnlyList<RarityType> Rarities { get; } = [.. rarities.Distinct().Order()];

    public RarityType GetRarity(int indexNum)
    {
        var position = indexNum - minIdx;
        if (position >= 0 && position < Rarities.Count)
            return Rarities[position];

        Log.Message("ERROR: RARity mapper");
        return RarityType.None;
    }
}
