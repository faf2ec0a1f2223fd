using System.Text.Json;

namespace Mirovale.Assets;

/// <summary>One of the colourings that a finish with phases comes in.</summary>
internal sealed record FinishPhase(string Name, string[] Palette);

/// <summary>A pattern with a palette: what a skin wears.</summary>
/// <param name="Tier">The rarity that it suits, from 0. The higher, the glossier.</param>
/// <param name="Palette">Two to five colours; each pattern says what it does with them.</param>
internal sealed record Finish(string Name, int Tier, string Pattern, string[] Palette,
    bool Gloves = false, FinishPhase[]? Phases = null)
{
    public const string FOLDER = "content/art/finishes";

    private const int CLASSIFIED = 4;
    private const int COVERT = 5;

    private static readonly SKColor POLYMER = new(0x36, 0x3a, 0x43);
    private static readonly SKColor STEEL = new(0x7c, 0x86, 0x93);

    public SKColor[] Colours => [.. Palette.Select(SKColor.Parse)];

    /// <summary>From 0, matt, to 1.</summary>
    public float Gloss => Math.Clamp((Tier - 1f) / COVERT, 0, 1);

    /// <summary>Common skins keep plain polymer and steel; on rare ones the palette spreads to those too.</summary>
    public Coats Coats => new(
        Accent: Colours[Math.Min(2, Palette.Length - 1)],
        Furniture: Mix(POLYMER, Colours.MinBy(Brightness), Gloss * 0.45f),
        Hardware: Mix(STEEL, Highlight, Tier switch { >= COVERT => 0.8f, CLASSIFIED => 0.35f, _ => 0 }));

    /// <summary>The light that the rarest skins give off, as strong as they are colourful.</summary>
    public SKColor Aura => Highlight.WithAlpha((byte)(Tier >= COVERT ? Chroma(Highlight) * 0.8f : 0));

    private SKColor Highlight => Colours.MaxBy(colour => Chroma(colour) * 2 + Brightness(colour));

    public static IEnumerable<Finish> LoadAll(Repository repository) =>
        repository.FilesOf(FOLDER).Select(File.ReadAllText)
            .SelectMany(json => JsonSerializer.Deserialize<Finish[]>(json, JsonSerializerOptions.Web)!);

    /// <summary>The finish as that phase colours it; a negative index stands for none.</summary>
    public Finish InPhase(int index) => index < 0 ? this : this with { Palette = Phases![index].Palette };

    private static int Chroma(SKColor colour) =>
        Math.Max(colour.Red, Math.Max(colour.Green, colour.Blue)) - Math.Min(colour.Red, Math.Min(colour.Green, colour.Blue));

    private static float Brightness(SKColor colour) => colour.Red * 0.3f + colour.Green * 0.6f + colour.Blue * 0.1f;

    private static SKColor Mix(SKColor from, SKColor to, float share) => new(
        (byte)float.Lerp(from.Red, to.Red, share),
        (byte)float.Lerp(from.Green, to.Green, share),
        (byte)float.Lerp(from.Blue, to.Blue, share));
}
