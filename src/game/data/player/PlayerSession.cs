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

    private readonly SaveFile saveFile;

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

    /// <summary>0 when either end of the absence has no trusted time.</summary>
    public double SecondsSincePreviousSession { get; }

    public bool ShowDialogBotInactive { get; set; }
    public bool IsBotInactiveClaimed { get; set; }

    private static bool IsBotUnlocked => GamesConfig.GetFeature(GameFeature.Type.BotInactive).IsUnlocked();

    public void SaveES3() =>
        saveFile.Save(KEY_SESSION_ENDTIMESTAMP, SDKLoader.Instance.OfflineMode ? ENDED_OFFLINE : ServerTime.Instance.Now);

    public async Task OnApplicationResume()
    {
        await Wait.Until(() => ServerTime.Instance.AfterPauseValidTime);
        var pause = ServerTime.Instance.SessionLastPauseDuraiton;
        Util.LogDev($"Session Resumed curentpause: {pause}");
        IsBotInactiveClaimed = pause < SHORTEST_PAID_PAUSE;
        ShowDialogBotInactive = IsBotUnlocked;
    }
}
