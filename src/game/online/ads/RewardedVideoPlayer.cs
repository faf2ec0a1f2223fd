namespace Mirovale.Game;

/// <summary>The ads service: it plays the game's own clip over everything, with a countdown, and needs no network.</summary>
public sealed class RewardedVideoPlayer : Node
{
    public const int SECONDS = 5;

    private readonly Node screen = [];
    private readonly ProgressBar progress = new(Theme.Accent, height: 8);
    private readonly TmProFontSetter textCountdown = Theme.Strong().FontSized(18);
    private TextButton buttonClose = null!;

    public RewardedVideoPlayer() => (Visible, TakesInput, Background) = (false, true, Theme.Backdrop);

    /// <summary>The clip has played to its end. It stays up until it is closed.</summary>
    public event Action? Finished;

    public event Action? Closed;

    /// <summary>While false, the service has no video to offer.</summary>
    public bool IsAvailable { get; set; } = true;

    public bool IsPlaying => Visible;

    public bool HasFinished { get; private set; }

    public bool CanShow => IsAvailable && !IsPlaying;

    public void Show()
    {
        Stage.Current.Input.Focus(null);
        (Visible, HasFinished) = (true, false);
        buttonClose.WithIcon("close").Set(Theme.Red, "Video.Skip");
        screen.Add(new PromoClip());
        progress.Value = 0;
        progress.AnimateTo(1, SECONDS).Eased(Ease.Linear).OnComplete(Finish);
        for (var passed = 1; passed < SECONDS; passed++)
        {
            var left = SECONDS - passed;
            progress.After(passed, () => ShowCountdown(left));
        }
        ShowCountdown(SECONDS);
    }

    protected override Node Build() =>
    [
        screen,
        new Row(Theme.WideGap)
        {
            Theme.Icon("video", 28, Theme.Accent),
            textCountdown.Grow(),
            (buttonClose = Theme.RedButton(null, Close).Named("closeVideo")),
        }.Tall(Theme.ButtonHeight).AtTop().Inset(28, 20, 24),
        progress.AtBottom().Inset(28, 0, 28, 22),
    ];

    protected override void OnUpdate()
    {
        if (Stage.Current.Input.BackPressed)
            Close();
    }

    // The back key comes as input, which brings a step of its own.
    protected override double UpdateDue => Time.NEVER;

    private void ShowCountdown(int seconds) => textCountdown.SetKey("Video.Countdown", seconds);

    private void Finish()
    {
        HasFinished = true;
        textCountdown.SetKey("Video.Earned");
        // A skip clicked as the clip ends must not collect by its second half: the new word holds it.
        buttonClose.WithIcon("gift").Set(Theme.Green, "Video.Collect");
        Finished?.Invoke();
    }

    private void Close()
    {
        progress.KillTweens();
        screen.Clear();
        Visible = false;
        Closed?.Invoke();
    }
}
