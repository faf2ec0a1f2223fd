/*
 * Keeps a fixed set of columns going round as an endless course. Init lines them up and stocks
 * them, SetMove starts or stops them, and each Step moves them on and sends those past the left
 * edge to the back. Draw asks each box for its x at clock.Blend instead of using its Position, and
 * TakeCoin changes the same boxes that Draw shows.
 */
using static Mirovale.Game.FlappyRules;

namespace Mirovale.Game;

/// <summary>Moves and draws the columns. One that has left the view joins the far end with a new gap.</summary>
public sealed class BoxGenerator(FixedStep clock) : Node
{
    // Enough for a window five times as wide as it is high.
    private const int COLUMNS = 12;
    /// <summary>
    /// Position.X is the middle of a column, so a test against the bare edge would take it away
    /// with its right half still in view.
    /// </summary>
    private const float RESET_MARGIN = 2;
    private const float COIN_TURN_SPEED = 1.6f;

    private static readonly Sprite CRATE = Art.Get("flappy/crate");
    private static readonly Sprite COIN = Art.Get("flappy/coin");

    private readonly Box[] boxes = [.. Enumerable.Range(0, COLUMNS).Select(_ => new Box())];

    public ReadOnlySpan<Box> Boxes => boxes;

    public void Init(float startX)
    {
        foreach (var (index, box) in boxes.Index())
        {
            box.Place(new Vector2(startX + (index * COLUMN_SPACING), 0));
            box.Restock();
        }

        Redraw();
    }

    public void SetMove(bool move)
    {
        foreach (var box in boxes)
            box.Velocity = new Vector2(move ? -SPEED : 0, 0);
    }

    public void Step()
    {
        // Worked out anew from Size at each step, so the limit follows a window that changes its
        // shape.
        var resetX = new FlappyCamera(Size).Left - RESET_MARGIN;
        foreach (var box in boxes)
        {
            box.Step();
            if (box.Position.X > resetX)
                continue;
            // A shift by the length of the whole row keeps the spacing even, however far the
            // column had overshot the limit. The first of the 12 lands one spacing behind the
            // last.
            box.Shift(new Vector2(COLUMNS * COLUMN_SPACING, 0));
            box.Restock();
        }

        Redraw();
    }

    /// <summary>Takes the coin that a ball touches, if there is one.</summary>
    public bool TakeCoin(Ball ball)
    {
        foreach (var box in boxes)
        {
            if (!box.HasCoin || !ball.Touches(box.Coin, COIN_RADIUS))
                continue;
            // Cleared at once, so the same coin can't be taken again at the next call. A call
            // takes one coin at most.
            box.HasCoin = false;
            return true;
        }

        return false;
    }

    protected override void Draw(Painter painter)
    {
        var camera = new FlappyCamera(Size);
        foreach (var box in boxes)
        {
            // Upper and Lower carry the x of the last step, so DrawStack gets the blended one and
            // uses only their top and bottom.
            var x = box.At(clock.Blend).X;
            DrawStack(painter, camera, x, box.Upper);
            DrawStack(painter, camera, x, box.Lower);
            if (box.HasCoin)
                DrawCoin(painter, camera, box.Coin with { X = x });
        }
    }

    private static void DrawStack(Painter painter, FlappyCamera camera, float x, SKRect stack)
    {
        // Rounded up to a whole pixel, so that no sky shows between two blocks.
        var side = MathF.Ceiling(BLOCK * camera.Zoom * painter.PixelScale) / painter.PixelScale;
        // Stopping half a block early absorbs rounding in the repeated sum: a stack of three
        // blocks gets crates at 0, 1 and 2, and a sum just short of 3 adds no fourth.
        for (var top = stack.Top; top < stack.Bottom - (BLOCK / 2); top += BLOCK)
        {
            var corner = camera.ToView(new Vector2(x - (BLOCK / 2), top));
            CRATE.Draw(painter, SKRect.Create(corner.X, corner.Y, side, side), SKColors.White);
        }
    }

    private static void DrawCoin(Painter painter, FlappyCamera camera, Vector2 at)
    {
        var (middle, half) = (camera.ToView(at), camera.SizeOf(COIN) / 2);
        painter.Canvas.Save();
        painter.Canvas.Translate(middle.X, middle.Y);
        // The width follows the coin's own x, between 0.35 and full, so it seems to turn as the
        // columns move and needs no timer. It comes round again about every 1.96 units.
        painter.Canvas.Scale(float.Lerp(0.35f, 1, MathF.Abs(MathF.Cos(at.X * COIN_TURN_SPEED))), 1);
        COIN.Draw(painter, new SKRect(-half.X, -half.Y, half.X, half.Y), SKColors.White);
        painter.Canvas.Restore();
    }
}
