namespace Mirovale.Game;

/// <summary>What the game asks of the desktop around its window. The desktop says how each request ended.</summary>
public interface IShell
{
    /// <summary>Hands a web address to the browser, or a page or picture on the disk to the program that shows it.</summary>
    Task<ShellAnswer> OpenUrl(Uri url);

    /// <summary>Keeps a screenshot where the player can find it, and shows it where the desktop can.</summary>
    Task<SharedPicture> Share(byte[] png, string caption);

    void Notify(string title, string text);
}
