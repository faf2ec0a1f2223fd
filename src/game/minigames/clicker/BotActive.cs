namespace Mirovale.Game;

/// <summary>The bot that earns while the game runs. It holds five minutes of income, and can be emptied at any time.</summary>
public sealed class BotActive() : BotPanel(GameFeature.Type.BotActive, "feature/bot-active", Util.COLOR_ORANGE)
{
    private const string KEY_LOCKED = "bot_actlock";
    private const double CAPACITY_SECONDS = 300;
    private const float BAR_SECONDS = 0.05f;

    private readonly ProgressBar bar = new(Theme.Green, height: 14);
    private readonly TmProFontSetter textProg = Theme.Heading().TextCentered().Named("botTime");
    private TextButton btnClaim = null!;
    private float upgradeValue;

    // The session time of the last emptying.
    private double timeDiff;
    private int shownSeconds;

    protected override bool Updates => IsUnlocked;

    private double CurrentTimeCount => Math.Min(ServerTime.Instance.SessionDuration - timeDiff, CAPACITY_SECONDS);

    private decimal CurrValue => Ledger.Amount(upgradeValue * CurrentTimeCount);

    private int SecondsLeft => (int)Math.Ceiling(CAPACITY_SECONDS - CurrentTimeCount);

    protected override void InitUnlocked()
    {
        upgradeValue = PlayerData.Instance.Upgrades.ValueOf(PlayerUpgrades.KEY_BOTACTIVE);
        TextRate.SetKey("Bot.Active.Rate", Util.GetFormattedMoney(upgradeValue, decimals: 3));

        // The time before the bot was first seen earns nothing.
        if (PlayerPrefs.GetInt(KEY_LOCKED, 1) == 1)
        {
            Empty();
            PlayerPrefs.SetInt(KEY_LOCKED, 0);
        }

        timeDiff = PlayerPrefs.GetDouble(PlayerSession.KEY_BOT_ACTIVE_TIME);
        SetUI();
    }

    protected override Node BuildUnlocked() => new Column(gap: 12)
    {
        new Column(gap: 6, Align.Center) { textProg, bar }.Grow(),
        (btnClaim = Theme.GreenButton(null, OnClaimClicked).Named("claimActive")),
    };

    protected override void OnUpdate()
    {
        if (SecondsLeft != shownSeconds)
            SetUI();
    }

    // The bot fills with the session's time, which moves on with the trusted clock's seconds.
    protected override double UpdateDue
    {
        get
        {
            if (SecondsLeft != shownSeconds)
                return Time.NOW;
            var filled = CurrentTimeCount;
            if (filled >= CAPACITY_SECONDS || ServerTime.Instance.NextSecondAt == Time.NEVER)
                return Time.NEVER;
            return Time.In(CAPACITY_SECONDS - (SecondsLeft - 1) - filled);
        }
    }

    private void OnClaimClicked()
    {
        var earned = CurrValue;
        Empty();
        PlayerData.Instance.ChangeMoney(earned, PlayerData.MoneyTypeEarn.BotActive);
        AudioManager.PlaySound(Sound.MenuPositive);
        ClicksTextController.Instance.ShowMoney(earned);
        SetUI();
    }

    private void Empty()
    {
        timeDiff = ServerTime.Instance.SessionDuration;
        PlayerPrefs.SetDouble(PlayerSession.KEY_BOT_ACTIVE_TIME, timeDiff);
    }

    private void SetUI()
    {
        shownSeconds = SecondsLeft;
        bar.AnimateTo((float)(CurrentTimeCount / CAPACITY_SECONDS), BAR_SECONDS);
        textProg.Text = GetTime();
        btnClaim.SetAmount("Button.Claim", Util.GetFormattedMoney(CurrValue));

        // Emptied, the bot has nothing to give until it earns again, so the rest of a double click claims nothing.
        btnClaim.Interactable = CurrValue > 0;
    }

    private string GetTime() => shownSeconds == 0 ? Localization.Get("Bot.ClaimReward") : Countdown.FormatMinutes(shownSeconds);
}
