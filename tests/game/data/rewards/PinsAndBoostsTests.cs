/*
 * Follows two small reward records through saving: pins, which collect completed tasks until they
 * are claimed, and boosts, whose charges are added and spent. Both are also checked by their exact
 * JSON, since that is the form in which they are stored.
 */
namespace Mirovale.Tests;

public sealed class PinsAndBoostsTests : IDisposable
{
    private readonly PlayerGame game = new(online: false);

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_pin_counts_its_tasks_until_it_is_claimed_and_then_has_them_all()
    {
        var pins = game.Player.Pins;
        pins.SetCompletedTask(1, 3);
        pins.SetCompletedTask(1, 7);
        Assert.Equal((2, 0), (pins.GetCompletedTasksCount(1), pins.GetCompletedTasksCount(2)));
        Assert.Equal((true, false), (pins.IsTaskCompleted(1, 7), pins.IsTaskCompleted(1, 5)));

        // Claiming replaces the list of tasks 3 and 7 by the single entry -1. That entry then
        // serves as the count and makes every task asked about, even 5, read as completed.
        pins.SetIsClaimedReward(1);

        Assert.Equal((-1, true), (pins.GetCompletedTasksCount(1), pins.IsTaskCompleted(1, 5)));
        Assert.Equal("""{"pns":[{"p":1,"v":[-1]}]}""", pins.Save().ToJsonString());
    }

    [Fact]
    public void A_spent_boost_stays_spent_after_a_restart()
    {
        game.Player.Boosts.ChangeClicker(1);
        game.Player.Boosts.ChangeFlappy(2);
        game.Restart();
        // Two are taken from a single charge, which must end at none. The restart before had
        // stored a 1, so the next save must also clear that value; otherwise the charge would come
        // back. A boost at zero is left out of the JSON.
        game.Player.Boosts.ChangeClicker(-2);
        game.Restart();

        Assert.Equal("""{"flap":2}""", game.Player.Boosts.Save().ToJsonString());
        Assert.Equal(Localization.Get("LuckyWheel.Boost.Inactive"), game.Player.Boosts.GetDescriptionTextClicker());
    }
}
