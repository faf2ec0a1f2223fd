/*
 * Hands addresses, pictures and notices to programs of the desktop, choosing the way by operating
 * system. Share writes the picture into the screenshots folder and then opens it through OpenUrl,
 * so a picture and a web page take the same path. OpenUrl and Share report a refusal in their
 * answer, while Notify falls back to the console.
 */
using System.ComponentModel;
using System.Diagnostics;
using static SDL.SDL3;

namespace Mirovale.Desktop;

/// <summary>The desktop's browser, picture viewer and notifications. One that is missing is told to the game, which tells the player.</summary>
internal sealed class DesktopShell(DataFolder folder) : IShell
{
    private const int MAX_CAPTION_LENGTH = 48;

    // The texts reach the scripts as data, so that no translation can become part of a command.
    private const string MAC_NOTIFICATION = """
        on run texts
            display notification (item 2 of texts) with title (item 1 of texts)
        end run
        """;

    /// <summary>
    /// The icon has to outlive the balloon, so the script sleeps before disposing of it.
    /// </summary>
    private const string WINDOWS_NOTIFICATION = """
        Add-Type -AssemblyName System.Windows.Forms, System.Drawing
        $icon = New-Object System.Windows.Forms.NotifyIcon
        $icon.Icon = [Drawing.SystemIcons]::Information
        $icon.Visible = $true
        $icon.ShowBalloonTip(10000, $env:NOTIFICATION_TITLE, $env:NOTIFICATION_TEXT, 'None')
        Start-Sleep 10
        $icon.Dispose()
        """;

    public Task<ShellAnswer> OpenUrl(Uri url)
    {
        if (OperatingSystem.IsWindows() || OperatingSystem.IsMacOS())
            return Task.FromResult(SDL_OpenURL(url.AbsoluteUri) ? ShellAnswer.OK : ShellAnswer.Refused(SDL_GetError() ?? ""));

        return LinuxOpener.Open(url);
    }

    public async Task<SharedPicture> Share(byte[] png, string caption)
    {
        // The filter drops separators and dots, so a caption cannot lead out of the folder. The
        // limit counts kept characters: "Level 3: won!" becomes "Level 3 won".
        var words = string.Concat(caption.Where(c => char.IsLetterOrDigit(c) || c == ' ').Take(MAX_CAPTION_LENGTH));
        // Windows allows no colon in a file name, hence the dots in the time.
        var name = FormattableString.Invariant($"{DateTime.Now:yyyy-MM-dd HH.mm.ss} {words}");
        var file = Path.Combine(folder.Screenshots, name.TrimEnd() + ".png");
        try
        {
            Directory.CreateDirectory(folder.Screenshots);
            File.WriteAllBytes(file, png);
        }
        catch (Exception refusal) when (refusal is IOException or UnauthorizedAccessException)
        {
            return new SharedPicture(folder.Screenshots, Kept: false, ShellAnswer.Refused(refusal.Message));
        }

        // Kept stays true even if no viewer opens the picture, since the file is already written.
        return new SharedPicture(file, Kept: true, await OpenUrl(new Uri(file)));
    }

    public void Notify(string title, string text)
    {
        try
        {
            // Dispose lets go of the handle only; the notifier runs on and is not waited for.
            Process.Start(Notifier(title, text))?.Dispose();
        }
        catch (Win32Exception)
        {
            Console.WriteLine($"{title}: {text}");
        }
    }

    private static ProcessStartInfo Notifier(string title, string text)
    {
        if (OperatingSystem.IsMacOS())
            return new("osascript", ["-e", MAC_NOTIFICATION, "--", title, text]);
        // The "--" keeps a title that starts with a dash from being read as an option.
        if (!OperatingSystem.IsWindows())
            return new("notify-send", ["--app-name", GameWindow.TITLE, "--", title, text]);

        // PowerShell joins whatever follows -Command into the script, so the texts travel in the
        // environment instead.
        return new("powershell", ["-NoProfile", "-Command", WINDOWS_NOTIFICATION])
        {
            CreateNoWindow = true,
            Environment = { ["NOTIFICATION_TITLE"] = title, ["NOTIFICATION_TEXT"] = text },
        };
    }
}
