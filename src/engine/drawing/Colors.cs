namespace Mirovale.Engine;

/// <summary>Small colour arithmetic.</summary>
public static class Colors
{
    /// <summary>An opaque colour from 0xRRGGBB.</summary>
    public static SKColor Rgb(uint rgb) => new(0xff000000 | rgb);

    public static SKColor Mix(this SKColor from, SKColor to, float t) =>
        new(Mix(from.Red, to.Red, t), Mix(from.Green, to.Green, t), Mix(from.Blue, to.Blue, t), Mix(from.Alpha, to.Alpha, t));

    /// <summary>The colour with its opacity multiplied.</summary>
    public static SKColor Fade(this SKColor color, float opacity) => color.WithAlpha(Mix(0, color.Alpha, opacity));

    private static byte Mix(byte from, byte to, float t) => (byte)Math.Clamp(MathF.Round(float.Lerp(from, to, t)), 0, 255);
}
