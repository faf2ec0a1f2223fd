namespace Mirovale.Game;

// Coming back online where the player is, without a restart.
public sealed partial class SDKLoader
{
    /// <summary>How long to wait before asking again a server that answers the connection check but not yet the game.</summary>
    public const float REJOIN_RETRY_SECONDS = 10;

    private int runs;
    private Routine? rejoining;

    private static bool IsConnected =>
        InternetReachabilityWrapper.Instance.CurrState == InternetReachabilityWrapper.State.Online;

    /// <summary>
    /// Takes the trusted time and the account again, as the sequence does online, and leaves offline mode once it has both.
    /// Until then the game stays offline, and refuses what needs the server as before. A server that does not answer is
    /// asked again while the connection holds; one that refuses is left until the connection comes back once more.
    /// </summary>
    public void Rejoin()
    {
        if (!OfflineMode || rejoining is { IsRunning: true })
            return;

        var run = runs;
        rejoining = Run(async () =>
        {
            while (IsOfflineIn(run) && IsConnected)
            {
                var result = await TakeTimeAndAccount();
                // A connection lost meanwhile brings the window back when it returns, and with it the next try.
                if (!IsOfflineIn(run) || !IsConnected)
                    return;

                if (result.Ok)
                {
                    LeaveOfflineMode();
                    return;
                }

                Log.Message($"Still offline: {result.Error}");
                if (result.Code != ServerResult.UNAVAILABLE)
                    return;

                await Wait.Seconds(REJOIN_RETRY_SECONDS);
            }
        });
    }

    /// <summary>A new run of the sequence takes over, and a rejoin of the old one must not clear its flag.</summary>
    private void EndRejoin()
    {
        runs++;
        rejoining?.Stop();
    }

    private bool IsOfflineIn(int run) => OfflineMode && run == runs;

    private static async Task<ServerResult> TakeTimeAndAccount()
    {
        // The clock may still count from before the loss, so only a new synchronisation tells that the time is known.
        var clock = ServerTime.Instance;
        clock.Reset(ServerTime.State.None);
        await clock.CheckAgainstIRV();
        if (clock.CurrentState == ServerTime.State.Online)
            return await NakamaManager.Instance.LogIn();

        // As after a start without the time, so that the rest of the game treats the clock as it does offline.
        clock.Reset(ServerTime.State.Offline);
        return new ServerResult(ServerResult.NO_ANSWER, ServerResult.UNAVAILABLE);
    }

    private void LeaveOfflineMode()
    {
        OfflineMode = false;
        Log.Message("Back online without a restart");
        EventManager.Broadcast(EVENT.ONLINE_MODE);
    }
}
