namespace Mirovale.Game;

/// <summary>How the desktop answered a request: done, or why not, in words meant for the log.</summary>
public sealed record ShellAnswer(bool Done, string Problem = "")
{
    public static readonly ShellAnswer OK = new(true);

    public static ShellAnswer Refused(string problem) => new(false, problem);
}
