/*
 * Follows the start of the game up to the consent dialog and past it, including the two faults
 * that are told in an InfoDialog instead: missing pictures and an unreadable save. The tests
 * launch without skipping the terms unless termsAccepted is passed, wait for the expected dialog
 * and then press its buttons. Faults are prepared on disk before the launch and repaired while the
 * dialog is open, so that its button can be seen to try again.
 */
using System.Globalization;
using System.Numerics;

namespace Mirovale.Tests;

public sealed class ConsentTests : IDisposable
{
    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_game_starts_only_once_the_terms_are_accepted_and_never_asks_again()
    {
        game.Launch().WaitForDialog<GDPRDialog>();
        game.Click("start");
        game.Back();
        // Two clicks tick the box and clear it again, so the next press on start must still be
        // refused.
        game.Click(game.Find<CheckBox>(), times: 2);
        game.Click("start");
        game.Play(2);
        Assert.IsType<GDPRDialog>(game.Dialog);

        game.Click("accept");
        game.Click("start");
        game.WaitForScene(SceneManager.Scene.Game);
        Assert.Equal(ScreenType.Market, game.Screen);

        game.Restart();
        Assert.False(SDKLoader.Instance.OfflineMode);
    }

    [Fact]
    public void The_links_open_the_pages_that_are_shipped_with_the_game()
    {
        game.Launch().WaitForDialog<GDPRDialog>();
        var message = game.Find<Label>("message");

        // The middle box is a strip at the label's left edge, outside both links. Pressing it must
        // open nothing, which is why two pages are expected from three clicks.
        foreach (var box in new[] { message.LinkBox("id1"), message.Rect with { Right = 2 }, message.LinkBox("id2") })
            game.ClickAt(message.ToCanvas(new Vector2(box.MidX, box.MidY)));

        Assert.Equal(["terms.html", "privacy.html"], game.Shell.Opened.Select(url => Path.GetFileName(url.LocalPath)));
        Assert.All(game.Shell.Opened, url => Assert.True(File.Exists(url.LocalPath)));
    }

    [Fact]
    public void Missing_pictures_end_in_the_error_dialog_whose_button_tries_again()
    {
        using var assets = new TempFolder();
        var installed = game.Device.AssetFolder;
        // Languages and catalogue are linked so that the game can launch and show its dialog; the
        // bundle files beside them are left out.
        foreach (var folder in new[] { "languages", "catalogue" })
            Directory.CreateSymbolicLink(Path.Combine(assets.Path, folder), Path.Combine(installed, folder));
        game.Device = game.Device with { AssetFolder = assets.Path };
        game.ExpectErrors("assetbundle");

        game.Launch(termsAccepted: true).WaitForDialog<InfoDialog>();
        Assert.Contains("Assetloader data error", game.Texts());

        // GetFiles returns files without folders, so these links cannot collide with the two made
        // above. They are added while the game runs, and the retry must find them without a
        // relaunch.
        foreach (var file in Directory.GetFiles(installed))
            File.CreateSymbolicLink(Path.Combine(assets.Path, Path.GetFileName(file)), file);
        game.Click("ok");
        game.WaitForScene(SceneManager.Scene.Game);
    }

    [Fact]
    public void A_save_that_cannot_be_read_is_told_first_in_the_players_language_and_asks_no_consent()
    {
        // A separate game is needed because the device's language is set when it is created.
        using var french = new TestGame(language: "fr");
        var save = Path.Combine(french.Device.DataFolder, SaveStore.ES3_FILENAME_BASIC);
        File.WriteAllText(save, "damaged");
        var told = string.Format(
            CultureInfo.InvariantCulture, Localization.Table("fr")["Save.Unreadable"].Text!, french.Device.DataFolder);

        french.Launch().WaitForDialog<InfoDialog>();
        Assert.Contains(told, french.Texts(), StringComparison.Ordinal);
        french.Click("ok");
        // The file is still damaged, so pressing ok runs into the same notice again.
        french.WaitForDialog<InfoDialog>();

        Assert.Equal("damaged", File.ReadAllText(save));
        // The damaged file must be the sole save file left, which shows that no fresh save was
        // written beside it.
        var saveFiles = Directory.GetFiles(french.Device.DataFolder).Select(Path.GetFileName)
            .Where(name => name!.Contains(".es3", StringComparison.Ordinal) || name == "save.commit");
        Assert.Equal([SaveStore.ES3_FILENAME_BASIC], saveFiles);
        // With the file gone, the next try finds no save and goes on to the consent dialog like a
        // first start.
        File.Delete(save);
        french.Click("ok");
        french.WaitForDialog<GDPRDialog>();
    }
}
