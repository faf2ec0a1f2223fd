using System.Diagnostics.CodeAnalysis;
using System.Security.Cryptography;
using System.Text;

namespace Mirovale.Server;

/// <summary>A JSON object that an account keeps under a collection and a key, as clients receive it.</summary>
internal sealed record StoredObject(
    string UserId, string Collection, string Key, int PermissionRead, int PermissionWrite,
    string CreateTime, string UpdateTime, string Value)
{
    /// <summary>What a client hands back to write over exactly this value and no other.</summary>
    public string Version => ObjectVersion.Of(Value);
}

/// <summary>Names an object. Without a user id it names nobody's.</summary>
internal sealed record ObjectId(string Collection, string Key, string UserId = "");

/// <summary>
/// An object as a client writes it. There is no owner to give: an account writes only its own. A version of
/// <see cref="ObjectVersion.ABSENT"/> writes only where there is no object yet, any other only over that version.
/// </summary>
internal sealed record ObjectWrite(
    string Collection, string Key, string Value, int PermissionRead = Permission.OWNER, int PermissionWrite = Permission.OWNER,
    string? Version = null);

/// <summary>What a client is told of an object that it wrote.</summary>
internal sealed record ObjectAck(string Collection, string Key, string Version, string UserId, string CreateTime, string UpdateTime);

/// <summary>The version of a stored value: its MD5 in 32 lowercase hex digits, as a production backend gives it.</summary>
internal static class ObjectVersion
{
    /// <summary>The version that a client gives for an object which must not exist yet.</summary>
    public const string ABSENT = "*";

    [SuppressMessage("Security", "CA5351", Justification = "A change mark that clients expect, not a protection.")]
    public static string Of(string value) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(value)));
}

/// <summary>Who may read or write an object. Only reading can be public.</summary>
internal static class Permission
{
    public const int NOBODY = 0;
    public const int OWNER = 1;
    public const int PUBLIC = 2;
}
