namespace Mirovale.Game;

/// <summary>Tells an offline player that the connection is back: play on, and be online again in a moment, or restart.</summary>
public sealed class DialogReconnect : Node
{
    private static float Above => -Stage.Current.Viewport.Size.Y;

    public void Show()
    {
        InputEnabled = true;
        Offset = new Vector2(0, Above);
        this.MoveY(0, 0.3f).Eased(Ease.OutBack);
    }

    public void Hide()
    {
        InputEnabled = false;
        this.KillTweens();
        this.MoveY(Above, 0.25f).Eased(Ease.InBack);
    }

    protected override Node Build() => new DialogFrame(Theme.Heading("Reconnect.Title"), width: 640, new Column(Theme.WideGap)
    {
        Theme.Icon("wifi", 64, Theme.Green),
        Theme.Body("Reconnect.Desc").FontSized(18).TextCentered(),
        DialogFrame.Buttons(
            Theme.BlueButton("Reconnect.Stay", OnOkClicked).Named("ok"),
            Theme.GreenButton("Reconnect.Restart", OnRestartClicked).Named("restart")),
    }, onClose: null);

    /// <summary>The player plays on where they are, and the game comes back online there by itself.</summary>
    private static void OnOkClicked()
    {
        Canvas?.HideReconnectDialog();
        SDKLoader.Instance.Rejoin();
    }

    private bool waitsForSave;

    private static BlockingCanvas? Canvas => SceneManager.Instance.GetActiveSceneBlocingCanvas();

    protected override void OnAwake() => this.Listen(EVENT.DIALOG_CLOSE, OnDialogClosed);

    private void OnRestartClicked()
    {
        // The start-up sequence reloads the player from disk, so the scene must settle its accounts first, as on a quit.
        Stage.Current.Scene.NotifyPause(pause: false, quit: true);
        PlayerData.Instance.Settle(quit: true);
        // A restart reads the disk, so it would take back all that a failed save did not keep.
        if (PlayerData.Instance.SaveOrTell())
        {
            SceneManager.Instance.LoadScene(SceneManager.SCENE_START);
            return;
        }

        // The dialog that says why lies beneath this window, which steps aside until the player has answered it.
        waitsForSave = true;
        Canvas?.HideReconnectDialog();
    }

    private void OnDialogClosed()
    {
        if (!waitsForSave || DialogManager.Instance.GetDialog<SaveFailedDialog>().IsWanted)
            return;

        waitsForSave = false;
        Canvas?.ShowBackOnlineDialog();
    }
}
