/*
 * Turns a passphrase into an AES key by repeated SHA-1, then decrypts Base64 text with it in CBC
 * mode.
 */
using System.Diagnostics.CodeAnalysis;
using System.Security.Cryptography;
using System.Text;

namespace Mirovale.Game;

/// <summary>The cipher of the save files of earlier builds. Nothing is written with it any more.</summary>
public static class StringDecryptor
{
    private const int KEY_BYTES = 32;
    private const int ITERATIONS = 100;

    public static string DecryptString(string cipherText, string passPhrase, string initVector)
    {
        using var aes = Aes.Create();
        aes.Key = DeriveKey(passPhrase);
        // The vector must be exactly 16 bytes in UTF-8, one AES block, or this throws.
        var plain = aes.DecryptCbc(Convert.FromBase64String(cipherText), Encoding.UTF8.GetBytes(initVector));
        return Encoding.UTF8.GetString(plain);
    }

    [SuppressMessage("Security", "CA5350", Justification = "The old files can be read with no other hash.")]
    private static byte[] DeriveKey(string passPhrase)
    {
        var seed = Encoding.UTF8.GetBytes(passPhrase);
        // Starting at 1 gives 99 rounds; the hash in the first block below is the hundredth.
        for (var i = 1; i < ITERATIONS; i++)
            seed = SHA1.HashData(seed);

        // One SHA-1 gives 20 bytes, so a second, prefixed hash supplies the last 12 of 32.
        byte[] blocks = [.. SHA1.HashData(seed), .. SHA1.HashData([(byte)'1', .. seed])];
        return blocks[..KEY_BYTES];
    }
}
