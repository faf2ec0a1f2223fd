namespace Mirovale.Game;

/// <summary>The keys that make up an amount: a row of chips that add to it, and halve, double, maximum and clear.</summary>
public sealed class AmountKeypad : Column
{
    private const float CHIP_SIDE = 62;

    private static readonly Sprite[] CHIPS =
        [.. new uint[] { 0x3f9fd6, 0x35b065, 0xe0484e, 0x9a5cf0, 0xe8a228 }.Select(rgb => CasinoArt.Chip(Colors.Rgb(rgb)))];

    /// <param name="steps">What the chips add, smallest first; five at most.</param>
    public AmountKeypad(int[] steps, Action<int> onPlus, Action onHalf, Action onDouble, Action onMax, Action onClear)
        : base(Theme.Gap)
    {
        Add(new Grid(steps.Length) { steps.Select((step, index) => Chip(step, CHIPS[index], () => onPlus(step))) });
        Add(new Row(gap: 6)
        {
            new KeypadKey("1/2", onHalf).Grow(2).Named("half"),
            new KeypadKey("x2", onDouble).Grow(2).Named("double"),
            new KeypadKey(Theme.Strong("Button.Max"), onMax).Grow(3).Named("max"),
            new KeypadKey(Theme.Strong("Gambling.Clear"), onClear).Grow(3).Named("clear"),
        });
    }

    private static Button Chip(int step, Sprite face, Action onClick)
    {
        var value = Theme.Strong().FontSized(14).TextCentered().Inset(11, 0, 11, 3)
            .Saying(step < 1000 ? $"+{step}" : $"+{step / 1000}K");
        return new Button(onClick) { Radius = CHIP_SIDE }.Holding(value).Backed(face).Sized(CHIP_SIDE).Named($"plus{step}");
    }
}
