namespace Mirovale.Game;

/// <summary>A message for the desktop to show when its delay has passed.</summary>
public sealed record Notification(string Title, string Text, TimeSpan Delay);

/// <summary>Shows scheduled notifications while the process lives: by timers, since a paused game has no frames.</summary>
public sealed class LocalNotifications : Singleton<LocalNotifications>
{
    private readonly Dictionary<int, ITimer> timers = [];
    private int lastId;

    protected override bool IsDontDestroyOnLoad => true;

    /// <summary>Schedules a notification in place of the one with this id, or under a new id when that is unknown.</summary>
    /// <returns>The notification's id, which is never 0.</returns>
    public int Schedule(int id, Notification notification)
    {
        if (!Cancel(id))
            id = ++lastId;

        var shell = Device.Current.Shell;
        timers[id] = Device.Current.Clock.CreateTimer(
            _ => shell.Notify(notification.Title, notification.Text), null, notification.Delay, Timeout.InfiniteTimeSpan);
        return id;
    }

    /// <returns>Whether the id was known.</returns>
    public bool Cancel(int id)
    {
        if (!timers.Remove(id, out var timer))
            return false;

        timer.Dispose();
        return true;
    }

    protected override void OnDisabled()
    {
        foreach (var timer in timers.Values)
            timer.Dispose();
    }
}
