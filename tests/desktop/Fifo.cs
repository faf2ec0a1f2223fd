using System.Diagnostics;

namespace Mirovale.Tests;

/// <summary>Named pipes, which a player may leave where the game expects a file: opening one waits for the other end.</summary>
public static class Fifo
{
    public static void Make(string path)
    {
        using var making = Process.Start("mkfifo", [path]);
        making.WaitForExit();
        Assert.Equal(0, making.ExitCode);
    }

    /// <summary>Runs what would hang on a pipe, and fails rather than hang.</summary>
    public static T WithoutWaiting<T>(Func<T> action)
    {
        var task = Task.Run(action);
        Assert.True(task.Wait(ChildProcess.PATIENCE), "It waited on the pipe.");
        return task.Result;
    }
}
