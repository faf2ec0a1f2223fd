using System.Security.Cryptography;
using System.Text;

namespace Mirovale.Game;

/// <summary>The ids with which this installation signs in. Whoever knows one has the account: never log them.</summary>
/// <remarks>They lie beside the save, not in it, so that a player whose save is lost still reaches the cloud copy.</remarks>
public sealed class DeviceIdentity(IFileSystem disk, string folder)
{
    private const string FILE_ID = "device-id";
    private const string FILE_FALLBACK_ID = "device-id.takeover";
    private const int ID_LENGTH = 32;

    public string Id => field ??= Read(FILE_ID) is { Length: ID_LENGTH } kept ? kept : CreateId();

    /// <summary>An id of the old account, kept while a take-over may have left <see cref="Id"/> linked to none.</summary>
    public string? FallbackId => Read(FILE_FALLBACK_ID) is { Length: > ID_LENGTH } kept ? kept : null;

    public void KeepFallbackId(string id) => Write(FILE_FALLBACK_ID, id);

    public void DropFallbackId() => disk.Delete(Path.Combine(folder, FILE_FALLBACK_ID));

    private string CreateId()
    {
        var id = RandomNumberGenerator.GetHexString(ID_LENGTH, lowercase: true);
        Write(FILE_ID, id);
        return id;
    }

    private string? Read(string name) =>
        Path.Combine(folder, name) is var path && disk.Exists(path) ? Encoding.ASCII.GetString(disk.Read(path)).Trim() : null;

    private void Write(string name, string id) => disk.Write(Path.Combine(folder, name), Encoding.ASCII.GetBytes(id));
}
