namespace Mirovale.Assets;

/// <summary>What a sticker is printed on, which tells its rarity: paper, glitter, hologram or gold foil.</summary>
/// <param name="Surface">The bare material, seen all round the edge.</param>
/// <param name="Blend">How the material shows through the printed ground.</param>
/// <param name="Tint">What the material does to the emblem's colours.</param>
internal sealed record StickerStock(SKShader Surface, SKBlendMode Blend = SKBlendMode.Dst, SKColorFilter? Tint = null)
{
    private const string GLITTER = """
        float chance(float2 cell) { return fract(sin(dot(cell, float2(12.9898, 78.233))) * 43758.5453); }

        half4 main(float2 p) {
            float2 grid = float2(p.x * 0.8 + p.y * 0.6, p.y * 0.8 - p.x * 0.6) / 7;
            float flake = chance(floor(grid));
            float shine = flake * flake * smoothstep(0.6, 0.4, length(fract(grid) - 0.5));
            return half4(mix(half3(0.66, 0.64, 0.76), half3(1), min(1, shine * 1.5)), 1);
        }
        """;

    public static StickerStock Of(int rarity) => rarity switch
    {
        2 => new(SKShader.CreateColor(SKColors.White)),
        3 => new(Glitter(), SKBlendMode.Overlay),
        4 => new(Bands(0xffff7ad9, 0xffffe27a, 0xff7dffb0, 0xff5fd8ff, 0xffa88aff), SKBlendMode.Overlay),
        5 => new(Bands(0xffb9791a, 0xfff5c842, 0xfffff4c0, 0xffe8ae2e), Tint: Gilding()),
        _ => throw new InvalidDataException($"No sticker is printed in rarity {rarity}."),
    };

    private static SKShader Glitter()
    {
        using var effect = SKRuntimeEffect.CreateShader(GLITTER, out var errors) ?? throw new InvalidDataException(errors);
        return effect.ToShader();
    }

    private static SKShader Bands(params SKColor[] colours) =>
        SKShader.CreateLinearGradient(default, new SKPoint(190, 150), [.. colours, colours[0]], SKShaderTileMode.Repeat);

    // Maps brightness onto dark brown, gold and cream.
    private static SKColorFilter Gilding() => SKColorFilter.CreateColorMatrix(
    [
        0.75f, 0.85f, 0.20f, 0, -0.04f,
        0.60f, 0.42f, 0.06f, 0, -0.06f,
        0.14f, 0.30f, 0.32f, 0, -0.12f,
        0, 0, 0, 1, 0,
    ]);
}
