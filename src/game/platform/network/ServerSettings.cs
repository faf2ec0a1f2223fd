namespace Mirovale.Game;

/// <summary>How the game reaches its game server, the connectivity check and the trusted time.</summary>
public sealed record ServerSettings
{
    /// <summary>Where a player sets <see cref="Key"/>: the setting's name, and the option that overrides it.</summary>
    public const string KEY_SETTING = "Server:Key";

    public const string KEY_OPTION = "--server-key";

    /// <summary>The game server, over http or https. Without one the host starts the local server and fills this in.</summary>
    public Uri? Url { get; init; }

    /// <summary>The text that the server requires of every client.</summary>
    public required string Key { get; init; }

    /// <summary>The user id of the shared account that owns the promo codes.</summary>
    public required string PublicUser { get; init; }

    public required string SharedAccountName { get; init; }

    /// <summary>The shared account's custom id, which only the promo-code administration needs. Never log it.</summary>
    public required string SharedAccountSecret { get; init; }

    /// <summary>What the connectivity check fetches, when that is not the game server's health check.</summary>
    public Uri? ConnectivityUrl { get; init; }

    /// <summary>The web server that answers /time.php, when that is not the game server.</summary>
    public Uri? TimeHost { get; init; }

    internal Uri Address => Url ?? throw new InvalidOperationException("The host has named no game server.");

    internal Uri CheckAddress => ConnectivityUrl ?? Below(Address, "healthcheck");

    internal Uri TimeAddress => Below(TimeHost ?? Address, "time.php");

    /// <summary>Leaves out the key and the secret, which a record would print.</summary>
    public override string ToString() => $"{nameof(ServerSettings)} {Url}";

    private static Uri Below(Uri root, string page) => new($"{root.AbsoluteUri.TrimEnd('/')}/{page}");
}
