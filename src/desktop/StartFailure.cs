using System.Net.Sockets;

namespace Mirovale.Desktop;

/// <summary>A reason not to start that the player can mend. It is shown as one line, without a stack trace.</summary>
internal sealed class StartFailure(string message) : Exception(message.ReplaceLineEndings(" "))
{
    /// <summary>Runs a step of the start that a file, a folder or a port can refuse.</summary>
    public static T Guard<T>(string problem, Func<T> step)
    {
        try
        {
            return step();
        }
        catch (Exception refusal)
            when (refusal is IOException or UnauthorizedAccessException or InvalidDataException or SocketException)
        {
            throw new StartFailure($"{problem}: {refusal.GetBaseException().Message}");
        }
    }
}
