namespace Mirovale.Server;

/// <summary>A player on the server, reached through any of its device ids or through its one custom id.</summary>
internal sealed record Account(string Id, string Username, string? CustomId);
