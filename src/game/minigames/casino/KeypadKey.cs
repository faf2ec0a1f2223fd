namespace Mirovale.Game;

/// <summary>A small plain key that changes an amount.</summary>
public sealed class KeypadKey : Button
{
    private static readonly Plate FACE = new(Theme.Steel, Theme.Radius) { Border = SKColors.White.Fade(0.08f), BorderWidth = 1 };

    public KeypadKey(TmProFontSetter label, Action onClick) : base(onClick) =>
        this.Holding(label.FontSized(15).InCapitals().TextCentered()).Pad(6, 0).Backed(FACE).Tall(42);

    /// <summary>A key whose sign needs no translation.</summary>
    public KeypadKey(string sign, Action onClick) : this(Theme.Strong().Saying(sign), onClick) { }
}
