namespace Mirovale.Game;

/// <summary>The one reminder that the daily reward can be claimed: set when the player leaves, cancelled on return.</summary>
public static class NotificationManager
{
    public const string NOTIFICATION_ID_DAILY = "not_dakilynot";

    private static readonly TimeSpan DEFAULT_DELAY = TimeSpan.FromHours(4);
    private static readonly TimeSpan LONGEST_DELAY = TimeSpan.FromDays(30);

    public enum Type { Daily }

    private static int StoredId => PlayerPrefs.GetInt(NOTIFICATION_ID_DAILY);

    // The setting cannot be read before the player is loaded; it is on by default.
    private static bool IsSwitchedOn => !PlayerData.Instance.IsLoaded || PlayerData.Instance.Notifications.Value;

    public static void Init() => CancelNotifications();

    public static void OnAppPause(bool pause, bool quit)
    {
        var knowsPlayerAndTime = PlayerData.Instance.IsLoaded && ServerTime.Instance.CurrentState != ServerTime.State.None;
        if (!pause && !quit)
        {
            if (knowsPlayerAndTime)
                RemoveAllNotifications();
        }
        else if (SDKLoader.Instance.OfflineMode)
        {
            CreateNotification(Type.Daily, DEFAULT_DELAY);
        }
        else if (knowsPlayerAndTime)
        {
            var (reward, now) = (PlayerData.Instance.DailyReward, ServerTime.Instance.Now);
            CreateNotification(Type.Daily, reward.CanClaim(now) ? DEFAULT_DELAY : reward.TimeSpanToClaim(now));
        }
    }

    public static void CreateNotification(Type t, TimeSpan delay)
    {
        // A timer cannot wait much longer, and such a delay comes only from a save made under another server's clock.
        if (t != Type.Daily || !IsSwitchedOn || delay > LONGEST_DELAY)
            return;

        var reminder = new Notification(Localization.Get("Notifi.Title.Daily"), Localization.Get("Notifi.Msg.Daily"), delay);
        PlayerPrefs.SetInt(NOTIFICATION_ID_DAILY, LocalNotifications.Instance.Schedule(StoredId, reminder));
    }

    public static void CancelNotifications() => LocalNotifications.Instance.Cancel(StoredId);

    public static void RemoveAllNotifications()
    {
        CancelNotifications();
        PlayerPrefs.SetInt(NOTIFICATION_ID_DAILY, 0);
    }
}
