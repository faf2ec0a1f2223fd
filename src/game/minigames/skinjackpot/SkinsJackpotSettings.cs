/*
 * Lets the player choose one price range and one kind of skin, which the jackpot screen reads
 * through Range and Kind. Both groups work alike: a press stores the choice, and Refresh then sets
 * each toggle from the stored values. The first range and SkinKind.Any are selected at the start,
 * being the defaults of their fields.
 */
namespace Mirovale.Game;

/// <summary>The choice of table before a round: a price range and a kind of skin.</summary>
public sealed class SkinsJackpotSettings : Column
{
    private readonly ToggleButton[] ranges;
    private readonly ToggleButton[] kinds;
    private int idxPriceRange;

    public SkinsJackpotSettings() : base(gap: 8, Align.Center)
    {
        // The label is bound to a function instead of a key, since its text is made of formatted
        // prices.
        ranges = [.. SkinsJackpotRules.PriceRanges.Select((range, index) =>
            Choice(null, $"range{index}", () => idxPriceRange = index).With(choice => choice.Label.Bind(() => NameOf(range))))];
        kinds = [.. Enum.GetValues<SkinKind>().Select(kind => Choice($"SkinJack.Kind.{kind}", $"kind{kind}", () => Kind = kind))];
        Add(Theme.Caption("SkinJack.PriceRange").InCapitals());
        Add(new Grid(ranges.Length, Theme.Gap) { ranges });
        Add(Theme.Caption("SkinJack.ItemType").InCapitals().Inset(top: 8));
        Add(new Grid(kinds.Length, Theme.Gap) { kinds });
        Refresh();
    }

    public (double Min, double Max) Range => SkinsJackpotRules.PriceRanges[idxPriceRange];

    public SkinKind Kind { get; private set; }

    /// <summary>
    /// The range from 500 to 10,000 appears as its lower price and a plus sign.
    /// </summary>
    private static string NameOf((double Min, double Max) range) => SkinsJackpotRules.IsOpenEnded(range.Max)
        ? $"{Util.GetFormattedMoney(range.Min)} +"
        : $"{Util.GetFormattedMoney(range.Min)}-{Util.GetFormattedMoney(range.Max)}";

    private ToggleButton Choice(string? key, string name, Action choose) => new ToggleButton(key, () =>
    {
        choose();
        Refresh();
    }).With(choice => choice.Label.FontSize = 17).Tall(54).Named(name);

    /// <summary>
    /// Sets every toggle, not just the pressed one, so one per group stays lit even if that one is
    /// pressed again. Kinds are matched by position, which equals the enum's value.
    /// </summary>
    private void Refresh()
    {
        for (var i = 0; i < ranges.Length; i++)
            ranges[i].IsSelected = i == idxPriceRange;
        for (var i = 0; i < kinds.Length; i++)
            kinds[i].IsSelected = i == (int)Kind;
    }
}
