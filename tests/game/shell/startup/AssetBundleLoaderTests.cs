/*
 * Checks how the bundle loader chooses between two folders and how the database reports a picture
 * it lacks. Each test writes small zip archives as bundles, runs the loader through Load until it
 * has a result, and asks the database for sprites. The picture's name inside the archives tells
 * which folder was read. The loader and the database are installed by the constructor, after the
 * game they run in.
 */
using System.IO.Compression;
using ResultState = Mirovale.Game.AssetBundleLoader.ResultState;

namespace Mirovale.Tests;

public sealed class AssetBundleLoaderTests : IDisposable
{
    private static readonly string[] Names = ["cases", "weapons", "stickers", "pin"];

    /// <summary>
    /// The root of both places: the first folder lies inside it, so disposing this one covers both.
    /// </summary>
    private readonly TempFolder second = new();
    private readonly string first;
    private readonly BareGame game;
    private readonly DatabaseManager database;
    private readonly AssetBundleLoader loader;

    public AssetBundleLoaderTests()
    {
        // The folder must exist before the game is configured with it, and its parent then serves
        // as the loader's second place.
        first = Directory.CreateDirectory(Path.Combine(second.Path, "assets")).FullName;
        game = new BareGame(configure: device => device with { AssetFolder = first });
        database = new DatabaseManager().Install();
        loader = new AssetBundleLoader().Install();
    }

    public void Dispose()
    {
        game.Dispose();
        second.Dispose();
    }

    [Fact]
    public void One_bundle_missing_from_the_first_place_loads_all_from_the_second()
    {
        // Leaves out "pin", the last name, so three good bundles here must not be mixed with the
        // second folder's.
        WriteBundles(first, Names[..^1], "first");
        WriteBundles(second.Path, Names, "second");

        Assert.Equal(ResultState.LoadingFinished, Load());
        Assert.NotNull(database.GetWeaponSprite("second"));
    }

    [Fact]
    public void A_damaged_bundle_without_a_second_copy_is_an_error()
    {
        WriteBundles(first, Names, "ember");
        File.WriteAllText(Path.Combine(first, "pin"), "not an archive");
        game.ExpectErrors("altpath2 not working");

        Assert.Equal(ResultState.LoadingError, Load());
    }

    [Fact]
    public void A_missing_picture_is_logged_once_until_the_bundles_are_loaded_again()
    {
        WriteBundles(first, Names, "ember");
        // The returned list keeps filling while the test runs, so its count can be compared before
        // and after the reload.
        var errors = game.ExpectErrors("GetWeaponSprite is null Assets/ImageDatabase/Weapons/tide.png");
        Load();

        Assert.Null(database.GetWeaponSprite("tide"));
        Assert.Null(database.GetWeaponSprite("tide"));
        Assert.Null(database.GetStickerSprite("tide"));
        Assert.Single(errors);

        // Loading again forgets which pictures were reported, so the same lookup adds a second
        // entry.
        Assert.Equal(ResultState.LoadingFinished, Load());
        Assert.Null(database.GetWeaponSprite("tide"));
        Assert.Equal(2, errors.Count);
    }

    private static void WriteBundles(string folder, string[] names, string picture)
    {
        foreach (var name in names)
        {
            // Create mode throws if the file exists, so a folder can be filled once per test. The
            // entry stays empty because the lookups here depend on its name.
            using var archive = ZipFile.Open(Path.Combine(folder, name), ZipArchiveMode.Create);
            archive.CreateEntry($"Assets/ImageDatabase/Weapons/{picture}.png");
        }
    }

    private ResultState Load()
    {
        loader.InitFromStreamingAssets();
        // The load advances with the frames played here. A repeated load relies on Result being
        // back at InProgress by now, or the wait would end on the earlier outcome.
        game.PlayUntil(() => loader.Result != ResultState.InProgress);
        return loader.Result;
    }
}
