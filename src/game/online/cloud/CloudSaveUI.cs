namespace Mirovale.Game;

/// <summary>The settings tab that saves to the cloud, loads from it, and moves the account between devices.</summary>
public sealed partial class CloudSaveUI : SubScreen
{
    private const string KEY_NEXT_LOAD_TIME = "asnkmllod";
    private const double SECONDS_BETWEEN_LOADS = 4 * 60 * 60;

    /// <summary>A save, load, reconnect or take-over is running; the panel takes no input meanwhile.</summary>
    public bool IsWorking
    {
        get;
        private set => (field, InputEnabled, Alpha) = (value, !value, value ? 0.6f : 1);
    }

    private int copyQuestions;

    private static NakamaManager Server => NakamaManager.Instance;

    private static string TransferId => Server.AccountInfo?.CustomId ?? "";

    // The copy of an account that was taken over need not wait for a load made on the old one.
    private static double SecondsToNextLoad =>
        PendingTakeOver.IsPending ? 0
            : Deadline.CappedPreference(KEY_NEXT_LOAD_TIME, SECONDS_BETWEEN_LOADS) - ServerTime.Instance.Now;

    // A production backend's tokens last a minute, and a token that ran out while the player was elsewhere is no sign-out.
    protected override void OnShow(int extras)
    {
        if (Server.AccountInfo is not null && Server.SessionExpired)
        {
            (goLocked.Visible, goUnlocked.Visible) = (false, false);
            Work(async () =>
            {
                await Server.KeepAlive();
                SetUI();
            });
        }
        else
        {
            SetUI();
        }
    }

    private static void Tell(string key, params ReadOnlySpan<object?> arguments) =>
        DialogManager.Instance.ShowInfo(Localization.Get("Cloud.Title"), Localization.Get(key, arguments));

    /// <summary>How old the copy on the server is, or that it holds none.</summary>
    /// <remarks>
    /// Asked of the server rather than of this device's memory of its last save: that memory belongs to whichever
    /// server and account the device saved to, and says nothing of a new server, or of an account that was taken over.
    /// </remarks>
    private void ShowCopyAge()
    {
        var asked = ++copyQuestions;
        textSaveDesc.Text = "";
        Run(async () =>
        {
            var read = await Server.ReadCopyTimestamp();
            // An answer that comes after a later question would tell of a copy that has been replaced since.
            if (asked != copyQuestions)
                return;

            var copy = read.Ok ? CloudDocuments.From(read.Value.Objects) : null;
            textSaveDesc.Text = copy switch
            {
                null => Localization.Get("Cloud.Save.Mseg.Unknown"),
                { Timestamp: null } => Localization.Get("Cloud.Save.Mseg.Never"),
                { MadeAt: { } made } => AgeText(made),
                _ => Localization.Get("Cloud.Save.Mseg.Unknown"),
            };
        });
    }

    private static string AgeText(double saved)
    {
        var age = TimeSpan.FromSeconds(Math.Max(0, ServerTime.Instance.Now - saved));
        return Localization.Get("Cloud.Save.Mseg", age.Days, $"{age.Hours:00}", $"{age.Minutes:00}", $"{age.Seconds:00}");
    }

    /// <summary>Notes that the device and the cloud copy now agree, and stores a time that counts from this moment.</summary>
    private static void MarkInStep(string timeKey, double secondsFromNow)
    {
        PendingTakeOver.End();
        if (!SDKLoader.Instance.OfflineMode)
            PlayerPrefs.SetDouble(timeKey, ServerTime.Instance.Now + secondsFromNow);
    }

    private void SetUI()
    {
        // An operation may outlast the connection, which takes the trusted time and this tab with it.
        if (SDKLoader.Instance.OfflineMode)
            return;

        goUnlocked.Visible = Server.AccountInfo is not null && !Server.SessionExpired;
        goLocked.Visible = !goUnlocked.Visible;
        textUserId.SetKey("Cloud.UserID", Server.AccountInfo?.User.Username);
        textUserId.Visible = goUnlocked.Visible;
        inputNewAccountID.Text = "";
        if (goUnlocked.Visible)
            ShowCopyAge();
        textLoadDesc.SetKey(
            PendingTakeOver.IsPending ? "Cloud.Load.Pending" : SecondsToNextLoad > 0 ? "Cloud.Load.No" : "Cloud.Load.Yes");
        textMigrationID.SetKey("Cloud.Migrate.TempPass", TransferId);
        goMigrationID.Visible = TransferId.Length > 0;
        goButtonMigrateOld.Visible = !goMigrationID.Visible;
    }

    private void Work(Func<Task> operation) => Run(async () =>
    {
        IsWorking = true;
        try
        {
            await operation();
        }
        finally
        {
            IsWorking = false;
        }
    });

    private void OnReconnectClicked() => Work(async () =>
    {
        await Server.LoginWithDeviceID();
        SetUI();
    });

    private void OnSavePressed() => Work(async () =>
    {
        if (await PlayerData.Instance.SaveToClound() != "")
        {
            if (PlayerData.Instance.CloudCopyTooLarge is { } items)
                Tell("Cloud.SaveTooLarge", items);
            else
                Tell("Cloud.SaveFail");
            return;
        }

        MarkInStep(PlayerData.KEY_CLOUD_SAVE_TIME, secondsFromNow: 0);
        SetUI();
        Tell("Cloud.SaveSucc");
    });

    private void OnLoadPressed()
    {
        if (SecondsToNextLoad <= 0)
        {
            Work(LoadFromCloud);
            return;
        }

        var wait = TimeSpan.FromSeconds(SecondsToNextLoad);
        Tell("Cloud.LoadTime", (int)wait.TotalHours, wait.Minutes, wait.Seconds);
    }

    private async Task LoadFromCloud()
    {
        var loaded = await PlayerData.Instance.LoadFromClound();
        if (loaded)
            MarkInStep(KEY_NEXT_LOAD_TIME, SECONDS_BETWEEN_LOADS);
        SetUI();
        Tell(loaded ? "Cloud.LoadSucc" : "Cloud.LoadFail");
    }

    private void OnMigrateOldAccPressed() => Work(async () =>
    {
        if (await Server.MigrateAccountOldDevice())
            SetUI();
        else
            Tell("Cloud.Error", 0);
    });

    private void OnCopyClicked()
    {
        AudioManager.PlaySound(Sound.MenuPositive);
        Stage.Current.Input.Clipboard.Text = TransferId;
        goMigrationID.ShakeScale(0.03f, 0.2f);
    }

    private void OnMigrateNewAccountPressed() => Work(async () =>
    {
        var transferId = inputNewAccountID.Text.Trim();
        if (transferId.Length == 0 || transferId == TransferId)
        {
            AudioManager.PlaySound(Sound.MenuNegative);
            await inputNewAccountID.ShakeScale(0.5f, 0.3f);
            return;
        }

        var result = await Server.MigrateAccountWithCustomID(transferId);
        if (result == NakamaManager.MIGRATION_OK)
            await LoadFromCloud();
        else if (result == ServerResult.NOT_FOUND)
            Tell("Cloud.Migrate.Unknown"); // a mistyped password, or one that has served its one take-over already
        else
            Tell("Cloud.Error", result);
    });
}
