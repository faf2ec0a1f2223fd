/*
 * Turns a shape's name, a finish and a seed into an encoded PNG. Paint fetches the lit shape and
 * the compiled pattern from two caches, fills the painted region with the pattern, and lets the
 * lit shape dress those pixels into the picture that is encoded. Surfaces, shaders and paints
 * belong to a single call; only the caches are shared between threads.
 */
using System.Collections.Concurrent;

namespace Mirovale.Assets;

/// <summary>Paints a shape in a finish, on any thread, lighting each shape and compiling each pattern only once.</summary>
internal sealed class SkinPainter(Repository repository)
{
    public const string PATTERNS = "content/art/patterns";

    private const int INKS = 5;

    /// <summary>
    /// GetOrAdd may run its factory twice in a race, but just one Lazy is kept and only that one
    /// does the work. A Lazy also keeps its exception, so a faulty drawing fails again without
    /// being read again.
    /// </summary>
    private readonly ConcurrentDictionary<string, Lazy<LitShape>> shapes = new();
    private readonly ConcurrentDictionary<string, Lazy<SKRuntimeEffect>> patterns = new();

    public byte[] Paint(string shapeName, Finish finish, int seed)
    {
        var shape = shapes.GetOrAdd(shapeName, name => new Lazy<LitShape>(() => Light(name))).Value;
        using var surface = SKSurface.Create(LitShape.FORMAT);
        using var shader = ShaderOf(finish, shape.Area, seed);
        using var paint = new SKPaint { Shader = shader };
        surface.Canvas.ClipRegion(shape.Area.Region);
        surface.Canvas.DrawPaint(paint);

        using var pixels = surface.PeekPixels();
        shape.Dress(pixels.GetPixelSpan<byte>(), finish.Coats, finish.Aura);
        return Png.Encode(surface, shape.Picture);
    }

    private SKShader ShaderOf(Finish finish, PaintedArea area, int seed)
    {
        var effect = patterns.GetOrAdd(finish.Pattern, name => new Lazy<SKRuntimeEffect>(() => Compile(name))).Value;
        var colours = finish.Colours;
        var random = new Random(seed);
        // The reach is passed in the pattern's own units: 210 pixels at a zoom of 1.4 become 150.
        using var uniforms = new SKRuntimeEffectUniforms(effect)
        {
            ["inks"] = (float)colours.Length,
            ["seed"] = new[] { random.NextSingle(), random.NextSingle() },
            ["reach"] = area.Reach / area.Zoom,
            ["zoom"] = area.Zoom,
            ["gloss"] = finish.Gloss,
        };
        for (var i = 0; i < INKS; i++)
        {
            // A finish with fewer colours repeats its last: three fill c0 to c4 as 0, 1, 2, 2, 2.
            // At least one colour is required.
            var ink = (SKColorF)colours[Math.Min(i, colours.Length - 1)];
            uniforms[$"c{i}"] = new[] { ink.Red, ink.Green, ink.Blue };
        }

        using var children = new SKRuntimeEffectChildren(effect);
        return effect.ToShader(uniforms, children, area.Frame);
    }

    private LitShape Light(string name)
    {
        try
        {
            // Only faults in the drawing's content are rethrown with its name; others, such as a
            // missing file, pass through unchanged.
            return new LitShape(Shape.Load(repository.PathOf($"{Shape.FOLDER}/{name}.svg")));
        }
        catch (Exception error) when (error is InvalidDataException or FormatException or System.Xml.XmlException)
        {
            throw new InvalidDataException($"The drawing {name} is faulty. {error.Message}", error);
        }
    }

    private SKRuntimeEffect Compile(string name)
    {
        // The order matters, as the three are joined into one program: the toolkit comes before
        // the pattern that may call it.
        string[] files = ["shared/toolkit", name, "shared/varnish"];
        var source = string.Concat(files.Select(file => File.ReadAllText(repository.PathOf($"{PATTERNS}/{file}.sksl"))));
        return SKRuntimeEffect.CreateShader(source, out var errors)
            ?? throw new InvalidDataException($"Pattern {name}: {errors}");
    }
}
