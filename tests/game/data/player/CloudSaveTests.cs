/*
 * Checks saving the player to the server, loading the copy back, and the timing of the automatic
 * save. Some tests go through the login and the server calls; others hand documents straight to
 * ApplyCloudDocuments to control their content. Belongings gives a comparable picture of the
 * player, taken before and after, and a restart shows whether the same state also reached the
 * local save.
 */
using System.Globalization;

namespace Mirovale.Tests;

public sealed class CloudSaveTests : IDisposable
{
    private readonly PlayerGame game = new();

    private PlayerData Player => game.Player;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("en-US", "de-DE")]
    [InlineData("de-DE", "tr-TR")]
    [InlineData("tr-TR", "en-US")]
    public void A_rich_player_comes_back_from_the_server_whatever_the_cultures(string savedIn, string loadedIn)
    {
        game.Enrich();
        var before = game.Belongings();
        CultureInfo.CurrentCulture = new CultureInfo(savedIn);
        SignIn();
        Assert.Equal("", game.Await(Player.SaveToClound));

        CultureInfo.CurrentCulture = new CultureInfo(loadedIn);
        game.Launch();
        // The fresh balance of 10 shows that the rich state is gone locally, so what is compared
        // below can only have come from the server.
        Assert.Equal(10, Player.MoneyValue);
        SignIn();
        Assert.True(game.Await(Player.LoadFromClound));

        Assert.Equal(1234.5m, Player.MoneyValue);
        Assert.Equal(before, game.Belongings());
        game.Restart();
        Assert.Equal(before, game.Belongings());
    }

    [Fact]
    public void A_load_that_finds_no_copy_fails()
    {
        SignIn();

        Assert.False(game.Await(Player.LoadFromClound));
    }

    [Theory]
    [InlineData("""{"xp": 5, "money": "plenty"}""", null, null)]
    [InlineData("""{"xp": 5, "money": "NaN"}""", null, null)]
    [InlineData("""{"xp": 5, "upgrades": [{"n": "pu_critical", "v": 9}, 3]}""", null, null)]
    [InlineData("""{"xp": 5, "upgrades": [{"n": "pu_critical", "v": 9}], "avatar": []}""", null, null)]
    [InlineData("""{"xp": 5, "promo": "x"}""", """{"weapons": [""", null)]
    [InlineData("""{"xp": 5}""", "{}", "[]")]
    [InlineData("""{"xp": 5}""", "{}", """{"data": 1}""")]
    public void One_bad_document_changes_nothing_and_the_game_goes_on_saving(string basic, string? inventory, string? stats)
    {
        // Most rows start with valid data, such as xp 5 or a first upgrade, and break later.
        // Applying values while still reading would therefore leave a trace in the comparison.
        game.Enrich();
        var before = game.Belongings();

        Assert.False(Player.ApplyCloudDocuments(new(basic, inventory, stats, null)));

        game.Restart();
        Assert.Equal(before, game.Belongings());
    }

    [Fact]
    public void A_copy_replaces_only_what_it_holds_and_does_so_while_the_player_counts_as_not_loaded()
    {
        game.Enrich();
        var heard = game.Listen(EVENT.RANK, EVENT.MONEY, EVENT.PROFILE_CHANGE);
        // Listeners run while the copy is being applied, and at that point the player must not yet
        // count as loaded.
        EventManager.AddHandler(EVENT.RANK, () => Assert.False(Player.IsLoaded));

        Assert.True(Player.ApplyCloudDocuments(new("""{"rank": 12, "boosts": {}}""", null, null, null)));

        // No money event is heard, because the copy holds no money. The empty boosts object is
        // present, though, and so resets the boosts to 0.
        Assert.Equal([EVENT.RANK, EVENT.PROFILE_CHANGE], heard);
        Assert.True(Player is { IsLoaded: true, Rank.Value: 12, Boosts.XpCount: 0, MoneyValue: 1234.5m });
        Assert.True(Player.Pins.IsClaimed(2));
        Assert.Equal("spring,harbour", PlayerPrefs.GetString(PlayerData.KEY_PROMO));
    }

    [Fact]
    public void The_automatic_save_falls_due_after_ten_minutes_of_play_across_restarts()
    {
        game.FrameSeconds = 1;
        game.Play(400);
        game.Restart();
        // 400 and 199 seconds make 599, one short of the ten minutes; the next frame reaches 600.
        // The time played before the restart has to be kept for this.
        game.Play(199);
        Assert.False(Player.ShouldAutoSave());
        game.Play(1);
        Assert.True(Player.ShouldAutoSave());

        // Waiting for the server takes frames too. Tiny ones keep that wait from adding noticeable
        // play time.
        game.FrameSeconds = 0.001f;
        SignIn();
        Assert.True(game.Await(Player.AutoSave));

        Assert.False(Player.ShouldAutoSave());
        Assert.Equal(game.Now, PlayerPrefs.GetDouble(PlayerData.KEY_CLOUD_SAVE_TIME), tolerance: 1);
    }

    /// <summary>
    /// Checks the login's result at once, so that a failed login is not mistaken for a failed cloud
    /// call.
    /// </summary>
    private void SignIn() => Assert.Equal("", game.Await(NakamaManager.Instance.LoginWithDeviceID));
}
