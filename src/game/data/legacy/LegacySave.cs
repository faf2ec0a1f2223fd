using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;

namespace Mirovale.Game;

/// <summary>The two encrypted JSON files in which earlier builds kept the player's records.</summary>
internal sealed class LegacySave
{
    private const string KEY_DATA_PATH = "pi_dtpath";
    private const string KEY_STATS_PATH = "pi_stspath";

    private readonly SaveStore store;
    private readonly List<string> paths = [];

    private LegacySave(SaveStore store)
    {
        this.store = store;
        Data = Read(KEY_DATA_PATH, "/data.gd", "Loading save from path ");
        Stats = Read(KEY_STATS_PATH, "/stats.gd", "Loading stats save from path ");
    }

    public JsonObject? Data { get; }
    public JsonObject? Stats { get; }

    /// <summary>Reads whichever of the files exist and can be read; null when none can.</summary>
    public static LegacySave? LoadOldSaveFile(SaveStore store) =>
        new LegacySave(store) is { paths.Count: > 0 } found ? found : null;

    /// <summary>For when the new save is on the disk. A file that will not go does no harm, as it is never read again.</summary>
    public void Delete()
    {
        foreach (var path in paths)
        {
            try
            {
                store.Disk.Delete(path);
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                Log.Warning($"The old save {path} was not deleted: {failure.Message}");
            }
        }
    }

    private JsonObject? Read(string pathKey, string defaultName, string trace)
    {
        // The preferences keep the path that an earlier build wrote, which points into the folder that this one was
        // copied from, if it was. Converting from there would delete that player's old files, so only this folder counts,
        // and the kept path is set to it.
        var path = store.Folder + defaultName;
        PlayerPrefs.SetString(pathKey, path);
        if (!store.Disk.Exists(path))
            return null;

        Util.LogDev(trace + path);
        var settings = Device.Current.Settings;
        if (settings.LegacyPassPhrase.Length == 0 || settings.LegacyInitVector.Length == 0)
            return LeftAsItIs(path, "the settings LegacyPassPhrase and LegacyInitVector that open it are not set");

        try
        {
            var cipherText = Encoding.UTF8.GetString(store.Disk.Read(path)).TrimStart('\uFEFF');
            var json = StringDecryptor.DecryptString(cipherText, settings.LegacyPassPhrase, settings.LegacyInitVector);
            var document = StoredJson.ParseObject(json);
            paths.Add(path);
            return document;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or CryptographicException
                                        || StoredJson.IsBadDocument(failure))
        {
            return LeftAsItIs(path, failure.Message);
        }
    }

    // A file that may yet be read under the right settings is not the game's to delete.
    private static JsonObject? LeftAsItIs(string path, string reason)
    {
        Log.Warning($"The old save {path} cannot be read, and is left as it is: {reason.ReplaceLineEndings(" ")}");
        return null;
    }
}
