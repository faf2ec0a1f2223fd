/*
 * Drives a stage through posted pointer, wheel and key events and checks which buttons answer, how
 * a grid scrolls and how a text field edits. A test shows nodes on the rig, sends events, lets
 * time pass with Play where holds or glides matter, and then reads the names gathered in clicks.
 * NewButton hooks each button to that list, and the name is read at the moment of the click, so a
 * renamed button or a reused grid cell records what it stands for then.
 */
using System.Numerics;
using SkiaSharp;

namespace Mirovale.Tests;

public sealed class InputTests : IDisposable
{
    private readonly EngineRig rig = new();
    private readonly List<string?> clicks = [];

    public void Dispose() => rig.Dispose();

    [Fact]
    public void A_click_reaches_only_the_topmost_enabled_button_that_it_began_and_ended_on()
    {
        // Given no size, this button also lies under points far outside the other one, so it shows
        // what falls through.
        rig.Show(NewButton("below"));
        var above = rig.Show(NewButton("above").Sized(100).AtLeft().AtTop());

        rig.Tap(50, 50);
        rig.Send(new PointerPressed(new Vector2(50, 50)), new PointerReleased(new Vector2(500, 50)));
        // A button that is not interactable still swallows the tap, so nothing is recorded. With
        // InputEnabled off, the tap goes through to "below".
        above.Interactable = false;
        rig.Tap(50, 50);
        above.InputEnabled = false;
        rig.Tap(50, 50);

        Assert.Equal(["above", "below"], clicks);
    }

    [Fact]
    public void A_button_whose_meaning_changed_under_the_pointer_takes_no_click_for_a_moment()
    {
        var button = NewButton("place");
        // Runs after the handler from NewButton, so the first click is recorded as "place" before
        // the name changes.
        button.Clicked += () =>
        {
            button.Name = "reset";
            button.HoldClicks();
        };
        rig.Show(new Row(gap: 0) { button.Sized(100), NewButton("other").Sized(100) }.AtLeft().AtTop());

        // Each click that the hold lets pass lengthens it: a burst of clicks does one thing, and a click after a rest the next.
        rig.Tap(50, 50);
        for (var burst = 0; burst < 5; burst++)
        {
            rig.Play(InputRouter.DOUBLE_CLICK_SECONDS / 2);
            rig.Tap(50, 50);
        }
        rig.Play(InputRouter.DOUBLE_CLICK_SECONDS * 1.1f);
        rig.Tap(50, 50);
        rig.Play(InputRouter.DOUBLE_CLICK_SECONDS);

        // Away from the pointer, a change holds nothing back.
        rig.Tap(150, 50);
        // The pointer was last at x = 150, over "other", so this hold has no effect and the tap
        // right after it counts.
        button.HoldClicks();
        rig.Tap(50, 50);

        Assert.Equal(["place", "reset", "other", "reset"], clicks);
    }

    [Theory]
    [InlineData("nothing", true)]
    [InlineData("comes back", false)]
    [InlineData("changes meaning", false)]
    [InlineData("lights up", false)]
    [InlineData("goes off and comes back", false)]
    public void A_held_press_clicks_only_if_it_began_on_the_button_as_it_is_when_released(string change, bool meant)
    {
        // Only "comes back" starts out disabled, and only "lights up" starts out dimmed.
        var button = rig.Show(NewButton("roll").Sized(100).AtLeft().AtTop());
        (button.Interactable, button.IsDimmed) = (change != "comes back", change == "lights up");

        rig.Send(new PointerPressed(new Vector2(50, 50)));
        rig.Play(InputRouter.DOUBLE_CLICK_SECONDS);
        switch (change)
        {
            case "comes back":
                button.Interactable = true;
                break;
            case "changes meaning":
                button.HoldClicks();
                break;
            case "lights up":
                button.IsDimmed = false;
                break;
            // Ends in the same state as it began, yet the press is void because the button was off
            // in between.
            case "goes off and comes back":
                button.Interactable = false;
                rig.Play(InputRouter.DOUBLE_CLICK_SECONDS);
                button.Interactable = true;
                break;
        }

        // Held on far beyond any hold, so that only where the press began decides.
        rig.Play(InputRouter.DOUBLE_CLICK_SECONDS * 4);
        rig.Send(new PointerReleased(new Vector2(50, 50)));
        Assert.Equal(meant ? ["roll"] : [], clicks);

        // The next press, begun on the button as it now is, clicks.
        rig.Tap(50, 50);
        Assert.Equal(meant ? ["roll", "roll"] : ["roll"], clicks);
    }

