using System.Text.Json.Nodes;

namespace Mirovale.Game;

/// <summary>How long the player was away, before this start or in the last pause, which decides the offline income.</summary>
public sealed class PlayerSession
{
    /// <summary>The preference with the session time at which the active bot was last emptied.</summary>
    public const string KEY_BOT_ACTIVE_TIME = "bot_acttim2";
    private const string KEY_SESSION_ENDTIMESTAMP = "psst";
    private const double ENDED_OFFLINE = -1000;
    private const double SHORTEST_PAID_PAUSE = 60;
    private const double SHORTEST_ANNOUNCED_ABSENCE = 10;

    private readonly SaveFile saveFile;
    private bool isResuming;

    /// <summary>The absence whose income was offered and is not yet paid.</summary>
    private double offeredSeconds;

    public PlayerSession(SaveFile saveFile)
        : this(saveFile, saveFile.Load(KEY_SESSION_ENDTIMESTAMP, ENDED_OFFLINE))
    {
    }

    public PlayerSession(JsonNode? data, SaveFile saveFile)
        : this(saveFile, data?["end"]?.ReadDouble() ?? ENDED_OFFLINE)
    {
    }

    private PlayerSession(SaveFile saveFile, double previousEnd)
    {
        this.saveFile = saveFile;
        Util.LogDev("Session Started");
        PlayerPrefs.SetDouble(KEY_BOT_ACTIVE_TIME, 0);
        if (!SDKLoader.Instance.OfflineMode && Math.Abs(previousEnd - ENDED_OFFLINE) >= 1)
            SecondsSincePreviousSession = ServerTime.Instance.SessionStartTimeStamp - previousEnd;
        Util.LogDev($"Time since prev session: {SecondsSincePreviousSession} sec.");
        ShowDialogBotInactive = IsBotUnlocked;
    }

    /// <summary>The absence that the income is for; 0 when either end of it has no trusted time.</summary>
    public double SecondsSincePreviousSession { get; private set; }

    public bool ShowDialogBotInactive { get; set; }
    public bool IsBotInactiveClaimed { get; set; }

    private static bool IsBotUnlocked => GamesConfig.GetFeature(GameFeature.Type.BotInactive).IsUnlocked();

    private bool IsIncomeOpen => ShowDialogBotInactive && !IsBotInactiveClaimed;

    /// <summary>
    /// Stores the session end. While an offered income is unpaid, the end is put back by its absence, so that a game
    /// killed in the background offers that absence again at its next start, with the time it was away on top.
    /// </summary>
    public void SaveES3()
    {
        saveFile.Save(KEY_SESSION_ENDTIMESTAMP, ServerTime.Instance.NowIfKnown - offeredSeconds ?? ENDED_OFFLINE);
    }

    /// <summary>The income of this session is paid, by the dialog or by the clicker's panel.</summary>
    public void CloseIncomeClaim() => (IsBotInactiveClaimed, offeredSeconds) = (true, 0);

    /// <summary>Queues the offline-income dialog in the scene that is shown, if income is waiting.</summary>
    public void OfferIncome()
    {
        if (!SDKLoader.Instance.OfflineMode && IsIncomeOpen && SecondsSincePreviousSession > SHORTEST_ANNOUNCED_ABSENCE
            && DialogManager.InstanceOrNull is { } dialogs)
        {
            offeredSeconds = Math.Max(0, SecondsSincePreviousSession);
            dialogs.ShowOfflineIncome(SecondsSincePreviousSession);
        }
    }

    public async Task OnApplicationResume()
    {
        // Two resumes that wait for the same synchronisation would offer the same pause twice.
        if (isResuming)
            return;
        isResuming = true;
        await Wait.Until(() => ServerTime.Instance.AfterPauseValidTime);
        isResuming = false;

        var pause = ServerTime.Instance.SessionLastPauseDuraiton;
        Util.LogDev($"Session Resumed curentpause: {pause}");
        IsBotInactiveClaimed = pause < SHORTEST_PAID_PAUSE;
        ShowDialogBotInactive = IsBotUnlocked;
        if (!IsIncomeOpen)
            return;

        // Should a change of scene take the dialog away, the next offer is for this pause, not for an absence already paid.
        SecondsSincePreviousSession = pause;
        OfferIncome();
    }
}
