namespace Mirovale.Game;

/// <summary>A page between the top bar and the menu. It gets updates and hears of pauses only while it is the one shown.</summary>
public abstract class BaseScreen : Node
{
    private readonly Subscriptions subscriptions = new();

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

    /// <summary>Whether the next show runs <see cref="InitDirtyData"/>.</summary>
    protected bool IsDirty { get; set; } = true;

    protected sealed override bool Updates => CurrState == State.Active;

    public void Show()
    {
        Visible = InputEnabled = true;
        Init();
        if (IsDirty)
        {
            IsDirty = false;
            InitDirtyData();
        }

        CurrState = State.AnimShow;
        AnimateShow();
    }

    public void Hide()
    {
        CurrState = State.AnimHide;
        InputEnabled = false;
        subscriptions.Clear();
        AnimateHide();
    }

    /// <summary>True leaves the back key to the scene; false consumes it.</summary>
    public virtual bool OnBackPressed() => !IsBusy;

    /// <summary>Runs at every show.</summary>
    protected abstract void Init();

    protected virtual void InitDirtyData() { }

    protected virtual void AnimateShow() => CurrState = State.Active;

    protected virtual void AnimateHide() => CurrState = State.Inactive;

    /// <summary>Subscribes until the screen hides.</summary>
    protected void ListenWhileShown(EVENT evnt, Action handler) => subscriptions.Add(evnt, handler);

    protected override void OnDestroy() => subscriptions.Clear();
}
