namespace Mirovale.Harness;

/// <summary>Stands in for the desktop, and remembers what the game asked of it.</summary>
public sealed class RecordingShell : IShell
{
    /// <summary>Where the pictures are said to be kept.</summary>
    public const string SCREENSHOTS = "/screenshots";

    public List<Uri> Opened { get; } = [];

    public List<(byte[] Png, string Caption)> Shared { get; } = [];

    public List<(string Title, string Text)> Notified { get; } = [];

    /// <summary>False for a desktop with no browser and no picture viewer.</summary>
    public bool Opens { get; set; } = true;

    /// <summary>False for a desktop whose screenshot folder refuses the picture.</summary>
    public bool KeepsPictures { get; set; } = true;

    public Task<ShellAnswer> OpenUrl(Uri url)
    {
        Opened.Add(url);
        return Task.FromResult(Opens ? ShellAnswer.OK : ShellAnswer.Refused("no browser here"));
    }

    public async Task<SharedPicture> Share(byte[] png, string caption)
    {
        Shared.Add((png, caption));
        if (!KeepsPictures)
            return new SharedPicture(SCREENSHOTS, Kept: false, ShellAnswer.Refused("the folder is read-only"));

        var file = $"{SCREENSHOTS}/{Shared.Count}.png";
        return new SharedPicture(file, Kept: true, await OpenUrl(new Uri($"file://{file}")));
    }

    public void Notify(string title, string text) => Notified.Add((title, text));
}
