/*
 * Paints a track and a fill whose width follows Value, which AnimateTo changes step by step
 * through the same clamping setter.
 */
namespace Mirovale.Game;

/// <summary>A rounded bar in its colour, filling a dark track from the left.</summary>
public sealed class ProgressBar : Graphic
{
    public ProgressBar(SKColor color, float height = 12) => (Color, Height) = (color, height);

    /// <summary>From 0 to 1.</summary>
    public float Value { get; set => SetLook(ref field, Math.Clamp(value, 0, 1)); }

    public Tween AnimateTo(float value, float seconds)
    {
        // An earlier tween would keep writing Value against the new one.
        this.KillTweens();
        return this.Animate(() => Value, value, seconds, now => Value = now);
    }

    protected override void Draw(Painter painter)
    {
        Theme.Pill.Draw(painter, Rect, Theme.Steel.Fade(0.6f));
        if (Value <= 0)
            return;

        // The fill is at least as wide as the bar is tall, which keeps its ends round: at 200 by
        // 12, a Value of 0.02 ends at 12, not 4.
        var bar = Rect with { Right = Math.Max(Size.Y, Size.X * Value) };
        Theme.Pill.Draw(painter, bar, Color);
        var shine = new SKRect(Size.Y / 3, Size.Y * 0.15f, bar.Right - (Size.Y / 3), Size.Y * 0.45f);
        Theme.Pill.Draw(painter, shine, SKColors.White.Fade(0.22f));
    }
}
