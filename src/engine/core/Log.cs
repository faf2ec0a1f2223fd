namespace Mirovale.Engine;

public enum LogLevel
{
    Message,
    Warning,
    Error,
    Exception,
}

/// <summary>The debug log. The host decides where its lines go.</summary>
public static class Log
{
    public static void Message(string text) => Write(LogLevel.Message, text);

    public static void Warning(string text) => Write(LogLevel.Warning, text);

    public static void Error(string text) => Write(LogLevel.Error, text);

    public static void Exception(Exception exception) => Write(LogLevel.Exception, exception.ToString());

    /// <summary>Runs game code on behalf of the frame loop, which must go on whatever that code throws.</summary>
    internal static void Guard<T>(T target, Action<T> action)
    {
        try
        {
            action(target);
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }

    private static void Write(LogLevel level, string text)
    {
        if (Stage.CurrentOrNull is { } stage)
            stage.Write(level, text);
        else
            Console.Error.WriteLine(text);
    }
}
