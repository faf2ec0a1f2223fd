namespace Mirovale.Game;

// The dialogs of saving.
public sealed partial class DialogManager
{
    /// <summary>Tells of a failed save; a failure while the dialog is up or waiting changes that dialog.</summary>
    public void ShowSaveFailed(SaveProblem problem, string folder, bool quitting)
    {
        var dialog = GetDialog<SaveFailedDialog>();
        var shown = dialog.IsWanted;
        dialog.Tell(problem, folder, quitting);
        if (!shown)
            Enqueue<SaveFailedDialog>(_ => { });
    }
}
