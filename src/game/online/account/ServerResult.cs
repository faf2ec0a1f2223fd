using System.Diagnostics.CodeAnalysis;

namespace Mirovale.Game;

/// <summary>How a call to the game server ended: an empty error, or a text and a gRPC status code.</summary>
/// <remarks>The text is the server's own, for the log. The player reads <see cref="Explanation"/>.</remarks>
public record ServerResult(string Error = "", int Code = 0)
{
    /// <summary>The error of every call that ended without an answer from the server.</summary>
    public const string NO_ANSWER = "The game server does not answer.";

    /// <summary>The code of an error that the game found itself; its text is already meant for the player.</summary>
    public const int OWN = 0;

    public const int INVALID_ARGUMENT = 3;
    public const int NOT_FOUND = 5;
    public const int ALREADY_EXISTS = 6;
    public const int UNAVAILABLE = 14;
    public const int UNAUTHENTICATED = 16;

    public virtual bool Ok => Error.Length == 0;

    /// <summary>What the player is told, in their language: the server's texts are neither translated nor meant for them.</summary>
    /// <remarks>A rejected token is renewed and the call made again, so a refusal that remains is one of the server key.</remarks>
    public string Explanation => Code switch
    {
        OWN => Error,
        UNAVAILABLE => Localization.Get("Server.Error.NoAnswer"),
        UNAUTHENTICATED => Localization.Get("Server.Error.Key", ServerSettings.KEY_SETTING, ServerSettings.KEY_OPTION),
        _ => Localization.Get("Server.Error.Refused", Code),
    };
}

/// <summary>How a call to the game server ended, and what it brought when it succeeded.</summary>
public sealed record ServerResult<T>(T? Value, string Error = "", int Code = 0) : ServerResult(Error, Code) where T : class
{
    [MemberNotNullWhen(true, nameof(Value))]
    public override bool Ok => base.Ok;

    public static ServerResult<T> Failed(ServerResult failure) => new(null, failure.Error, failure.Code);
}
