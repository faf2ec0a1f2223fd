/*
 * Pairs each finish with one weapon or glove shape and yields an entry for the finish itself or,
 * if it has phases, one for each phase. The position in the loaded list picks the shape and seeds
 * the painter, so adding a finish can alter the pictures of those after it.
 */
namespace Mirovale.Assets;

/// <summary>Every finish and phase on a shape that suits it, as <c>tier/pattern/name</c>, for contact sheets.</summary>
internal sealed class FinishPreview : BundleRecipe
{
    private const int KNIFE_TIER = 6;

    private static readonly string[] GUNS = ["AK47", "DesertEagle", "AWP", "P90", "M4A4", "Glock18", "Nova"];
    private static readonly string[] KNIVES = ["BowieKnife", "Karambit", "M9Bayonet", "ButterflyKnife"];
    private static readonly string[] GLOVES = ["SportGloves", "DriverGloves", "HandWraps", "MotoGloves"];

    public override string Name => "finishes";

    public override IReadOnlyList<string> Sources => [];

    public override IEnumerable<BundleEntry> Entries(Repository repository)
    {
        var painter = new SkinPainter(repository);
        foreach (var (index, finish) in Finish.LoadAll(repository).Index())
        {
            // Gloves are tested first, whatever their tier. A gun finish at index 9 gets GUNS[9 %
            // 7], the AWP.
            var shapes = finish.Gloves ? GLOVES : finish.Tier == KNIFE_TIER ? KNIVES : GUNS;
            BundleEntry Entry(string name, int phase) => new($"{finish.Tier}/{finish.Pattern}/{name}.png",
                () => painter.Paint(shapes[index % shapes.Length], finish.InPhase(phase), seed: index));

            // Phase -1 makes InPhase keep the finish's own palette.
            if (finish.Phases is null)
                yield return Entry(finish.Name, -1);
            foreach (var (number, phase) in (finish.Phases ?? []).Index())
                yield return Entry($"{finish.Name} ({phase.Name})", number);
        }
    }
}
