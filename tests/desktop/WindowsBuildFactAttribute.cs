namespace Mirovale.Tests;

/// <summary>A test of a build for Windows, run by Wine; only the check that makes such a build runs it (./test.sh).</summary>
public sealed class WindowsBuildFactAttribute : FactAttribute
{
    /// <summary>Where the check put the build.</summary>
    public const string BUILD_VARIABLE = "MIROVALE_WINDOWS_BUILD";

    public WindowsBuildFactAttribute() =>
        Skip = OperatingSystem.IsLinux() && Build is not null ? null : $"Runs only with a Windows build in {BUILD_VARIABLE}.";

    public static string? Build => Environment.GetEnvironmentVariable(BUILD_VARIABLE) is { Length: > 0 } folder ? folder : null;
}
