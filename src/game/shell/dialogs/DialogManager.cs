namespace Mirovale.Game;

/// <summary>Shows a scene's dialogs one at a time, in the order they were asked for, over a dimmed scene.</summary>
public sealed partial class DialogManager : Singleton<DialogManager>
{
    private const float DIMMED = 0.7f;
    private const float FADE_SECONDS = 0.3f;

    private readonly Queue<Action> queue = [];
    private readonly Node imgBg = new Node().Backed(new Plate(SKColors.Black)).Faded(0).Blocking().Hidden();

    // The dialogs that interrupt lie above the others, and dim the one that they cover and keep its clicks.
    private readonly Node inTurn = [];
    private readonly Node imgOver = new Node().Backed(new Plate(SKColors.Black)).Faded(0).Blocking().Hidden();
    private readonly Node interrupting = [];

    /// <summary>The dialog that an interrupting one covers, which is active again once that is answered.</summary>
    private Dialog? covered;

    /// <summary>Dialogs that interrupt, asked for while another such was up: each comes once the one before is answered.</summary>
    private readonly Queue<Dialog> interruptsWaiting = [];

    /// <summary>A dialog is up or about to be, or the dimmer is still fading out.</summary>
    public bool IsActivated => imgBg.Visible;

    public Dialog? ActiveDialog { get; private set; }

    public Dialog.Type ActiveDialogType => ActiveDialog?.CurrType ?? Dialog.Type.None;

    protected override bool IsDontDestroyOnLoad => false;

    /// <summary>The scene's dialog of a kind, which is built when it is first needed.</summary>
    public T GetDialog<T>() where T : Dialog, new()
    {
        if (inTurn.Children.Concat(interrupting.Children).OfType<T>().FirstOrDefault() is { } built)
            return built;

        var dialog = new T();
        (dialog.Interrupts ? interrupting : inTurn).Add(dialog);
        return dialog;
    }

    public void OnBackPressed() => ActiveDialog?.OnBackPressed();

    public void OnDialogHide(Dialog hidden)
    {
        EventManager.Broadcast(EVENT.DIALOG_CLOSE);
        if (hidden == covered)
        {
            // What follows it waits until the dialog above has been answered.
            covered = null;
            return;
        }

        if (hidden.Interrupts && interruptsWaiting.TryDequeue(out var next))
        {
            (ActiveDialog, covered) = (covered, null);
            ShowOver(next);
            return;
        }

        // The dialog beneath is the player's again at once, while the dimmer fades.
        if (hidden.Interrupts && imgOver.Visible)
        {
            imgOver.TakesInput = false;
            imgOver.FadeTo(0, FADE_SECONDS).OnComplete(() => imgOver.Visible = false);
        }
        if (hidden.Interrupts && covered is { } beneath)
        {
            covered = null;
            ActiveDialog = beneath;
            return;
        }

        ShowNext();
    }

    protected override Node Build() => [new BehindDialog(this) { imgBg }, inTurn, imgOver, interrupting];

    /// <summary>Shows a dialog that <see cref="Dialog.Interrupts"/> at once, or fills it anew where it is up already.</summary>
    private void Interrupt<T>(Action<T> init) where T : Dialog, new()
    {
        var dialog = GetDialog<T>();
        init(dialog);
        if (ActiveDialog == dialog && dialog.IsUp)
            return;

        // Two that interrupt lie in one layer, where neither would keep the other's clicks: they take turns.
        if (ActiveDialog is { Interrupts: true, Visible: true } other && other != dialog)
        {
            if (!interruptsWaiting.Contains(dialog))
                interruptsWaiting.Enqueue(dialog);
            return;
        }

        ShowOver(dialog);
    }

    private void ShowOver(Dialog dialog)
    {
        Stage.Current.Input.Focus(null);
        if (ActiveDialog is { IsUp: true } beneath && beneath != dialog)
        {
            covered = beneath;
            imgOver.KillTweens();
            (imgOver.Visible, imgOver.TakesInput) = (true, true);
            imgOver.FadeTo(DIMMED, FADE_SECONDS);
        }
        else
        {
            // The dimmer may be on its way out after the last dialog, and then it stays.
            imgBg.KillTweens();
            imgBg.Visible = true;
            imgBg.FadeTo(DIMMED, FADE_SECONDS);
        }

        ActiveDialog = dialog;
        dialog.Show();
    }

    private void Enqueue<T>(Action<T> init) where T : Dialog, new()
    {
        queue.Enqueue(() =>
        {
            var dialog = GetDialog<T>();
            ActiveDialog = dialog;
            init(dialog);
            dialog.Show();
        });
        Enable();
    }

    private void Enable()
    {
        if (IsActivated || queue.Count == 0)
            return;

        Stage.Current.Input.Focus(null);
        imgBg.Visible = true;
        imgBg.FadeTo(DIMMED, FADE_SECONDS);
        ShowNext();
    }

    private void ShowNext()
    {
        while (queue.TryDequeue(out var show))
        {
            try
            {
                show();
                return;
            }
            catch (Exception exception)
            {
                // A dialog that can't be filled must not leave the scene dimmed for good.
                Log.Exception(exception);
            }
        }

        Disable();
    }

    private void Disable() => imgBg.FadeTo(0, FADE_SECONDS).OnComplete(() =>
    {
        imgBg.Visible = false;
        ActiveDialog = null;
        Enable();
    });
}
