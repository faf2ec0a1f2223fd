namespace Mirovale.Tests;

/// <summary>A table of cases that needs Linux's pipes, devices or signals, and is skipped on other systems.</summary>
public sealed class LinuxTheoryAttribute : TheoryAttribute
{
    public LinuxTheoryAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Runs on Linux only.";
}
