namespace Mirovale.Game;

/// <summary>A modal window, shown in its turn by the scene's <see cref="DialogManager"/>.</summary>
public abstract class Dialog : ListeningNode
{
    protected const float SLIDE_SECONDS = 0.3f;

    private bool leaving;

    protected Dialog() => (Visible, InputEnabled) = (false, false);

    public enum Type
    {
        CaseOpen = 0,
        CaseOpenResult = 1,
        InventoryFilter = 2,
        InfoDialog = 3,
        Rank = 4,
        GameResult = 5,
        NewCase = 6,
        CaseDetail = 7,
        FlappyResult = 8,
        BuyDialog = 9,
        OfflineIncome = 10,
        Rate = 11,
        PinChallenge = 12,
        JackpotSelect = 13,
        None = 14,
        MultipleNewItem = 15,
        DailyReward = 16,
        MoveItems = 17,
        Profile = 18,
        GRPD = 19,
        CaseOpenNew = 21,
        ApplyStickers = 22,
        BuyChips = 23,
        PinChallItem = 24,
        SellChips = 25,
        SaveFailed = 26,
        Address = 27,
    }

    public abstract Type CurrType { get; }

    /// <summary>
    /// Whether the dialog comes at once, over any other that is up, rather than wait its turn. The one beneath gets the
    /// player back where they were once this one is answered.
    /// </summary>
    public virtual bool Interrupts => false;

    /// <summary>Shown, or on its way in; false once it has begun to leave.</summary>
    public bool IsUp => Visible && !leaving;

    /// <summary>
    /// True from the end of the slide in until <see cref="Hide"/>. Only then do the controls take input, so no handler
    /// needs to guard against the second half of a double click.
    /// </summary>
    public bool IsActivated
    {
        get => InputEnabled;
        protected set => InputEnabled = value;
    }

    /// <summary>None for a dialog that does without the frame.</summary>
    public DialogFrame? Window { get; private set; }

    private static float OffScreen => Stage.Current.Viewport.Size.X;

    public void Show()
    {
        // A dialog that is asked for again on its way out comes back, rather than finish leaving.
        if (leaving)
            this.KillTweens();
        (Visible, leaving) = (true, false);
        AnimationShow();
    }

    public void Hide()
    {
        if (!IsActivated)
            return;

        (IsActivated, leaving) = (false, true);
        Stage.Current.Input.Focus(null);
        StopListening();
        AnimationHide();
    }

    /// <summary>The back key and the close button.</summary>
    public void OnBackPressed()
    {
        if (IsActivated)
            OnBackPressedInternal();
    }

    protected virtual void OnBackPressedInternal() => Hide();

    protected virtual void AnimationShow()
    {
        AudioManager.PlaySound(Sound.DialogIn);
        Offset = new Vector2(OffScreen, 0);
        this.MoveX(0, SLIDE_SECONDS).Eased(Ease.OutBack).OnComplete(() => IsActivated = true);
    }

    protected virtual void AnimationHide()
    {
        AudioManager.PlaySound(Sound.DialogOut);
        this.MoveX(-OffScreen, SLIDE_SECONDS).Eased(Ease.InBack).OnComplete(FinishHiding);
    }

    /// <summary>The last step of every hide animation.</summary>
    protected void FinishHiding()
    {
        (Visible, leaving) = (false, false);
        DialogManager.Instance.OnDialogHide(this);
    }

    /// <summary>The window around a dialog's content: as tall as that, and never taller than the canvas.</summary>
    protected DialogFrame Frame(TmProFontSetter title, float width, Node content, bool closable = true) =>
        Window = new(title, width, content, closable ? OnBackPressed : null);
}
