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
            Key(null, onHalf).With(key => key.Label.Text = "1/2").Grow(2).Named("half"),
            Key(null, onDouble).With(key => key.Label.Text = "x2").Grow(2).Named("double"),
            Key("Button.Max", onMax).Grow(3).Named("max"),
            Key("Gambling.Clear", onClear).Grow(3).Named("clear"),
        });
    }

    private static ToggleButton Key(string? key, Action onClick) =>
        new ToggleButton(key, onClick).With(button => button.Label.Colored(Theme.Ink).Pad(6, 0));

    private static Button Chip(int step, Sprite face, Action onClick)
    {
        var value = Theme.Strong().FontSized(14).TextCentered().Inset(9, 0, 9, 3);
        value.Text = step < 1000 ? $"+{step}" : $"+{step / 1000}K";
        return new Button(onClick) { value }.With(chip => chip.Radius = CHIP_SIDE).Backed(face).Sized(CHIP_SIDE).Named($"plus{step}");
    }
}
