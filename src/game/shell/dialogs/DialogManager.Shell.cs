namespace Mirovale.Game;

// Each feature's folder adds the show operations of its own dialogs in the same way.
public sealed partial class DialogManager
{
    public void ShowInfo(string title, string message, Action? onButtonClicked = null, Align textAlign = Align.Center) =>
        Enqueue<InfoDialog>(dialog => dialog.Init(title, message, onButtonClicked, textAlign));

    /// <summary>The refusal of every feature that needs the connection.</summary>
    public void ShowNoConnection() => ShowInfo(Localization.Get("Dialog.Connect.Title"), Localization.Get("Dialog.Connect.Desc"));

    public void ShowGRPDDialog() => Enqueue<GDPRDialog>(dialog => dialog.Init());
}
