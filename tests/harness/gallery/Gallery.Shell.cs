/*
 * Shows the game's outer layer: consent, start-up, connection loss and failed saves. Views that
 * depend on the device or shell change it before launching or before the click that uses it. Save
 * failures are raised by calling the dialog manager, so no disk has to be full or locked. The two
 * private helpers show that dialog either over a rich player's game or over a tutorial.
 */
namespace Mirovale.Harness;

public static partial class Gallery
{
    public static void Consent(TestGame game) => game.Launch().WaitForDialog<GDPRDialog>();

    /// <summary>A link of the consent text, where no browser is installed.</summary>
    public static void ConsentLinkNotOpened(TestGame game)
    {
        game.Shell.Opens = false;
        var message = game.Launch().WaitForDialog<GDPRDialog>().Descendants().OfType<Label>().First(label => label.Name == "message");
        // The link's box is measured within the label, so its middle is converted to canvas
        // coordinates before the click.
        var link = message.LinkBox("id1");
        game.ClickAt(message.ToCanvas(new System.Numerics.Vector2(link.MidX, link.MidY)));
        game.WaitForDialog<AddressDialog>();
    }

    /// <summary>A screenshot of new cards, kept where no picture viewer opens it.</summary>
    public static void ScreenshotKept(TestGame game)
    {
        game.Shell.Opens = false;
        ShowResults(game, RarityType.Covert);
        game.Click("share");
        game.WaitForDialog<AddressDialog>();
    }

    public static void StartUp(TestGame game) => game.Launch(termsAccepted: true).Play(1.4);

    public static void StartUpWrongKey(TestGame game)
    {
        var settings = game.Device.Settings;
        // Device, settings and server are copied with one value changed at the innermost level, so
        // the rest of the configuration stays as it was. This has to precede Launch, which
        // connects with the key.
        game.Device = game.Device with { Settings = settings with { Server = settings.Server with { Key = "defaultkey" } } };
        game.Launch(termsAccepted: true).WaitForDialog<InfoDialog>();
    }

    public static void Info(TestGame game)
    {
        game.StartRich();
        DialogManager.Instance.ShowNoConnection();
        game.WaitForDialog<InfoDialog>();
    }

    public static void SaveFailed(TestGame game) => ShowSaveFailed(game, SaveProblem.NoSpace, quitting: false);

    public static void SaveFailedAtQuit(TestGame game) => ShowSaveFailed(game, SaveProblem.NoPermission, quitting: true);

    public static void SaveFailedOverCaseOpening(TestGame game) => ShowSaveFailedOverTutorial(game, presses: 4);

    public static void SaveFailedOverNewItem(TestGame game) => ShowSaveFailedOverTutorial(game, presses: 7);

    public static void Reconnect(TestGame game)
    {
        game.Start().GoOffline();
        game.RestartServer();
        // The server is back, but the view is the overlay that blocks input, so it plays until
        // that is active and then half a second more for it to settle.
        game.PlayUntil(() => BlockingCanvas.Instance.IsActivated);
        game.Play(0.5);
    }

    private static void ShowSaveFailed(TestGame game, SaveProblem problem, bool quitting)
    {
        game.StartRich();
        // The data folder and the quitting flag are passed on to the dialog; nothing here actually
        // quits.
        DialogManager.Instance.ShowSaveFailed(problem, game.Device.DataFolder, quitting);
        game.WaitForDialog<SaveFailedDialog>();
    }

    // A save fails while the tutorial holds a window of its own.
    private static void ShowSaveFailedOverTutorial(TestGame game, int presses)
    {
        game.StartNew().FollowTutorial(presses);
        // The number of presses decides which tutorial window is open. Waiting for it first
        // ensures that the failure arrives on top of that window and not before it.
        game.PlayUntil(() => game.Dialog != null);
        DialogManager.Instance.ShowSaveFailed(SaveProblem.NoSpace, game.Device.DataFolder, quitting: false);
        game.WaitForDialog<SaveFailedDialog>();
        game.Play(0.5);
    }
}
