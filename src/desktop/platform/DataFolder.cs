using System.Security.Cryptography;
using System.Text;
using Mirovale.Server;
using static System.IO.Path;

namespace Mirovale.Desktop;

/// <summary>The folder that holds one player's files, readable by its owner only.</summary>
internal sealed class DataFolder
{
    private const int STAND_IN_NAME_LENGTH = 16;
    private const UnixFileMode OWNER_ONLY = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;

    private DataFolder(string path) => Path = path;

    public static string DefaultPath => Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Mirovale");

    public string Path { get; }

    public string Settings => Combine(Path, "settings.json");

    /// <summary>The local server's folder: in this one, unless its path is too long for the server's database.</summary>
    public string Server => ServerFolderFor(Path, DefaultPath);

    /// <summary>
    /// A folder of the player's own may lie deep, where the database cannot be opened. Its server then keeps its data
    /// under a short folder of the user's, named after this folder's path, and so found again at every start.
    /// </summary>
    internal static string ServerFolderFor(string dataFolder, string userFolder)
    {
        var inside = Combine(dataFolder, "server");
        if (LocalServer.CanKeepDataIn(inside))
            return inside;

        var name = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(dataFolder)))[..STAND_IN_NAME_LENGTH];
        return Combine(userFolder, "servers", name);
    }

    public string Log => Combine(Path, "mirovale.log");

    public string Screenshots => Combine(Path, "screenshots");

    public static DataFolder Open(string path) => StartFailure.Guard($"The data folder {path} cannot be used", () =>
    {
        if (string.IsNullOrWhiteSpace(path))
            throw new StartFailure("The data folder's name is empty.");

        var folder = Directory.CreateDirectory(path);
        // On Windows the user's profile already keeps the others out.
        if (!OperatingSystem.IsWindows())
        {
            if (folder.UnixFileMode.HasFlag(UnixFileMode.StickyBit))
                throw new IOException("it is shared between users; name a folder inside it.");
            folder.UnixFileMode = OWNER_ONLY;
        }

        return new DataFolder(folder.FullName);
    });

    /// <summary>Keeps other games off the folder. The system lets go of the lock however the process ends.</summary>
    public IDisposable Lock() => StartFailure.Guard($"The data folder {Path} cannot be used", () =>
    {
        var file = Combine(Path, "game.lock");
        // Opening a pipe would wait for a writer, and the start would hang with nothing shown.
        if (PlainFile.IsPipe(file))
            throw new StartFailure($"The data folder {Path} cannot be used: its game.lock is not a plain file; delete it.");
        try
        {
            return new FileStream(file, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException) when (File.Exists(file))
        {
            throw new StartFailure($"The game is already running on {Path}. Close it, or name another folder with --data-dir.");
        }
    });
}
