namespace Mirovale.Game;

/// <summary>What the entry scene shows: the logo, and a text and a bar for the start-up sequence.</summary>
public sealed class StartSceneUIManager : Node
{
    private const float MIN_BAR_W = 50;
    private const float MAX_BAR_W = 550;
    private const float TRACK_W = MIN_BAR_W + MAX_BAR_W;

    private readonly Image imgBgDecor = Theme.Picture("brand/decor").Colored(Util.COLOR_LIGHT_BLUE.Fade(0.35f));
    private readonly Image imgLogo = Theme.Picture("brand/logo");
    private readonly TmProFontSetter textInfo = Theme.Body().FontSized(18).TextCentered();
    private readonly ProgressBar rectProgressBar = new(Theme.Accent, height: 28);
    private bool pulsing;

    public void SetTextAndProgress(string textKey, float barPercent)
    {
        SetTextOnly(textKey);
        rectProgressBar.AnimateTo(((MAX_BAR_W * barPercent) + MIN_BAR_W) / TRACK_W, 1);
    }

    public void SetTextOnly(string key) => textInfo.SetKey(key);

    protected override Node Build() => new Node
    {
        new Node { imgBgDecor.Sized(760), imgLogo.Sized(720, 300) }.Anchored(0, 0, 1, 0.8f),
        // Low enough to stay clear of the consent dialog.
        new Column(gap: 12) { textInfo, rectProgressBar }.Wide(TRACK_W).AtBottom().Inset(bottom: 36),
        new DialogManager(),
    }.Backed(Theme.Backdrop);

    protected override void OnAwake()
    {
        imgLogo.Scale = Vector2.Zero;
        imgLogo.ScaleTo(1, 0.25f).Delayed(0.5f).Eased(Ease.OutBack);
    }

    protected override void OnUpdate()
    {
        if (Stage.Current.Input.BackPressed)
            DialogManager.Instance.OnBackPressed();

        // Under a dialog's shade the pulse changes no pixel by more than a few levels, yet costs most of a frame a step.
        var wanted = !DialogManager.Instance.IsActivated;
        if (wanted == pulsing)
            return;
        pulsing = wanted;
        if (pulsing)
            imgBgDecor.Faded(0.5f).FadeTo(1, 0.5f).Eased(Ease.Linear).Looped().Paced(Time.IDLE_STEPS);
        else
            imgBgDecor.KillTweens();
    }

    // The back key comes as input, which brings a step of its own.
    protected override double UpdateDue => !DialogManager.Instance.IsActivated != pulsing ? Time.NOW : Time.NEVER;
}
