namespace Mirovale.Harness;

/// <summary>Stands in for the desktop, and remembers what the game asked of it.</summary>
public sealed class RecordingShell : IShell
{
    public List<Uri> Opened { get; } = [];

    public List<(byte[] Png, string Caption)> Shared { get; } = [];

    public List<(string Title, string Text)> Notified { get; } = [];

    public void OpenUrl(Uri url) => Opened.Add(url);

    public void Share(byte[] png, string caption) => Shared.Add((png, caption));

    public void Notify(string title, string text) => Notified.Add((title, text));
}
