/*
 * Hands links and screenshots to a recorded desktop that can be told to refuse them, and checks
 * what the player is told. Opens decides whether a link or picture is opened, and KeepsPictures
 * whether a screenshot is stored. When something goes wrong, an AddressDialog shows the address or
 * place and a warning is logged. A dialog that was covered by this note has to come back after it,
 * so the tests go on to use that dialog.
 */
using System.Numerics;
using static Mirovale.Tests.OpeningHands;

namespace Mirovale.Tests;

/// <summary>A link or a screenshot handed to the desktop always gets an answer that the player sees.</summary>
public sealed class DesktopAnswerTests : IDisposable
{
    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_consent_link_that_no_browser_opens_gives_its_address_and_then_the_consent_back()
    {
        game.Shell.Opens = false;
        game.Launch().WaitForDialog<GDPRDialog>();
        var message = game.Find<Label>("message");
        var link = message.LinkBox("id2");

        // Aims at the middle of the link's box inside the label, turned into canvas coordinates,
        // because the link is part of the text and not a button.
        game.ClickAt(message.ToCanvas(new Vector2(link.MidX, link.MidY)));

        var note = game.WaitForDialog<AddressDialog>();
        // The shell records the address even when it refuses to open it, so it can be compared
        // with the note.
        var privacy = Assert.Single(game.Shell.Opened).AbsoluteUri;
        Assert.Equal(privacy, note.Address);
        Assert.Equal(Localization.Get("Outside.Link.Desc"), game.TextOf("message"));
        game.Click("copy");
        Assert.Equal(privacy, game.Stage.Input.Clipboard.Text);
        Assert.Contains(game.Warnings, line => line.Contains(privacy, StringComparison.Ordinal));

        game.Click("ok");
        // The consent is still owed: the game scene is reached only after the dialog is back and
        // has been answered.
        game.WaitForDialog<GDPRDialog>();
        game.Click("accept");
        game.Click("start");
        game.WaitForScene(SceneManager.Scene.Game);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_settings_link_tells_only_when_nothing_opened_it(bool opens)
    {
        game.Shell.Opens = opens;
        game.Start().OpenSettings().Click("linkSupport");
        // Plays a fixed second instead of waiting for a dialog, because in one of the two cases
        // none may come.
        game.Play(1);

        Assert.Equal(!opens, game.Dialog is AddressDialog);
        Assert.Equal(opens ? 0 : 1, game.Warnings.Count);
    }

    /// <summary>
    /// Kept and opened gives the picture's path without a warning. Kept but not opened gives the
    /// same path with one. If it could not be kept there is no picture, so the folder is named
    /// instead.
    /// </summary>
    [Theory]
    [InlineData(true, true, "Outside.Shot.Shown", "/screenshots/1.png")]
    [InlineData(true, false, "Outside.Shot.Kept", "/screenshots/1.png")]
    [InlineData(false, false, "Outside.Shot.Failed.Desc", RecordingShell.SCREENSHOTS)]
    public void A_shared_screenshot_says_where_it_went_and_gives_the_cards_back(
        bool kept, bool shown, string messageKey, string place)
    {
        (game.Shell.KeepsPictures, game.Shell.Opens) = (kept, shown);
        game.Start(rank: 14).Player.Inventory.AddWeapons([Skin(1), Skin(2)], showDialog: true);
        game.WaitForDialog<CaseOpenResultNew>();

        game.Click("share");

        var note = game.WaitForDialog<AddressDialog>();
        Assert.Equal((Localization.Get(messageKey), place), (game.TextOf("message"), note.Address));
        Assert.Equal(kept && shown ? 0 : 1, game.Warnings.Count);
        game.Click("ok");
        game.WaitForDialog<CaseOpenResultNew>();
        game.Click("keep");
        game.WaitForNoDialog();
        // Both skins are still there after the detour, so sharing neither lost nor doubled them.
        Assert.Equal(2, game.Player.Inventory.Weapons.Count);
    }

    [Fact]
    public void A_failed_save_while_a_note_is_up_follows_it_and_the_covered_dialog_comes_back_last()
    {
        game.Start(rank: 14).Player.Inventory.AddWeapons([Skin(1)], showDialog: true);
        game.WaitForDialog<CaseOpenResultNew>();
        game.Shell.Opens = false;
        game.Click("share");
        game.WaitForDialog<AddressDialog>();

        // The failure arrives while the note is up. It must not replace it, and it must still come
        // before the covered case result.
        DialogManager.Instance.ShowSaveFailed(SaveProblem.NoSpace, game.Device.DataFolder, quitting: false);
        game.Play(1);
        Assert.IsType<AddressDialog>(game.Dialog);
        game.Click("ok");
        game.WaitForDialog<SaveFailedDialog>();
        game.Click("ok");

        game.WaitForDialog<CaseOpenResultNew>();
        game.Click("keep");
        game.WaitForNoDialog();
    }
}
