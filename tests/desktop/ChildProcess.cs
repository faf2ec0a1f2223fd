using System.Diagnostics;

namespace Mirovale.Tests;

/// <summary>A program that a test runs. It does not outlive the test.</summary>
public sealed class ChildProcess : IDisposable
{
    /// <summary>Only keeps a fault from hanging the run; nothing is expected to take nearly this long.</summary>
    public static readonly TimeSpan PATIENCE = TimeSpan.FromSeconds(90);

    private readonly Process process;
    private readonly Task<string> errors;

    public ChildProcess(ProcessStartInfo start)
    {
        start.RedirectStandardOutput = start.RedirectStandardError = true;
        process = Process.Start(start)!;
        errors = process.StandardError.ReadToEndAsync();
    }

    /// <summary>The real executable, which sees no display but the one given, and none of the user's settings.</summary>
    public static ChildProcess Mirovale(string dataFolder, VirtualDisplay? display, params string[] arguments) =>
        Mirovale(dataFolder, display, new Dictionary<string, string>(), arguments);

    /// <param name="environment">Variables that the program is given besides.</param>
    public static ChildProcess Mirovale(
        string dataFolder, VirtualDisplay? display, IReadOnlyDictionary<string, string> environment, params string[] arguments)
    {
        var executable = Path.Combine(AppContext.BaseDirectory, "mirovale.dll");
        var start = new ProcessStartInfo("dotnet", [executable, .. arguments, "--data-dir", dataFolder]);
        foreach (var name in start.Environment.Keys.Where(key => key.Split('_')[0] is "MIROVALE" or "SDL" or "WAYLAND").ToList())
            start.Environment.Remove(name);
        start.Environment["DISPLAY"] = display?.Name;
        start.Environment["LC_ALL"] = "en_US.UTF-8";
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        start.Environment["LIBGL_ALWAYS_SOFTWARE"] = "1";
        foreach (var (name, value) in environment)
            start.Environment[name] = value;
        return new ChildProcess(start);
    }

    /// <summary>
    /// A build for Windows, run by Wine in a Windows of its own that is made anew in <paramref name="prefix"/>. Nothing in
    /// its environment tells the runtime how to run: the build itself has to.
    /// </summary>
    public static ChildProcess UnderWine(string build, string prefix, string dataFolder, VirtualDisplay display)
    {
        var start = new ProcessStartInfo("wine", [Path.Combine(build, "mirovale.exe"), "--data-dir", "Z:" + dataFolder.Replace('/', '\\')]);
        foreach (var name in start.Environment.Keys
            .Where(key => key.Split('_')[0] is "MIROVALE" or "SDL" or "WAYLAND" or "DOTNET" or "COMPlus" or "WINE").ToList())
            start.Environment.Remove(name);
        start.Environment["DISPLAY"] = display.Name;
        start.Environment["LC_ALL"] = "en_US.UTF-8";
        start.Environment["WINEPREFIX"] = prefix;
        // Wine's own chatter about what it does not yet do.
        start.Environment["WINEDEBUG"] = "-all";
        return new ChildProcess(start);
    }

    public bool HasEnded => process.HasExited;

    /// <summary>How a program that has ended did so, for a failure's message.</summary>
    public string Ending => $"It ended with {process.ExitCode}, and said: {errors.Result}";

    public string ReadLine() =>
        process.StandardOutput.ReadLineAsync().WaitAsync(PATIENCE).Result ?? throw new InvalidOperationException(errors.Result);

    /// <summary>Sends SIGTERM.</summary>
    public void Terminate()
    {
        using var kill = Process.Start("bash", ["-c", "kill \"$0\"", $"{process.Id}"]);
        kill.WaitForExit();
    }

    public (int Code, string Output, string Errors) WaitForExit()
    {
        var output = process.StandardOutput.ReadToEndAsync();
        Assert.True(process.WaitForExit(PATIENCE), $"{process.StartInfo.FileName} did not end.");
        return (process.ExitCode, output.Result, errors.Result);
    }

    public void AssertEndsCleanly()
    {
        var (code, _, said) = WaitForExit();
        Assert.True(code == 0 && said == "", $"It ended with {code}, and said: {said}");
    }

    public void AssertRefusesToStart(string reason)
    {
        var (code, _, said) = WaitForExit();
        Assert.Contains(reason, Assert.Single(said.TrimEnd().Split('\n')));
        Assert.Equal(1, code);
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }
}
