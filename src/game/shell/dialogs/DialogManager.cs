namespace Mirovale.Game;

/// <summary>Shows a scene's dialogs one at a time, in the order they were asked for, over a dimmed scene.</summary>
public sealed partial class DialogManager : Singleton<DialogManager>
{
    private const float DIMMED = 0.7f;
    private const float FADE_SECONDS = 0.3f;

    private readonly Queue<Action> queue = [];
    private readonly Node imgBg = new Node().Backed(new Plate(SKColors.Black)).Faded(0).Blocking().Hidden();

    /// <summary>A dialog is up or about to be, or the dimmer is still fading out.</summary>
    public bool IsActivated => imgBg.Visible;

    public Dialog? ActiveDialog { get; private set; }

    public Dialog.Type ActiveDialogType => ActiveDialog?.CurrType ?? Dialog.Type.None;

    protected override bool IsDontDestroyOnLoad => false;

    /// <summary>The scene's dialog of a kind, which is built when it is first needed.</summary>
    public T GetDialog<T>() where T : Dialog, new()
    {
        if (Children.OfType<T>().FirstOrDefault() is not { } dialog)
            Add(dialog = new T());
        return dialog;
    }

    public void OnBackPressed() => ActiveDialog?.OnBackPressed();

    public void OnDialogHide()
    {
        EventManager.Broadcast(EVENT.DIALOG_CLOSE);
        ShowNext();
    }

    protected override Node Build() => new BehindDialog(this) { imgBg };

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
