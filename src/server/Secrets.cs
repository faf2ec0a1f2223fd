using System.Security.Cryptography;
using System.Text;

namespace Mirovale.Server;

/// <summary>The token signing key and the shared account's secret: drawn on first use, kept in owner-only files.</summary>
internal sealed class Secrets
{
    private const int LENGTH = 64;
    private const UnixFileMode OWNER_ONLY = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    public required byte[] SigningKey { get; init; }

    public required string SharedAccount { get; init; }

    public static Secrets LoadOrCreate(string folder)
    {
        Directory.CreateDirectory(folder);
        if (!OperatingSystem.IsWindows())
            File.SetUnixFileMode(folder, OWNER_ONLY | UnixFileMode.UserExecute);

        return new Secrets
        {
            SigningKey = Encoding.UTF8.GetBytes(ReadOrDraw(Path.Combine(folder, "signing.key"))),
            SharedAccount = ReadOrDraw(Path.Combine(folder, "shared-account.secret")),
        };
    }

    public static FileStream OpenOwnerOnly(string path, FileMode mode)
    {
        var options = new FileStreamOptions { Mode = mode, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = OWNER_ONLY;
        return new FileStream(path, options);
    }

    private static string ReadOrDraw(string path)
    {
        // A file that a crash cut short would be a weak secret, so it is drawn anew.
        if (File.Exists(path) && File.ReadAllText(path).Trim() is { Length: LENGTH } kept)
            return kept;

        var secret = RandomNumberGenerator.GetHexString(LENGTH, lowercase: true);
        using var file = new StreamWriter(OpenOwnerOnly(path, FileMode.Create));
        file.WriteLine(secret);
        return secret;
    }
}
