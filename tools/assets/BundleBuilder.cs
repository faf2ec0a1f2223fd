/*
 * Writes a bundle as an uncompressed zip, unless a stamp file beside it already holds the SHA-256
 * fingerprint of the recipe's current sources. BuildIfStale compares the two, has MakeAll produce
 * all entries in memory in parallel, and then writes them from a single thread, because ZipArchive
 * in create mode allows one open entry at a time.
 */
using System.Diagnostics;
using System.IO.Compression;
using System.Security.Cryptography;
using System.Text;

namespace Mirovale.Assets;

/// <summary>Makes a bundle's entries on all cores, unless its sources are the ones it was last built from.</summary>
internal static class BundleBuilder
{
    private const int PROGRESS_STEP = 100;

    public static void BuildIfStale(BundleRecipe recipe, Repository repository)
    {
        var bundle = repository.PathOf($"artifacts/bundles/{recipe.Name}");
        var stamp = bundle + ".stamp";
        var fingerprint = Fingerprint(recipe, repository);
        if (File.Exists(bundle) && File.Exists(stamp) && File.ReadAllText(stamp) == fingerprint)
            return;

        var watch = Stopwatch.StartNew();
        var entries = recipe.Entries(repository).ToArray();
        var made = MakeAll(recipe.Name, entries);

        Directory.CreateDirectory(Path.GetDirectoryName(bundle)!);
        // The old stamp goes before the archive is overwritten and the new one comes last, so a
        // build that fails halfway leaves no stamp and runs again.
        File.Delete(stamp);
        using (var archive = new ZipArchive(File.Create(bundle), ZipArchiveMode.Create))
        {
            foreach (var (entry, bytes) in entries.Zip(made))
            {
                using var stream = archive.CreateEntry(entry.Path, CompressionLevel.NoCompression).Open();
                stream.Write(bytes);
            }
        }

        File.WriteAllText(stamp, fingerprint);
        Console.WriteLine($"{recipe.Name}: {entries.Length} built in {watch.Elapsed.TotalSeconds:0.0} s");
    }

    private static byte[][] MakeAll(string name, BundleEntry[] entries)
    {
        // Each iteration fills only its own slot, which needs no lock and keeps made[i] paired
        // with entries[i] for the Zip above.
        var made = new byte[entries.Length][];
        var done = 0;
        Parallel.For(0, entries.Length, new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount }, i =>
        {
            made[i] = entries[i].Make();
            var count = Interlocked.Increment(ref done);
            if (count % PROGRESS_STEP == 0)
                Console.WriteLine($"{name}: {count} of {entries.Length}");
        });
        return made;
    }

    private static string Fingerprint(BundleRecipe recipe, Repository repository)
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        foreach (var file in recipe.Sources.SelectMany(repository.FilesOf))
        {
            // Hashing the path relative to the root makes a rename count as a change, but not a
            // move of the whole checkout.
            hash.AppendData(Encoding.UTF8.GetBytes(Path.GetRelativePath(repository.Root, file)));
            hash.AppendData(File.ReadAllBytes(file));
        }

        return Convert.ToHexString(hash.GetHashAndReset());
    }
}
