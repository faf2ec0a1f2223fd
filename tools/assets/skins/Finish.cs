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

    private static readonly SKColor POLYMER = new(0x34, 0x38, 0x40);

    public SKColor[] Colours => [.. Palette.Select(SKColor.Parse)];

    public SKColor Accent => Colours[Math.Min(2, Palette.Length - 1)];

    /// <summary>Grips and stocks are plain polymer on common skins, and take on the ground colour of rare ones.</summary>
    public SKColor Furniture
    {
        get
        {
            var (ground, share) = (Colours[0], Math.Min(Tier, 5) * 0.05f);
            byte Mix(byte plain, byte tint) => (byte)float.Lerp(plain, tint, share);
            return new SKColor(Mix(POLYMER.Red, ground.Red), Mix(POLYMER.Green, ground.Green), Mix(POLYMER.Blue, ground.Blue));
        }
    }

    public static IEnumerable<Finish> LoadAll(Repository repository) =>
        repository.FilesOf(FOLDER).Select(File.ReadAllText)
            .SelectMany(json => JsonSerializer.Deserialize<Finish[]>(json, JsonSerializerOptions.Web)!);

    /// <summary>The finish as that phase colours it; a negative index stands for none.</summary>
    public Finish InPhase(int index) => index < 0 ? this : this with { Palette = Phases![index].Palette };
}
