namespace Mirovale.Game;

/// <summary>An endless layer of the landscape: a row of tiles, where one that has scrolled out joins the far end.</summary>
/// <param name="spacingX">World units from one tile to the next.</param>
public abstract class Paralax(float spacingX) : Node
{
    private readonly List<Tile> tiles = [];
    private float speed;
    private float diff;
    private bool moving;

    public void Init(float unitsPerSecond)
    {
        (speed, diff, moving) = (unitsPerSecond, 0, false);
        Redraw();
    }

    public void SetMove(bool move) => moving = move;

    public void Scroll(float seconds)
    {
        if (!moving)
            return;

        diff += seconds * speed;
        if (diff > spacingX)
        {
            diff -= spacingX;
            tiles.RemoveAt(0);
            tiles.Add(NextTile());
        }

        Redraw();
    }

    protected abstract Tile NextTile();

    protected override void OnResized()
    {
        while ((tiles.Count - 2) * spacingX < new FlappyCamera(Size).Width)
            tiles.Add(NextTile());
    }

    protected override void Draw(Painter painter)
    {
        // Tiles a whole number of pixels apart meet without a seam at every window size.
        var camera = new FlappyCamera(Size);
        var pitch = painter.Snap(spacingX * camera.Zoom);
        var left = painter.Snap(-diff / spacingX * pitch);
        foreach (var (sprite, bottom) in tiles)
        {
            var size = camera.SizeOf(sprite);
            var (width, height) = (painter.Snap(size.X), painter.Snap(size.Y));
            var top = painter.Snap(camera.ToView(new Vector2(0, bottom)).Y) - height;
            sprite.Draw(painter, SKRect.Create(left, top, width, height), SKColors.White);
            left += pitch;
        }
    }

    /// <summary>A picture, and the world y that it stands on.</summary>
    protected readonly record struct Tile(Sprite Sprite, float Bottom);
}
