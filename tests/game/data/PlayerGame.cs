namespace Mirovale.Tests;

/// <summary>A loaded player with the real catalogue and a real server, but no scenes. Saves go to a disk in memory.</summary>
public sealed class PlayerGame : BareGame
{
    private readonly TestServer server = new();

    public PlayerGame(bool online = true)
    {
        UseServer(settings => settings with { Url = server.Server.Url, Key = TestServer.KEY });
        Launch(online);
    }

    public MemoryDisk Disk { get; private set; } = new();

    public PlayerData Player => Stage.Get<PlayerData>();

    public double Now => Stage.Get<ServerTime>().Now;

    /// <summary>Starts as after a kill: nothing is kept but what reached the disk.</summary>
    public void Launch(bool online = true)
    {
        LaunchWithoutLoading(online);
        Player.Load();
    }

    public void LaunchWithoutLoading(bool online = true)
    {
        NewStage();
        SaveStore.Install(Disk = Disk.Copy());
        GameApp.InstallManagers();
        SDKLoader.Instance.SetIsOffline(!online);
        var clock = ServerTime.Instance;
        if (online)
            clock.CheckAgainstIRV();
        else
            clock.Reset(ServerTime.State.Offline);
        PlayUntil(() => clock.CurrentState != ServerTime.State.None);
    }

    public void Restart(double secondsLater = 0, bool online = true)
    {
        Quit();
        server.Clock.Advance(TimeSpan.FromSeconds(secondsLater));
        Launch(online);
    }

    /// <summary>Leaves the game in the background for a while, and returns when it knows the time again.</summary>
    public void PauseFor(double seconds)
    {
        Pause();
        server.Clock.Advance(TimeSpan.FromSeconds(seconds));
        Resume();
        PlayUntil(() => ServerTime.Instance.AfterPauseValidTime);
        Frame();
    }

    /// <summary>Gives the player something in every value and record that travels to the cloud.</summary>
    public void Enrich()
    {
        Player.ChangeMoney(1224.5m, PlayerData.MoneyTypeEarn.Flappy);
        Player.ChangeCoins(4200);
        Player.Xp.Set(90_000);
        Player.Rank.Set(4);
        Player.Upgrades.GetUpgrade(PlayerUpgrades.KEY_CRITICAL).Upgrade();
        Player.Quests.CheckProgress(Player.Quests.GetQuest(0)!.Type, 0.25f);
        Player.Boosts.ChangeXP(3);
        Player.Boosts.ChangeDefuse(2);
        Player.Pins.SetCompletedTask(1, 7);
        Player.Pins.SetIsClaimedReward(2);
        Player.DailyReward.ClaimReward();
        Player.DailyReward.ClaimReward();
        Player.PlayerAvatar.GenerateAvatar(female: true);
        Player.PlayerAvatar.PlayerName = "İPEK 雪";
        Player.Inventory.ChangeCaseCount(DatabaseManager.Instance.Catalogue.Cases[0].Id, 3, false, false);
        PlayerPrefs.SetString(PlayerData.KEY_PROMO, "spring,harbour");
    }

    /// <summary>What the player has, in a form that can be compared.</summary>
    public CloudDocuments Belongings() => Player.BuildCloudDocuments() with { Timestamp = null };

    public List<EVENT> Listen(params EVENT[] events)
    {
        List<EVENT> heard = [];
        foreach (var each in events)
            EventManager.AddHandler(each, () => heard.Add(each));
        return heard;
    }

    protected override void Release() => server.Dispose();
}
