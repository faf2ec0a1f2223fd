/*
 * Fades a black, input-blocking layer in behind the reconnect dialog and out again when the dialog
 * is hidden. CurrentStatus tells whether the dialog is wanted, while Visible also covers the fade
 * out.
 */
namespace Mirovale.Game;

/// <summary>The layer above everything in a scene. It takes all input while the reconnect window is up.</summary>
public sealed class BlockingCanvas : Singleton<BlockingCanvas>
{
    private readonly Node imgBgBlocker = new Node().Backed(new Plate(SKColors.Black)).Faded(0).Blocking();
    private readonly DialogReconnect reconnectDialog = [];

    public BlockingCanvas() => Visible = false;

    public enum Status
    {
        Okay,
        ReconnectDialog,
    }

    public Status CurrentStatus { get; private set; }

    public bool IsActivated => Visible;

    protected override bool IsDontDestroyOnLoad => false;

    public void ShowBackOnlineDialog()
    {
        if (IsActivated)
            return;

        Visible = true;
        CurrentStatus = Status.ReconnectDialog;
        reconnectDialog.Show();
        imgBgBlocker.FadeTo(0.6f, 0.25f);
    }

    public void HideReconnectDialog()
    {
        if (CurrentStatus != Status.ReconnectDialog)
            return;

        // The status changes at once, but IsActivated stays true for the 0.3 seconds of the fade.
        CurrentStatus = Status.Okay;
        reconnectDialog.Hide();
        imgBgBlocker.FadeTo(0, 0.3f).OnComplete(() => Visible = false);
    }

    /// <summary>
    /// The dialog comes after the blocker so that it lies above it.
    /// </summary>
    protected override Node Build() => [imgBgBlocker, reconnectDialog];
}
