namespace Mirovale.Assets;

/// <summary>Encodes painted pictures, trading a little size for a much faster build.</summary>
internal static class Png
{
    /// <summary>This file, which is among the sources of every bundle of pictures.</summary>
    public const string SOURCE = "tools/assets/Png.cs";

    public static byte[] Encode(SKSurface surface, SKRectI? part = null)
    {
        using var whole = surface.PeekPixels();
        using var pixels = whole.ExtractSubset(part ?? whole.Rect)!;
        using var data = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3))!;
        return data.ToArray();
    }
}
