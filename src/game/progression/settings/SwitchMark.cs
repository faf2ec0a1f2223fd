/*
 * Draws a switch that keeps its state in the tick's visibility; setting IsOn changes the colours
 * at once and slides the knob.
 */
namespace Mirovale.Game;

/// <summary>A knob that slides to the right, and shows a tick, while its setting is on.</summary>
public sealed class SwitchMark : Node
{
    private const float SIDE = 36;
    /// <summary>
    /// The mark is 36 + 30 = 66 wide; less 5 of padding on each side and the knob's 26, exactly 30
    /// is left to slide.
    /// </summary>
    private const float TRAVEL = 30;

    private static readonly Plate OFF = new(Theme.Night.Fade(0.7f), SIDE) { Border = Theme.Hairline };
    private static readonly Plate ON = new(Theme.Steel, SIDE) { Border = Theme.Accent };

    private readonly Image knob = new Image(Theme.Pill).Colored(Theme.Muted);
    private readonly Image tick = Theme.Icon("check", 18, Theme.Night).Hidden();

    public SwitchMark() =>
        this.Holding(knob.Holding(tick).Wide(SIDE - 10).AtLeft()).Backed(OFF).Pad(5).Sized(SIDE + TRAVEL, SIDE);

    public bool IsOn
    {
        get => tick.Visible;
        set
        {
            (tick.Visible, Background, knob.Color) = (value, value ? ON : OFF, value ? Theme.Accent : Theme.Muted);
            // Stops a slide still running from an earlier change, which would pull against the new
            // one.
            knob.KillTweens();
            knob.MoveX(value ? TRAVEL : 0, 0.12f);
        }
    }
}
