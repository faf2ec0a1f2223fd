/*
 * Turns chance into input for the game: clicks, drags, scrolling, typing, waiting and the back
 * key. Move draws one of these moves from a weighted table, and the move picks its target through
 * curiosity or dice, notes it and hands it to game. The note goes before the input, so that a
 * fault thrown on the way finds its cause already in the report. Since dice comes from the seed,
 * adding or reordering a draw changes the play that a seed gives.
 */
namespace Mirovale.Harness;

// The moves with the mouse and the keyboard.
public sealed partial class RandomPlayer
{
    /// <summary>
    /// GIFT_CODE stands twice among the 24 texts, so Pick takes it in one case of twelve.
    /// Administer writes the promo code under the same constant.
    /// </summary>
    private static readonly string[] TEXTS =
    [
        "", " ", "Ada", GIFT_CODE, GIFT_CODE, "0", "7", "-1", "250", "0.5", "1e9", "99999999999999999999",
        "<b>bold", "</color><link=id1>", "{0} {1} {", "}%s\\n", "\"'; --", "../..", "a\tb\r\nc\0",
        "😀👨‍👩‍👧", "e\u0301\u0301", "Привет 你好 مرحبا", new('W', 5000), string.Concat(Enumerable.Repeat("🎲 ", 300)),
    ];

    private void Click() => ClickControl(times: 1);

    private void DoubleClick()
    {
        var inOneFrame = Chance(0.5);
        ClickControl(inOneFrame ? 2 : 1);
        if (inOneFrame)
            return;

        game.Play(dice.NextDouble() * 0.2);
        Note("click again");
        // The second click goes to where the pointer is, without a new Aim, so it hits whatever
        // has come there in the up to 0.2 seconds since the first.
        game.ClickAt(game.Stage.Input.Pointer);
    }

    private void ClickSeveralAtOnce()
    {
        var controls = Controls.InReach(game.Stage);
        for (var clicks = dice.Next(2, 5); clicks > 0 && controls.Count > 0; clicks--)
        {
            var point = Aim(Pick(controls), "in one frame, click");
            game.Stage.Input.Post(new PointerPressed(point));
            game.Stage.Input.Post(new PointerReleased(point));
        }

        if (Chance(0.2) && Places.IsNested(game.Stage))
            PressBack();
        else
            game.Frame();
    }

    /// <summary>Clicks one kind of control again and again, as one does to fill a contract or to raise a bet.</summary>
    private void ClickAlong()
    {
        if (curiosity.Choose(Controls.InReach(game.Stage)) is { } first && Controls.KindOf(first) is var kind)
            ClickAlong(control => Controls.KindOf(control) == kind);
    }

    private void ClickAlong(Predicate<Node> isWanted)
    {
        const int CLICKS = 14;

        // The controls are listed anew for each click, since the last one may have removed some.
        // With three alike, the clicks go to 0, 1, 2, 0 and so on; with none left the loop ends
        // early.
        for (var click = 0; click < CLICKS && Controls.InReach(game.Stage).FindAll(isWanted) is [_, ..] alike; click++)
            game.ClickAt(Aim(alike[click % alike.Count], "click along"));
    }

    private void ClickAnywhere()
    {
        var point = AnyPoint();
        Note($"click at {point}");
        game.ClickAt(point);
    }

    /// <summary>Keeps the button down while something else happens.</summary>
    private void HoldDown()
    {
        if (curiosity.Choose(Controls.InReach(game.Stage)) is not { } control)
            return;

        var point = Aim(control, "hold");
        game.Send(new PointerPressed(point));
        Pick<Action>([Wait, Back, Scroll])();
        Note("let go");
        // Released at the point of the press, even if Scroll has moved the pointer since.
        game.Send(new PointerReleased(point));
    }

    private void Scroll()
    {
        var (point, notches) = (AnyPoint(), Pick([-200, -5, -1, -0.2f, 1, 5, 200]));
        Note($"scroll {notches} at {point}");
        game.Send(new PointerMoved(point), new WheelTurned(new Vector2(0, notches)));
    }

    private void Drag()
    {
        // The end may lie outside the window.
        var (from, to, frames) = (AnyPoint(), (AnyPoint() * 1.2f) - new Vector2(100), dice.Next(1, 6));
        Note($"drag from {from} to {to}");
        game.Send(new PointerPressed(from));
        // A float counter keeps frame / frames from being an integer division: four frames give
        // 0.25, 0.5, 0.75 and 1, the last being the end itself.
        for (var frame = 1f; frame <= frames; frame++)
            game.Send(new PointerMoved(Vector2.Lerp(from, to, frame / frames)));
        game.Send(new PointerReleased(to));
    }

    private void Type()
    {
        var text = Pick(TEXTS);
        Note($"type \"{Uri.EscapeDataString(text[..Math.Min(text.Length, 21)])}\"");
        if (Chance(0.6))
            game.Send(new KeyPressed(Key.SelectAll));
        game.Send(Chance(0.1) ? new TextComposed(text) : new TextEntered(text));
        while (Chance(0.4) && game.Stage.Input.Focused != null)
        {
            var key = new KeyPressed(Pick(Enum.GetValues<Key>()), Shift: Chance(0.3));
            Note($"{key}");
            game.Send(key);
        }

        if (Chance(0.5))
            Click();
    }

    private void Back()
    {
        // On a main screen the key quits, which has a move of its own.
        if (Places.IsNested(game.Stage))
            PressBack();
    }

    private void PressBack()
    {
        Note("back");
        game.Back();
    }

    private void Wait() => WaitFor(Pick([0.1, 0.3, 0.5, 1, 2, 6]));

    private void WaitFor(double seconds)
    {
        Note($"wait {seconds} s");
        game.Play(seconds);
    }

    /// <summary>
    /// With nothing in reach a frame is still played, or the frame count that ends Play would stand
    /// still.
    /// </summary>
    private void ClickControl(int times)
    {
        if (curiosity.Choose(Controls.InReach(game.Stage)) is { } control)
            game.ClickAt(Aim(control, times == 1 ? "click" : "double-click"), times);
        else
            game.Frame();
    }

    private Vector2 Aim(Node control, string action)
    {
        // Revealed before the point is measured, because scrolling moves the control.
        foreach (var view in control.Ancestors().OfType<ScrollView>())
            view.Reveal(control);
        var point = Controls.MiddleOf(control);
        Note($"{action} {Controls.KindOf(control)} at {point}");
        return point;
    }

    private Vector2 AnyPoint() => Vector2.Round(new Vector2(dice.NextSingle(), dice.NextSingle()) * game.Stage.Viewport.Size);
}
