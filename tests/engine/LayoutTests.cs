/*
 * Checks how rows, columns and labels share out room, and when the stage draws again. Each test
 * shows nodes through the rig, whose Show runs a frame, so bounds and text sizes are settled when
 * they are read. Later changes need a frame of their own before the layout is read again.
 */
using SkiaSharp;

namespace Mirovale.Tests;

public sealed class LayoutTests : IDisposable
{
    private const string SENTENCE = "A long sentence that needs more room than a narrow box has to give";

    private readonly EngineRig rig = new();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void A_row_shares_its_spare_room_by_weight_and_gives_none_to_hidden_children()
    {
        Node rigid = new Node().Wide(100), hidden = new Node().Wide(300).Hidden();
        Node one = new Node().Grow(), three = new Node().Grow(3);
        // Padding leaves 520. Less 100 for rigid and two gaps of 10, 400 is spare, shared 1 to 3
        // as 100 and 300. The hidden child takes neither width nor gap.
        rig.Show(new Row(gap: 10) { rigid, hidden, one, three }.Sized(540, 50).Pad(10, 0).AtLeft().AtTop());

        Assert.Equal([new SKRect(10, 0, 110, 50), new(120, 0, 220, 50), new(230, 0, 530, 50)],
            [rigid.Bounds, one.Bounds, three.Bounds]);

        // Now 300 more and a third gap are taken: 520 - 400 - 30 leaves 90, and a quarter of that
        // is 22.5.
        hidden.Visible = true;
        rig.Frame();
        Assert.Equal(22.5f, one.Size.X);
    }

    [Fact]
    public void A_long_text_gives_way_instead_of_pushing_a_button_out_of_its_row()
    {
        var button = new Button().Wide(100);
        var row = rig.Show(new Row { new Label { Text = SENTENCE }, button }.Sized(300, 40));

        Assert.Equal(row.Bounds.Right, button.Bounds.Right, precision: 2);
    }

    [Theory]
    [InlineData(400, 20, false, false)]
    [InlineData(150, 20, false, true)]
    [InlineData(150, 60, true, false)]
    [InlineData(60, 20, true, true)]
    public void Text_wraps_and_shrinks_before_it_is_cut_short(float width, float height, bool wrap, bool cut) =>
        Assert.Equal(cut, rig.Show(new Label { Text = SENTENCE, Wrap = wrap }.Sized(width, height)).IsTruncated);

    [Fact]
    public void Chinese_wraps_between_characters()
    {
        // Without spaces there is no other place to break, so a height of three font sizes or more
        // shows that lines break between characters.
        var label = new Label { Text = "打开箱子收集皮肤并提升你的等级", Wrap = true };
        rig.Show(new Column { label }.Wide(100));

        Assert.InRange(label.Size.Y, 3 * label.FontSize, 4 * label.FontSize);
        Assert.False(label.IsTruncated);
    }

    [Fact]
    public void Tags_are_only_read_in_rich_text()
    {
        Label Measured(string text, bool rich) => rig.Show(new Label { Text = text, Rich = rich }.Centered());

        Assert.Equal(Measured("name", rich: false).Size, Measured("<color=#ff0000>name</color>", rich: true).Size);
        // Read as plain text, the tags are measured along with the name, which makes the label far
        // wider.
        Assert.True(Measured("<color=#ff0000>name</color>", rich: false).Size.X > 150);
    }

    [Fact]
    public void A_line_after_a_break_in_the_text_starts_at_its_first_word()
    {
        Label Measured(string text) => rig.Show(new Label { Text = text }.Centered());

        // Were the space after the break kept, the second line would be wider, and so would the
        // label.
        Assert.Equal(Measured("(Jak nowy)\n(Jak nowy)").Size, Measured("(Jak nowy)\n (Jak nowy)").Size);
    }

    [Fact]
    public void Only_a_change_that_shows_asks_for_a_new_frame()
    {
        Node shown = rig.Show(new Node()), hidden = rig.Show(new Node().Hidden());
        using var surface = SKSurface.CreateNull(1280, 720);
        // Drawing settles the first frame, so that NeedsDraw afterwards tells only of later
        // changes.
        rig.Stage.Draw(surface.Canvas);

        // The fade goes on running, but on a hidden node. Setting Alpha to the value it already
        // has must not count either.
        hidden.FadeTo(0, 1).Looped();
        shown.Alpha = 1;
        rig.Play(0.5);
        Assert.False(rig.Stage.NeedsDraw);

        shown.Alpha = 0.5f;
        Assert.True(rig.Stage.NeedsDraw);
    }

    [Fact]
    public void Baked_pixels_stay_within_their_budget()
    {
        var image = rig.Show(new Image(fit: ImageFit.Stretch));
        using var surface = SKSurface.Create(new SKImageInfo(1280, 720));
        for (var i = 0; i < 40; i++)
        {
            // At 1280 by 720 and four bytes a pixel, one picture takes about 3.5 MiB, so forty
            // would need some 140 MiB against the 64 allowed. Older ones have to go.
            image.Sprite = Sprite.Drawn((canvas, _) => canvas.Clear(SKColors.Red));
            rig.Stage.Draw(surface.Canvas);
        }

        Assert.InRange(rig.Stage.Sprites.Bytes, 1, 64 << 20);
    }
}
