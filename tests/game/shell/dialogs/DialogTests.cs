/*
 * Checks the queue of dialogs and the moments at which they take input. Ask puts an info dialog in
 * the queue and adds its message to the shared list when it closes, so that list gives both the
 * order and the number of closings.
 */
namespace Mirovale.Tests;

public sealed class DialogTests : IDisposable
{
    private readonly TestGame game = new TestGame().Start();
    private readonly List<string> closed = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void Dialogs_show_one_at_a_time_in_the_order_they_were_asked_for()
    {
        var hides = 0;
        EventManager.AddHandler(EVENT.DIALOG_CLOSE, () => hides++);
        Ask("first");
        Ask("second");

        game.WaitForDialog<InfoDialog>();
        game.Click("ok");
        // Asked while the first dialog gives way to the second, it must queue behind the second.
        Ask("during the slide");
        game.WaitForDialog<InfoDialog>();
        game.Back();
        game.WaitForDialog<InfoDialog>();
        game.Click("close");
        game.PlayUntil(() => hides == 3);
        // The third close has just been announced and the queue is empty, so this request must
        // bring the dialogs back from their fade.
        Ask("during the fade");
        game.CloseDialogs();

        Assert.Equal(["first", "second", "during the slide", "during the fade"], closed);
        Assert.Equal(4, hides);
    }

    [Fact]
    public void A_dialog_takes_no_input_while_it_slides_and_a_double_click_counts_once()
    {
        Ask("once");
        game.Play(0.25);
        // The click throws because the button takes no input yet, and the Back after it must be
        // ignored as well.
        Assert.Throws<InvalidOperationException>(() => game.Click("ok"));
        game.Back();
        Assert.Empty(closed);

        game.WaitForDialog<InfoDialog>();
        game.Click(game.Find<Button>("ok"), times: 2);
        // A Back just after the answer must neither close the dialog twice nor reach the game as a
        // wish to quit.
        game.Back();
        game.WaitForNoDialog();

        Assert.Equal(["once"], closed);
        Assert.False(game.Stage.QuitRequested);
    }

    private void Ask(string message) => DialogManager.Instance.ShowInfo("title", message, () => closed.Add(message));
}
