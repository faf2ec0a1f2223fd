/*
 * Lays out the save failure dialog and fits its texts and buttons to the latest failure. Tell
 * stores the problem, the folder and the quit state, then calls Refresh, which derives everything
 * shown from them.
 */
namespace Mirovale.Game;

// The reason first, then what it means for the player, then where the files are.
public sealed partial class SaveFailedDialog
{
    private readonly TmProFontSetter textReason = Theme.Body().FontSized(18).TextCentered();
    private readonly TmProFontSetter textOutcome = Theme.Body().TextCentered();
    private readonly TmProFontSetter textFolder = Theme.Caption().Wrapped().TextCentered();
    private readonly TextButton buttonRetry;
    private readonly TextButton buttonOk;
    private readonly TextButton buttonQuit;

    public SaveFailedDialog()
    {
        // Made in the constructor because the handlers are instance methods, which a field
        // initializer cannot name.
        buttonRetry = Theme.GreenButton("Save.Failed.Retry", OnRetryPressed).Named("retry");
        buttonOk = Theme.BlueButton("Button.Ok", OnOkPressed).Named("ok");
        // Quit needs no handler of its own, since Close requests the quit whenever Quitting is
        // set.
        buttonQuit = Theme.RedButton("Save.Failed.Quit", Close).Named("quit");
    }

    protected override Node Build() => Frame(Theme.Heading("Save.Failed.Title"), width: 660, new Column(Theme.WideGap)
    {
        Theme.Icon("info", 56, Theme.Red),
        new Column(Theme.Gap) { textReason.Named("reason"), textOutcome.Named("outcome"), textFolder.Named("folder") }
            .Pad(0, 4),
        DialogFrame.Buttons(buttonRetry, buttonOk, buttonQuit),
    }, closable: false);

    private void Refresh()
    {
        textReason.SetKey(problem switch
        {
            SaveProblem.NoSpace => "Save.Failed.NoSpace",
            SaveProblem.NoPermission => "Save.Failed.NoPermission",
            _ => "Save.Failed.Refused",
        });
        textOutcome.SetKey(Quitting ? "Save.Failed.Lost" : "Save.Failed.Kept");
        textFolder.SetKey("Save.Failed.Folder", folder);
        // Retry stays visible, beside either OK or Quit. Quitting is never unset by Tell, so an
        // ordinary failure after one at a quit still offers Quit.
        buttonOk.Visible = !Quitting;
        buttonQuit.Visible = Quitting;
    }
}
