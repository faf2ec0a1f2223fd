namespace Mirovale.Assets;

/// <summary>Encodes painted pictures, trading a little size for a much faster build.</summary>
internal static class Png
{
    public static byte[] Encode(SKSurface surface)
    {
        using var pixels = surface.PeekPixels();
        using var data = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3))!;
        return data.ToArray();
    }
}
