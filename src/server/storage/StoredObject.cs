namespace Mirovale.Server;

/// <summary>A JSON object that an account keeps under a collection and a key, as clients receive it.</summary>
internal sealed record StoredObject(
    string UserId, string Collection, string Key, int PermissionRead, int PermissionWrite,
    string CreateTime, string UpdateTime, string Value);

/// <summary>Names an object. Without a user id it names nobody's.</summary>
internal sealed record ObjectId(string Collection, string Key, string UserId = "");

/// <summary>An object as a client writes it. There is no owner to give: an account writes only its own.</summary>
internal sealed record ObjectWrite(
    string Collection, string Key, string Value, int PermissionRead = Permission.OWNER, int PermissionWrite = Permission.OWNER);

/// <summary>Who may read or write an object. Only reading can be public.</summary>
internal static class Permission
{
    public const int NOBODY = 0;
    public const int OWNER = 1;
    public const int PUBLIC = 2;
}
