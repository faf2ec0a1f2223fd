namespace Mirovale.Game;

// The dialogs of saving.
public sealed partial class DialogManager
{
    /// <summary>Tells of a failed save at once, over any dialog; a failure while it is up changes what it says.</summary>
    public void ShowSaveFailed(SaveProblem problem, string folder, bool quitting) =>
        Interrupt<SaveFailedDialog>(dialog => dialog.Tell(problem, folder, quitting));
}
