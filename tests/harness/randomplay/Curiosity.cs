namespace Mirovale.Harness;

/// <summary>Prefers the controls that were tried least, which leads into the corners that even chances seldom reach.</summary>
internal sealed class Curiosity(Random dice)
{
    private readonly Dictionary<string, int> tries = [];

    public Node? Choose(List<Node> controls)
    {
        if (controls.Count == 0)
            return null;

        var kind = dice.Weighted([.. controls.GroupBy(Controls.KindOf)], Appeal);
        tries[kind.Key] = tries.GetValueOrDefault(kind.Key) + 1;
        return kind.ElementAt(dice.Next(kind.Count()));
    }

    private double Appeal(IGrouping<string, Node> kind) => Math.Sqrt(kind.Count()) / (1 + tries.GetValueOrDefault(kind.Key));
}
