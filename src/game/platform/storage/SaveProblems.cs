namespace Mirovale.Game;

/// <summary>Tells from a failed file operation what went wrong, on every system that the game runs on.</summary>
public static class SaveProblems
{
    /// <summary>The system's code for a full disk, which the standard library passes on as the failure's result.</summary>
    public const int ENOSPC = 28;

    private const int EDQUOT_LINUX = 122;
    private const int EDQUOT_MAC = 69;
    private const int EROFS = 30;
    private const int ERROR_HANDLE_DISK_FULL = 39;
    private const int ERROR_DISK_FULL = 112;
    private const int ERROR_WRITE_PROTECT = 19;
    private const int WINDOWS_CODE = 0xFFFF;

    public static SaveProblem Of(Exception failure)
    {
        for (var cause = failure; cause is not null; cause = cause.InnerException)
        {
            if (cause is UnauthorizedAccessException)
                return SaveProblem.NoPermission;
            if (cause is IOException { HResult: var result } && ProblemOf(result) is { } problem)
                return problem;
        }
        return SaveProblem.Refused;
    }

    private static SaveProblem? ProblemOf(int result)
    {
        if (OperatingSystem.IsWindows())
        {
            return (result & WINDOWS_CODE) switch
            {
                ERROR_DISK_FULL or ERROR_HANDLE_DISK_FULL => SaveProblem.NoSpace,
                ERROR_WRITE_PROTECT => SaveProblem.NoPermission,
                _ => null,
            };
        }

        return result switch
        {
            ENOSPC => SaveProblem.NoSpace,
            EDQUOT_LINUX when OperatingSystem.IsLinux() => SaveProblem.NoSpace,
            EDQUOT_MAC when OperatingSystem.IsMacOS() => SaveProblem.NoSpace,
            EROFS => SaveProblem.NoPermission,
            _ => null,
        };
    }
}
