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

    /// <summary>The default leaves room for a save with far more than 50,000 items.</summary>
    public long MaxRequestBytes { get; init; } = 32 * 1024 * 1024;

    /// <summary>Told, on any thread, of the server's own faults, which a client sees only as an internal error.</summary>
    public Action<Exception>? OnFault { get; init; }
}
