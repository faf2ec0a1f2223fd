using System.Net;

namespace Mirovale.Server;

/// <summary>Where a <see cref="LocalServer"/> listens, where it keeps its data and what it accepts.</summary>
public sealed record ServerOptions
{
    /// <summary>A folder of the server's own, for the database and the secrets. It is made readable by its owner only.</summary>
    public required string DataFolder { get; init; }

    /// <summary>The text that every client has to present in order to sign in.</summary>
    public required string ServerKey { get; init; }

    public IPAddress Address { get; init; } = IPAddress.Loopback;

    /// <summary>0 takes any free port.</summary>
    public int Port { get; init; }

    /// <summary>Drives the Date header, the time endpoint, the expiry of tokens and the times of stored objects.</summary>
    public TimeProvider Clock { get; init; } = TimeProvider.System;

    public TimeSpan TokenLifetime { get; init; } = TimeSpan.FromHours(24);

    /// <summary>How long a refresh token gets new session tokens. A refresh hands it back as it is, so its end never moves.</summary>
    public TimeSpan RefreshTokenLifetime { get; init; } = TimeSpan.FromDays(7);

    /// <summary>The default leaves room for a save with far more than 50,000 items.</summary>
    public long MaxRequestBytes { get; init; } = 32 * 1024 * 1024;

    /// <summary>
    /// Stores as a production backend does: a write that changes neither the value nor the permissions is skipped and
    /// leaves the update time, and a key over 128 characters fails as an internal error.
    /// </summary>
    public bool ProductionStorage { get; init; }

    /// <summary>Told, on any thread, of the server's own faults, which a client sees only as an internal error.</summary>
    public Action<Exception>? OnFault { get; init; }

    /// <summary>
    /// The limits that a production backend has unless its operator raises them: tokens of 60 s with refresh tokens of an
    /// hour, requests of 256 KiB, and its way of storing. A game that plays against this plays against such a server.
    /// </summary>
    public ServerOptions LikeProduction() => this with
    {
        TokenLifetime = TimeSpan.FromSeconds(60),
        RefreshTokenLifetime = TimeSpan.FromHours(1),
        MaxRequestBytes = 256 * 1024,
        ProductionStorage = true,
    };
}
