namespace Mirovale.Game;

/// <summary>The game of an arcade scene.</summary>
public abstract class ArcadeController : Node
{
    /// <summary>The game waits while the reconnect window or the offline income keeps the player's hands off it.</summary>
    protected sealed override bool Updates =>
        !BlockingCanvas.Instance.IsActivated && DialogManager.Instance.ActiveDialog is null or ArcadeResultDialog;

    /// <summary>The back key or the back button, with no dialog up.</summary>
    public abstract void OnBackPressed();
}
