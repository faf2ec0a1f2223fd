using System.Text.Json;
using System.Xml.Linq;
using Svg.Skia;

namespace Mirovale.Assets;

/// <summary>
/// Assembles a design into one SVG and draws it. A base may refer to <c>#emblem</c> and to anything in the shared parts and
/// motifs, and writes <c>{body}</c>, <c>{trim}</c>, <c>{glow}</c> and <c>{motif}</c> for the design's choices.
/// </summary>
internal sealed class Studio(Repository repository, string family)
{
    private const string INK = "#1b1a2b";
    private const string ART = "content/art";

    /// <summary>Everything that the pictures of a family ("cases", "stickers" or "pins") are made from.</summary>
    public static string[] SourcesOf(string family) =>
    [
        $"{ART}/{family}.json", $"{ART}/bases/{family}", $"{ART}/bases/parts.svg", $"{ART}/bases/motifs.svg", $"{ART}/emblems",
        "tools/assets/emblems", Png.SOURCE,
    ];

    public T[] ReadTable<T>() =>
        JsonSerializer.Deserialize<T[]>(File.ReadAllText(repository.PathOf($"{ART}/{family}.json")), JsonSerializerOptions.Web)!;

    public void Draw(SKCanvas canvas, Design design)
    {
        using var svg = new SKSvg();
        canvas.DrawPicture(svg.FromSvg(Assemble(design)) ?? throw new InvalidDataException($"{design.Name} cannot be drawn."));
    }

    private string Assemble(Design design) => $"""
        <svg xmlns="http://www.w3.org/2000/svg" width="512" height="512" stroke-linejoin="round" stroke-linecap="round">
          <defs>
            {ContentOf("bases/motifs")}
            {ContentOf("bases/parts")}
            <g id="emblem"><g filter="url(#relief)">{ContentOf($"emblems/{design.Emblem}")}</g></g>
          </defs>
          {ContentOf($"bases/{family}/{design.Base}")}
        </svg>
        """
        .Replace("currentColor", INK)
        .Replace("{motif}", design.Motif)
        .Replace("{body}", design.Body)
        .Replace("{trim}", design.Trim)
        .Replace("{glow}", design.Glow);

    private string ContentOf(string drawing) =>
        string.Concat(XElement.Load(repository.PathOf($"{ART}/{drawing}.svg")).Elements());
}
