/*
 * Clicks the controls that hand out progression rewards twice and checks that the player gains
 * once, with upgrades as the case where both clicks count. Each entry of CONTROLS brings a running
 * game to the point where its control can be clicked and returns that node without clicking it.
 * DoubleClicks gets this function together with a factory for games, and does the clicking and
 * comparing. The factory uses a fixed seed, so the games it makes start alike.
 */
namespace Mirovale.Tests;

public sealed class ProgressionDoubleClickTests
{
    public static TheoryData<string> Controls => [.. CONTROLS.Keys];

    private static readonly Dictionary<string, Func<TestGame, Node>> CONTROLS = new()
    {
        ["daily reward: claim"] = game =>
        {
            game.PlayUntil(() => game.Find<DailyRewardButton>().ShowsClaimable, limitSeconds: 2);
            game.Click("daily");
            game.WaitForDialog<DailyRewardDialog>();
            return game.Find<Button>("claim");
        },
        ["quests: claim"] = game =>
        {
            var quest = game.Player.Quests.GetQuest(0)!;
            // Reports the quest's full target as progress, so a click on quest0 claims the reward.
            // The next entry leaves the progress out, and the same node then offers a video.
            game.Player.Quests.CheckProgress(quest.Type, quest.Value);
            game.Open(ScreenType.Quests);
            return game.Find<Node>("quest0");
        },
        ["quests: skip for a video"] = game =>
        {
            game.Open(ScreenType.Quests);
            return game.Find<Node>("quest0");
        },
        ["rewarded video: collect"] = game =>
        {
            game.Open(ScreenType.Quests);
            game.Click("quest0");
            // Waits for the collect text, because closing the video earlier would earn nothing.
            game.PlayUntil(() => game.Texts().Contains(Localization.ToUpper(Localization.Get("Video.Collect"))));
            return game.Find<Node>("closeVideo");
        },
        ["pins: hand in"] = HandIn,
        ["pins: claim the rewards"] = game =>
        {
            // Hands the items in with a single click, so that the pin is complete and openPin1 now
            // pays the rewards.
            game.Click(HandIn(game));
            game.CloseDialogs();
            return game.Find<Node>("openPin1");
        },
        ["lucky wheel: spin"] = game =>
        {
            game.Open(ScreenType.Ads);
            return game.Find<Node>("spin");
        },
        ["offline income: claim"] = game => OfflineIncome(game, "claim"),
        ["offline income: claim twice over for a video"] = game => OfflineIncome(game, "claimVideo"),
    };

    [Theory]
    [MemberData(nameof(Controls))]
    public void A_double_click_is_worth_one(string control) =>
        DoubleClicks.AreWorthOne(() => new TestGame(seed: 7).StartRich(), CONTROLS[control]);

    [Fact]
    public void A_double_click_on_an_upgrade_buys_two_levels() =>
        DoubleClicks.AreWorthTwo(() => new TestGame(seed: 7).StartRich(), game =>
        {
            game.Open(ScreenType.Upgrades);
            return game.Find<Node>(PlayerUpgrades.KEY_XP_CASE);
        });

    [Fact]
    public void A_double_click_across_the_stop_of_the_wheel_spins_once()
    {
        DoubleClicks.AreWorthOneAcross(() => new TestGame(seed: 7).StartRich(), game =>
        {
            PlayerPrefs.SetInt(AdsScreen.KEY_FIRSTTIME, 0);
            // Leaves free spins over after the first one, so a second spin would be possible and
            // would show in the result.
            game.Player.FreeSpins.Set(3);
            game.Open(ScreenType.Ads);
            game.Click("spin");
            return game.Find<Node>("spin");
        }, _ => BaseSceneManager.CanClick());
    }

    /// <summary>
    /// Picks the three skins that the first task takes and stops short of handing them in, so the
    /// caller decides how often the button is clicked.
    /// </summary>
    private static Node HandIn(TestGame game)
    {
        game.Open(ScreenType.Achievements);
        game.Click("openPin1");
        game.WaitForDialog<PinChallengeDialog>();
        game.Click("startTask1");
        game.WaitForDialog<PinChallengeItemDialog>();
        // The list is fixed before the first click, since a click may change the nodes being
        // searched.
        foreach (var cell in game.All<WeaponItemUI>().Take(3).ToList())
            game.Click(cell);
        return game.Find<Node>("handIn");
    }

    private static Node OfflineIncome(TestGame game, string button)
    {
        game.Restart(later: TimeSpan.FromHours(1));
        game.WaitForDialog<OfflineIncomeDialog>();
        return game.Find<Node>(button);
    }
}
