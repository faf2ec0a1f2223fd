/*
 * Opens picture bundles in the background and puts each on its database shelf.
 * InitFromStreamingAssets clears the old sprites and starts Load, which tries the asset folder
 * and, if a bundle fails there, its parent folder. SDKLoader polls Result, which leaves InProgress
 * only after the last attempt.
 */
namespace Mirovale.Game;

/// <summary>Opens the four picture bundles at start-up and hands them to the database.</summary>
public sealed class AssetBundleLoader : Singleton<AssetBundleLoader>
{
    public enum ResultState
    {
        None = 0,
        InProgress = 1,
        LoadingFinished = 2,
        LoadingError = 3,
    }

    public ResultState Result { get; private set; }

    protected override bool IsDontDestroyOnLoad => true;

    private static (string File, PictureShelf Shelf)[] Bundles =>
    [
        ("cases", DatabaseManager.Instance.CaseAssets),
        ("weapons", DatabaseManager.Instance.WeaponAsset),
        ("stickers", DatabaseManager.Instance.StickerAsset),
        ("pin", DatabaseManager.Instance.PinsAsset),
    ];

    /// <summary>Starts loading; <see cref="Result"/> tells how it went.</summary>
    public void InitFromStreamingAssets()
    {
        Result = ResultState.InProgress;
        DatabaseManager.Instance.ClearSpritesData();
        Run(Load);
    }

    private async Task Load()
    {
        var defaultPath = Device.Current.AssetFolder;
        var errors = await LoadAllFrom(defaultPath);
        if (errors > 0)
        {
            Log.Message($"Loading default assetbundlepath errors: {errors}");
            // LoadAllFrom unloads every shelf first, so this folder has to supply all four
            // bundles, not just the ones that failed. Its count alone then decides Result.
            errors = await LoadAllFrom(Path.GetFullPath(Path.Combine(defaultPath, "..")));
        }

        if (errors > 0)
        {
            Log.Message($"Loading alt assetbundlepath errors: {errors}");
            Log.Error("Loading assetbundles ios altpath2 not working ");
        }

        Result = errors > 0 ? ResultState.LoadingError : ResultState.LoadingFinished;
    }

    /// <summary>Replaces the open bundles by those of a folder, and counts the ones that could not be opened.</summary>
    private static async Task<int> LoadAllFrom(string folder)
    {
        var bundles = Bundles;
        foreach (var (_, shelf) in bundles)
            shelf.Unload();

        // Only the opening runs in the background; the shelves change after the await. ConvertAll
        // keeps the order, which lets Zip pair each result with its shelf.
        var opened = await Engine.Background.Run(
            () => Array.ConvertAll(bundles, each => TryOpen(Path.Combine(folder, each.File))));
        foreach (var (each, bundle) in bundles.Zip(opened))
            each.Shelf.Bundle = bundle;
        return opened.Count(bundle => bundle is null);
    }

    /// <summary>
    /// Turns a missing, damaged or forbidden file into null, which LoadAllFrom counts as one error;
    /// other exceptions pass through.
    /// </summary>
    private static Bundle? TryOpen(string path)
    {
        try
        {
            return Bundle.Open(path);
        }
        catch (Exception error) when (error is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
