/*
 * Changes the handlers of an event from inside its own broadcast and records who is called, to pin
 * down which changes count at once and which wait for the next broadcast.
 */
namespace Mirovale.Tests;

public sealed class EventManagerTests
{
    [Fact]
    public void A_broadcast_calls_exactly_the_handlers_that_it_began_with_each_once()
    {
        using var game = new BareGame();
        List<string> calls = [];
        void Late() => calls.Add("late");
        void Second() => calls.Add("second");
        void First()
        {
            calls.Add("first");
            EventManager.RemoveHandler(EVENT.RANK, First);
            EventManager.RemoveHandler(EVENT.RANK, Second);
            EventManager.AddHandler(EVENT.RANK, Late);
        }

        // Second is added twice but runs once. The first broadcast calls First and Second,
        // although First removes both while it runs. The second calls only Late, and after
        // ClearTable the third calls nobody.
        foreach (var handler in new[] { First, Second, Second })
            EventManager.AddHandler(EVENT.RANK, handler);
        EventManager.Broadcast(EVENT.RANK);
        EventManager.Broadcast(EVENT.RANK);
        EventManager.ClearTable();
        EventManager.Broadcast(EVENT.RANK);

        Assert.Equal(["first", "second", "late"], calls);
    }
}
