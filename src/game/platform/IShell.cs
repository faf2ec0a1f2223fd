namespace Mirovale.Game;

/// <summary>What the game asks of the desktop around its window.</summary>
public interface IShell
{
    void OpenUrl(Uri url);

    void Share(byte[] png, string caption);

    void Notify(string title, string text);
}
