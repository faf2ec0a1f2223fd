namespace Mirovale.Harness;

/// <summary>Prefers the controls that were tried least and those that lead to them, to reach the far corners too.</summary>
internal sealed class Curiosity(Random dice)
{
    /// <summary>How much of a control's appeal passes to the one that brought it up.</summary>
    private const double PASSED_BACK = 0.7;

    private readonly Dictionary<string, int> tries = [];
    private readonly Dictionary<string, double> promises = [];
    private List<string> lastKinds = [];
    private string lastChoice = "";

    public Node? Choose(List<Node> controls)
    {
        if (controls.Count == 0)
            return null;

        var byKind = controls.ToLookup(Controls.KindOf);
        List<string> kinds = [.. byKind.Select(alike => alike.Key)];
        promises[lastChoice] = PASSED_BACK * kinds.Except(lastKinds).Select(Appeal).DefaultIfEmpty().Max();

        lastKinds = kinds;
        lastChoice = dice.Weighted(kinds, kind => Math.Pow(Appeal(kind), 2) * Math.Sqrt(byKind[kind].Count()));
        tries[lastChoice] = tries.GetValueOrDefault(lastChoice) + 1;
        return byKind[lastChoice].ElementAt(dice.Next(byKind[lastChoice].Count()));
    }

    private double Appeal(string kind) => Math.Max(1.0 / (1 + tries.GetValueOrDefault(kind)), promises.GetValueOrDefault(kind));
}
