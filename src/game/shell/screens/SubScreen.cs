namespace Mirovale.Game;

/// <summary>A tab inside a screen.</summary>
public abstract class SubScreen : Node
{
    private readonly Subscriptions subscriptions = new();

    protected SubScreen() => Visible = false;

    /// <param name="extras">What the screen wants the tab to open, such as a category.</param>
    public void Show(int extras = 0)
    {
        Visible = true;
        OnShow(extras);
    }

    public void Hide()
    {
        subscriptions.Clear();
        OnHide();
        Visible = false;
    }

    protected abstract void OnShow(int extras);

    protected virtual void OnHide() { }

    /// <summary>Subscribes until the tab hides.</summary>
    protected void ListenWhileShown(EVENT evnt, Action handler) => subscriptions.Add(evnt, handler);

    protected override void OnDestroy() => subscriptions.Clear();
}
