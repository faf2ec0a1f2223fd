using System.Security.Cryptography;
using System.Text;

namespace Mirovale.Game;

/// <summary>The bytes of a save file on the disk, sealed with AES-GCM so that any damage is noticed.</summary>
/// <remarks>
/// Layout: "MVSV", format version (1 byte), files in the save (1), id of the save (16), nonce (12), tag (16), cipher text.
/// The tag also covers the header and the file's name.
/// </remarks>
public sealed class SaveCipher(string password)
{
    private const int KEY_SIZE = 32;
    private const int COUNT_AT = 5;
    private const int ID_AT = COUNT_AT + 1;
    private const int NONCE_AT = ID_AT + 16;
    private const int TAG_AT = NONCE_AT + 12;
    private const int TAG_SIZE = 16;
    private const int TEXT_AT = TAG_AT + TAG_SIZE;

    // The password is a setting that lies beside the game, so stretching it would slow the start and protect nothing.
    private readonly byte[] key =
        HKDF.DeriveKey(HashAlgorithmName.SHA256, Encoding.UTF8.GetBytes(password), KEY_SIZE, info: FormatMark.ToArray());

    private static ReadOnlySpan<byte> FormatMark => "MVSV\u0001"u8;

    public byte[] Seal(string name, SaveStamp stamp, ReadOnlySpan<byte> content)
    {
        var file = new byte[TEXT_AT + content.Length];
        var bytes = file.AsSpan();
        FormatMark.CopyTo(bytes);
        bytes[COUNT_AT] = (byte)stamp.FileCount;
        stamp.Id.TryWriteBytes(bytes[ID_AT..NONCE_AT]);
        RandomNumberGenerator.Fill(bytes[NONCE_AT..TAG_AT]);

        using var aes = new AesGcm(key, TAG_SIZE);
        aes.Encrypt(bytes[NONCE_AT..TAG_AT], content, bytes[TEXT_AT..], bytes[TAG_AT..TEXT_AT], Associated(name, bytes));
        return file;
    }

    /// <exception cref="InvalidDataException">The file is damaged, or was sealed under another name or password.</exception>
    public (SaveStamp Stamp, byte[] Content) Open(string name, ReadOnlySpan<byte> bytes)
    {
        if (bytes.Length < TEXT_AT || !bytes.StartsWith(FormatMark))
            throw new InvalidDataException($"{name} is not a save file of this version");

        var content = new byte[bytes.Length - TEXT_AT];
        try
        {
            using var aes = new AesGcm(key, TAG_SIZE);
            aes.Decrypt(bytes[NONCE_AT..TAG_AT], bytes[TEXT_AT..], bytes[TAG_AT..TEXT_AT], content, Associated(name, bytes));
        }
        catch (AuthenticationTagMismatchException mismatch)
        {
            throw new InvalidDataException($"{name} is damaged or has another password", mismatch);
        }
        return (new SaveStamp(new Guid(bytes[ID_AT..NONCE_AT]), bytes[COUNT_AT]), content);
    }

    private static byte[] Associated(string name, ReadOnlySpan<byte> file) =>
        [.. file[..NONCE_AT], .. Encoding.UTF8.GetBytes(name)];
}

/// <summary>What the files of one save have in common; it gives away a file that is missing or belongs to another save.</summary>
public readonly record struct SaveStamp(Guid Id, int FileCount);
