/*
 * Offers one entry per recipe file, which reads, renders and encodes the clip only when its
 * delegate is called.
 */
using System.Buffers.Binary;

namespace Mirovale.Assets;

/// <summary>The sound clips, each as raw mono 32-bit little-endian floats and named as its recipe.</summary>
internal sealed class SoundBundle : BundleRecipe
{
    private const string RECIPES = "content/sounds";

    public override string Name => "sounds";

    public override IReadOnlyList<string> Sources => [RECIPES, "tools/assets/sounds"];

    public override IEnumerable<BundleEntry> Entries(Repository repository) =>
        repository.FilesOf(RECIPES).Select(file =>
            new BundleEntry(Path.GetFileNameWithoutExtension(file), () => Encode(Synthesiser.Render(SoundRecipe.Read(file)))));

    private static byte[] Encode(float[] samples)
    {
        var bytes = new byte[samples.Length * sizeof(float)];
        for (var i = 0; i < samples.Length; i++)
            BinaryPrimitives.WriteSingleLittleEndian(bytes.AsSpan(i * sizeof(float)), samples[i]);
        return bytes;
    }
}
