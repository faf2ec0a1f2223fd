namespace Mirovale.Game;

/// <summary>A page between the top bar and the menu. Only the one shown gets updates and hears of pauses.</summary>
public abstract class BaseScreen : ListeningNode
{
    protected BaseScreen() => Visible = false;

    public enum State
    {
        Inactive,
        AnimShow,
        AnimHide,
        Active,
    }

    public abstract ScreenType ScrType { get; }

    public State CurrState { get; protected set; }

    /// <summary>While a round runs, the menu and the top bar do nothing.</summary>
    public virtual bool IsBusy => false;

    protected sealed override bool Updates => CurrState == State.Active;

    public void Show()
    {
        Visible = InputEnabled = true;
        Init();
        CurrState = State.AnimShow;
        AnimateShow();
    }

    public void Hide()
    {
        CurrState = State.AnimHide;
        InputEnabled = false;
        StopListening();
        AnimateHide();
    }

    /// <summary>True leaves the back key to the scene; false consumes it.</summary>
    public virtual bool OnBackPressed() => !IsBusy;

    /// <summary>Runs at every show.</summary>
    protected abstract void Init();

    protected virtual void AnimateShow() => CurrState = State.Active;

    protected virtual void AnimateHide() => CurrState = State.Inactive;
}
