namespace Mirovale.Harness;

/// <summary>What one seed of random play did, where it got to, and how it ended.</summary>
public sealed class PlayRecord(int seed)
{
    private readonly HashSet<Type> reached = [];

    public int Seed => seed;

    public int Frames { get; internal set; }

    public int Restarts { get; internal set; }

    /// <summary>Each with its frame and its place, oldest first.</summary>
    public List<string> Actions { get; } = [];

    /// <summary>Those of <see cref="Places.All"/> that were shown.</summary>
    public IReadOnlySet<Type> Reached => reached;

    /// <summary>What went wrong, with the seed and the actions that led to it; null after a clean game.</summary>
    public string? Fault { get; internal set; }

    /// <returns>Whether any of the places is new.</returns>
    internal bool Visit(IEnumerable<Type> places)
    {
        var known = reached.Count;
        reached.UnionWith(places);
        return reached.Count > known;
    }
}
