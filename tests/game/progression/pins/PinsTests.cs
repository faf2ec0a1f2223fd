/*
 * Covers pins from the task dialog to the reward: handing in items, which items a task accepts,
 * what a reward grants, and how names and tasks read. Two tests click through the achievements
 * screen as a player would. The others call PinTasks and PinRewards directly, two of them over the
 * whole catalogue, so a new pin is checked without a new test.
 */
using System.Globalization;

namespace Mirovale.Tests;

public sealed class PinsTests
{
    [Fact]
    public void A_pins_name_is_in_english_capitals_in_every_language_and_a_translation_in_its_own()
    {
        // Turkish shows the difference: its capital of "i" is a dotted "İ", so a name capitalised
        // by the rules of the language would not read "FIRST STEPS".
        using var game = new TestGame(language: "tr").Start();
        game.Open(ScreenType.Achievements);
        game.Click("openPin1");
        game.WaitForDialog<PinChallengeDialog>();
        Assert.Contains("FIRST STEPS", game.Texts(game.Dialog), StringComparison.Ordinal);

        game.Click("startTask1");
        game.WaitForDialog<PinChallengeItemDialog>();
        var task = Localization.Get("Chall.TaskNumb", 1).ToUpper(CultureInfo.GetCultureInfo("tr"));
        Assert.Contains($"FIRST STEPS - {task}", game.Texts(game.Dialog), StringComparison.Ordinal);
    }

    [Fact]
    public void A_pin_is_completed_by_handing_in_items_and_pays_its_rewards_once()
    {
        using var game = new TestGame().Start(prepare: player => player.Inventory.AddWeapons(RichPlayer.Skins(5)));
        var inventory = game.Player.Inventory;
        // Read before anything is handed in. The task takes the first three of the five skins, so
        // the last two must remain.
        var (money, cases, kept) = (game.Player.MoneyValue, inventory.GetCaseCount(1), inventory.Weapons.Skip(3).ToList());
        game.Open(ScreenType.Achievements);
        Assert.False(game.Shows("openPin4"));
        game.Click("openPin1");
        game.WaitForDialog<PinChallengeDialog>();
        game.Click("startTask1");
        game.WaitForDialog<PinChallengeItemDialog>();

        // Nothing is picked yet, so the button must refuse, which is seen from the sound played
        // last.
        game.Click("handIn");
        game.Frame();
        Assert.Equal(Sound.MenuNegative, game.Sounds[^1]);

        // One pick more than the task takes.
        foreach (var cell in game.All<WeaponItemUI>().Take(4).ToList())
            game.Click(cell);
        game.Click(game.Find<Node>("handIn"), times: 2);
        game.WaitForDialog<PinChallengeDialog>();
        // The fourth pick was not taken, and the second click handed in nothing more.
        Assert.Equal(kept, inventory.Weapons);
        Assert.False(game.Shows("startTask1"));
        game.CloseDialogs();

        game.Click(game.Find<Node>("openPin1"), times: 2);
        game.CloseDialogs();
        // Two clicks on the finished pin pay 3 and one case a single time.
        Assert.Equal((money + 3, cases + 1), (game.Player.MoneyValue, inventory.GetCaseCount(1)));

        game.Restart().Open(ScreenType.Achievements);
        Assert.Contains("EARNED", game.Texts(game.Find<Node>("pin1")));
        Assert.False(game.Shows("openPin1"));
    }

    [Fact]
    public void A_task_lists_only_items_of_its_kind_that_meet_its_restrictions()
    {
        using var game = new TestGame().Start();
        var skins = DatabaseManager.Instance.Catalogue.Weapons.Where(skin => skin.Statrak).ToList();
        var knife = skins.First(skin => ItemTypeHelper.IsKnife(skin.WeaponType));
        var gun = skins.First(skin => ItemTypeHelper.IsWeapon(skin.WeaponType));
        // One item that fits and two that fail for one reason each: the second knife is not
        // Statrak, and the gun is not a knife.
        Item[] held = [Skin(knife, statrak: true), Skin(knife, statrak: false), Skin(gun, statrak: true)];
        game.Player.Inventory.AddWeapons(held);

        var task = new PinTemplateQuest(PinTemplateQuest.Type.Knife, 2)
        {
            Restrictions = [new(PinTemplateQuestRestriction.Type.Statrak, 0)],
        };

        Assert.Equal([held[0]], PinTasks.Candidates(task, game.Player.Inventory));

        static Item Skin(WeaponTemplate template, bool statrak) =>
            WeaponGenerator.Generate(template, statrak, isSouvenier: false);
    }

    [Fact]
    public void Every_skin_reward_comes_in_the_number_grade_and_variant_that_it_promises()
    {
        using var game = new TestGame().Start();
        var inventory = game.Player.Inventory;
        var rewards = DatabaseManager.Instance.Catalogue.Pins.SelectMany(pin => pin.Rewards);

        foreach (var reward in rewards.Where(reward => reward.RewardType == PinTemplate.RewardType.Skin))
        {
            // Empties the inventory first, so the count and the grades below belong to this reward
            // alone.
            inventory.RemoveWeapons(inventory.Weapons);
            PinRewards.Grant(reward);

            Assert.Equal(reward.RewardCount, inventory.Weapons.Count);
            Assert.All(inventory.Weapons.Cast<WeaponItem>(), skin => Assert.Equal(
                (reward.RewardValue, reward.RewardExtraFloatIDX, reward.RewardExtraIsSTSouv),
                (skin.Id, Util.GetWeaponWearIdx(skin.FloatVal), skin.Statrak || skin.Souvenier)));
        }
    }

    [Fact]
    public void Every_task_can_be_put_in_words()
    {
        using var game = new TestGame().Start();

        // Looks for three signs of a broken text: a translation key shown as it is, a placeholder
        // left unfilled, and a colon with nothing after it. The line break between the two texts
        // lets the last sign be caught at the end of the first one as well.
        Assert.All(DatabaseManager.Instance.Catalogue.Pins.SelectMany(pin => pin.Objectives), task =>
            Assert.DoesNotMatch(@"Chall\.|\{|: *(\n|$)",
                $"{PinTasks.GetObjectiveText(task)}\n{PinTasks.GetRestricitonText(task)}"));
    }
}
