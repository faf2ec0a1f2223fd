namespace Mirovale.Game;

/// <summary>A tab inside a screen.</summary>
public abstract class SubScreen : ListeningNode
{
    protected SubScreen() => Visible = false;

    /// <param name="extras">What the screen wants the tab to open, such as a category.</param>
    public void Show(int extras = 0)
    {
        Visible = true;
        OnShow(extras);
    }

    public void Hide()
    {
        StopListening();
        OnHide();
        Visible = false;
    }

    protected abstract void OnShow(int extras);

    protected virtual void OnHide() { }
}
