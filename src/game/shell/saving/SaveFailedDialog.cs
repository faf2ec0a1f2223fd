namespace Mirovale.Game;

/// <summary>Tells the player that the disk refused a save and why, and lets them try again; at a quit, or quit anyway.</summary>
public sealed partial class SaveFailedDialog : Dialog
{
    private SaveProblem problem;
    private string folder = "";

    public override Type CurrType => Type.SaveFailed;

    // Whatever else is up, such as a case the tutorial makes the player open, would keep it waiting, and a quit with it.
    public override bool Interrupts => true;

    /// <summary>Shown or waiting in the queue, so that a second failure changes it rather than queue another.</summary>
    public bool IsWanted { get; private set; }

    /// <summary>Whether the window closes once this dialog is answered.</summary>
    public bool Quitting { get; private set; }

    public void Tell(SaveProblem refusal, string saveFolder, bool quitting)
    {
        (problem, folder, IsWanted) = (refusal, saveFolder, true);
        Quitting |= quitting;
        Refresh();
    }

    // Only what the player has seen may be answered by closing the window.
    protected override void OnUpdate()
    {
        if (Quitting && IsActivated)
            Stage.Current.QuitQuestionSeen = true;
    }

    protected override void OnBackPressedInternal()
    {
        // At a quit the player has to choose; otherwise the back key is the OK button.
        if (!Quitting)
            Close();
    }

    private void OnRetryPressed()
    {
        if (!PlayerData.Instance.SaveOrTell(Quitting))
        {
            buttonRetry.Shake(6, 0.3f);
            return;
        }

        AudioManager.PlaySound(Sound.MenuPositive);
        Close();
    }

    private void OnOkPressed()
    {
        AudioManager.PlaySound(Sound.MenuPositive);
        Close();
    }

    private void Close()
    {
        IsWanted = false;
        if (Quitting)
            Stage.Current.QuitRequested = true;
        Hide();
    }
}
