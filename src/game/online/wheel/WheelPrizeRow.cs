/*
 * Pairs a prize's icon and name, fixed at construction, with a worth that Show rewrites when the
 * prizes change. SetWon swaps the background to mark the row of the winning sector, and gives a
 * losing row its normal ground.
 */
namespace Mirovale.Game;

/// <summary>One prize beside the wheel, in the colour of its sectors, with what it is worth now.</summary>
public sealed class WheelPrizeRow : Row
{
    private static readonly Plate GROUND = new(Theme.Night.Fade(0.6f), Theme.Radius) { Border = Theme.Hairline, BorderWidth = 1 };

    private readonly TmProFontSetter textReward = Theme.Body().FontSized(15);

    public WheelPrizeRow(LuckyWheel.Type prize) : base(gap: 12)
    {
        Prize = prize;
        Add(new Node { new Image(WheelArt.IconOf(prize)) }.Pad(6).Sized(66).Backed(WheelArt.SwatchOf(prize)));
        // The enum member's name is part of the text key, so renaming a member changes the key
        // looked up.
        Add(new Column(gap: 1, Align.Center) { Theme.Strong($"LuckyWheel.Prize.{prize}").FontSized(17), textReward }.Grow());
        this.Pad(8, 2).Tall(82);
    }

    public LuckyWheel.Type Prize { get; }

    public void Show(WheelPrizes prizes) => textReward.Text = prizes.Describe(Prize);

    public void SetWon(bool won) => Background = won ? Theme.Selected : GROUND;
}
