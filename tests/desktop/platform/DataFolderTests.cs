/*
 * Checks which folder the server gets as its database's path passes 504 characters, the longest
 * that stays inside the data folder. Each case builds a folder of an exact length and asks for the
 * server's folder, then starts a server there and signs in, so that the answer is proved by use.
 */
using Mirovale.Desktop;
using Mirovale.Server;
using Nakama;

namespace Mirovale.Tests;

public sealed class DataFolderTests : IDisposable
{
    private const string DATABASE_IN_FOLDER = "/server/server.db";

    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    /// <summary>A folder inside <paramref name="root"/> whose full path has exactly this many characters.</summary>
    internal static string Deep(string root, int length)
    {
        // The root must already have this length or be at least two characters shorter, as each
        // step adds a separator and a name.
        var path = root;
        while (path.Length < length)
        {
            // Each name within the system's limit of 255, and none of a single character left over at the end.
            var rest = length - path.Length - 1;
            // With 201 left, a name of 200 would leave room for just a separator, and the empty
            // name after it would keep the loop running forever. Taking 199 leaves two characters,
            // a separator and one letter.
            var name = Math.Min(200, rest - (rest is > 200 and < 202 ? 2 : 0));
            path = Path.Combine(path, new string('d', name));
        }

        Assert.Equal(length, path.Length);
        return Directory.CreateDirectory(path).FullName;
    }

    [Theory]
    [InlineData(504, true)]
    [InlineData(505, false)]
    public async Task The_server_keeps_its_data_in_the_folder_while_its_database_fits_there_and_else_in_a_short_one(
        int databasePath, bool inside)
    {
        // The database's part takes 17 characters, so 504 gives a folder of 487 and 505 one of
        // 488.
        var data = Deep(folder.Path, databasePath - DATABASE_IN_FOLDER.Length);
        var user = Path.Combine(folder.Path, "user");

        var serverFolder = DataFolder.ServerFolderFor(data, user);

        Assert.Equal(inside, serverFolder == data + "/server");
        // The choice has to repeat, or the next start would not find its data.
        Assert.Equal(serverFolder, DataFolder.ServerFolderFor(data, user));
        if (!inside)
        {
            Assert.NotEqual(serverFolder, DataFolder.ServerFolderFor(data[..^1], user));
            // Shows that the limit is real: in the long folder the server fails to start.
            await Assert.ThrowsAsync<IOException>(() => LocalServer.StartAsync(Options(data + "/server")));
        }

        await using var server = await LocalServer.StartAsync(Options(serverFolder));
        Assert.NotEmpty((await new Client(server.Url, TestServer.KEY).AuthenticateDeviceAsync("a-device-of-ours")).UserId);
    }

    private static ServerOptions Options(string serverFolder) =>
        new() { DataFolder = serverFolder, ServerKey = TestServer.KEY, Address = Loopback.NextAddress() };
}
