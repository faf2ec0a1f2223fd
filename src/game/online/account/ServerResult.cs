using System.Diagnostics.CodeAnalysis;

namespace Mirovale.Game;

/// <summary>How a call to the game server ended: an empty error, or a text and a gRPC status code.</summary>
public record ServerResult(string Error = "", int Code = 0)
{
    /// <summary>The error of every call that ended without an answer from the server.</summary>
    public const string NO_ANSWER = "The game server does not answer.";

    public const int NOT_FOUND = 5;
    public const int ALREADY_EXISTS = 6;
    public const int UNAVAILABLE = 14;
    public const int UNAUTHENTICATED = 16;

    public virtual bool Ok => Error.Length == 0;
}

/// <summary>How a call to the game server ended, and what it brought when it succeeded.</summary>
public sealed record ServerResult<T>(T? Value, string Error = "", int Code = 0) : ServerResult(Error, Code) where T : class
{
    [MemberNotNullWhen(true, nameof(Value))]
    public override bool Ok => base.Ok;
}
