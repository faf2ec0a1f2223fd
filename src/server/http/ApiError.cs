using System.Net;

namespace Mirovale.Server;

/// <summary>A refusal, which the client receives as an HTTP status and the body {code, message} with a gRPC code.</summary>
internal sealed class ApiError(HttpStatusCode status, int code, string message) : Exception(message)
{
    public HttpStatusCode Status => status;

    public int Code => code;

    public static ApiError Invalid(string message) => new(HttpStatusCode.BadRequest, 3, message);

    public static ApiError NotFound(string message) => new(HttpStatusCode.NotFound, 5, message);

    public static ApiError Taken(string message) => new(HttpStatusCode.Conflict, 6, message);

    public static ApiError Denied(string message) => new(HttpStatusCode.Forbidden, 7, message);

    public static ApiError Internal() => new(HttpStatusCode.InternalServerError, 13, "Internal server error.");

    public static ApiError Unauthenticated(string message) => new(HttpStatusCode.Unauthorized, 16, message);
}