    [Fact]
    public void A_click_that_closes_what_it_landed_on_keeps_the_rest_of_its_double_click_from_what_lies_beneath()
    {
        rig.Show(NewButton("beneath"));
        var overlay = rig.Show(NewButton("close").Sized(100).AtLeft().AtTop());
        overlay.Clicked += () => overlay.Visible = false;

        rig.Tap(50, 50);
        // Close to the first tap and at once after it, so it is swallowed. The tap at (300, 300)
        // comes just as soon but far away, and counts.
        rig.Tap(60, 55);
        rig.Tap(300, 300);
        rig.Play(InputRouter.DOUBLE_CLICK_SECONDS);
        rig.Tap(50, 50);

        Assert.Equal(["close", "beneath", "beneath"], clicks);
    }

    [Fact]
    public void A_drag_scrolls_and_glides_on_but_is_not_a_tap()
    {
        var grid = ShowGrid(count: 1000);

        // Five moves of 20 scroll by 100. The content follows the pointer, so the release lands on
        // the cell that was pressed, and only the drag keeps it from being a click.
        rig.Send(new PointerPressed(new Vector2(50, 250)));
        for (var y = 230; y >= 150; y -= 20)
            rig.Send(new PointerMoved(new Vector2(50, y)));
        Assert.Equal(100, grid.Scroll);

        rig.Send(new PointerReleased(new Vector2(50, 150)));
        rig.Play(3);
        Assert.True(grid.Scroll > 200);
        Assert.Empty(clicks);
    }

    [Fact]
    public void A_long_list_keeps_only_the_cells_in_view_and_each_shows_its_own_entry()
    {
        var grid = ShowGrid(count: 50_000);

        // Three cells fill a row, so entry 4 is the middle of the second row, which the wheel has
        // brought to the top.
        rig.Send(new PointerMoved(new Vector2(50, 50)), new WheelTurned(new Vector2(0, -1)));
        rig.Play(1);
        rig.Tap(150, 50);
        // 50,000 entries make 16,667 rows, the last holding 49998 and 49999, so its middle cell is
        // the last entry.
        grid.Scroll = grid.MaxScroll;
        rig.Tap(150, 290);
        // With two entries left the scroll must return to the top: x = 150 hits entry 1, and x =
        // 250 hits nothing.
        grid.Reload(2);
        rig.Tap(150, 50);
        rig.Tap(250, 50);

        Assert.Equal(["4", "49999", "1"], clicks);
        // Three rows of three fill the view, and a fourth shows when the scroll lies between rows.
        Assert.InRange(grid.Descendants().OfType<Button>().Count(), 9, 12);
    }

    [Fact]
    public void A_text_field_edits_by_caret_selection_clipboard_and_input_method()
    {
        var field = rig.Show(new TextField([], []) { MaxLength = 8 }.Sized(300, 40).AtLeft().AtTop());
        rig.Tap(10, 10);

        // The caret goes before "c", and one Backspace removes the whole emoji, though it is two
        // chars in a C# string.
        rig.Send(new TextEntered("ab😀c"), new KeyPressed(Key.Left), new KeyPressed(Key.Backspace));
        Assert.Equal("abc", field.Text);

        // Cuts "ab" from before the caret, leaving "c", so pasting at the end gives "cab".
        rig.Send(new KeyPressed(Key.Home, Shift: true), new KeyPressed(Key.Cut));
        rig.Send(new KeyPressed(Key.End), new KeyPressed(Key.Paste));
        Assert.Equal("cab", field.Text);

        rig.Send(new TextComposed("ni"));
        Assert.Equal(("cab", "cabni"), (field.Text, field.Label.Text));

        // The entered text replaces the composed "ni". The line break is dropped, and "cab你"
        // leaves room for four of the digits within MaxLength. Back then only leaves the field and
        // is not passed on as BackPressed.
        rig.Send(new TextEntered("你\n123456789"), new KeyPressed(Key.Back));
        Assert.Equal("cab你1234", field.Text);
        Assert.False(field.IsFocused || rig.Stage.Input.BackPressed);
    }

    private Button NewButton(string? name)
    {
        var button = new Button { Name = name };
        button.Clicked += () => clicks.Add(button.Name);
        return button;
    }

    private RecyclingGrid<Button> ShowGrid(int count)
    {
        // Cells are made without a name and get their entry's index when they are bound to it.
        var grid = new RecyclingGrid<Button>(
            new SKSize(100, 100), 0, () => NewButton(null), (cell, index) => cell.Name = $"{index}");
        grid.Reload(count);
        return rig.Show(grid.Sized(300).AtLeft().AtTop());
    }
}
