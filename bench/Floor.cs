namespace Mirovale.Bench;

/// <summary>
/// The least that a screen of cards can cost: a bare Skia loop over a baked background and 25 cells, each a baked frame, a
/// picture and two texts. Everything is scaled and shaped beforehand, and copied to whole pixels.
/// </summary>
internal sealed class Floor
{
    private const int SIDE = 5;
    private static readonly SKSizeI CELL = new(236, 134);
    private static readonly SKSizeI PITCH = new(Display.SIZE.Width / SIDE, Display.SIZE.Height / SIDE);

    private readonly SKCanvas canvas;
    private readonly SKPaint ink = new() { IsAntialias = true, Color = Theme.Ink };
    private readonly SKImage background = Bake(Theme.Backdrop, Display.SIZE);
    private readonly Cell[] cells;

    /// <summary>Takes its pictures from the game that is running.</summary>
    public Floor(Display display)
    {
        canvas = display.Canvas;
        using var font = new SKFont(SKTypeface.Default, 15) { Hinting = SKFontHinting.None };
        var frames = Enum.GetValues<RarityType>()
            .ToDictionary(rarity => rarity, rarity => Bake(ResourcesManager.GetRaritySprite(rarity), CELL));
        cells = [.. RichPlayer.Skins(SIDE * SIDE).Select(item =>
        {
            var face = CardFace.Of(item, showSpecial: true);
            var box = SKRect.Create(CELL.Width, CELL.Height - ResourcesManager.CARD_BAND).AspectFit(face.Picture!.Size);
            return new Cell(
                frames[face.Rarity],
                Bake(face.Picture, box.Size.ToSizeI()),
                SKTextBlob.Create(face.Name.Split('\n')[^1], font)!,
                SKTextBlob.Create(Util.GetFormattedMoney(item.SaleValue), font)!);
        })];
    }

    /// <summary>Draws one frame, and gives its time.</summary>
    public double Frame() => Timing.Of(() =>
    {
        canvas.DrawImage(background, 0, 0, SKSamplingOptions.Default);
        for (var i = 0; i < cells.Length; i++)
        {
            var (frame, picture, name, price) = cells[i];
            var (x, y) = (i % SIDE * PITCH.Width, i / SIDE * PITCH.Height);
            canvas.DrawImage(frame, x, y, SKSamplingOptions.Default);
            canvas.DrawImage(picture, x + ((CELL.Width - picture.Width) / 2), y, SKSamplingOptions.Default);
            canvas.DrawText(name, x + 12, y + CELL.Height - 28, ink);
            canvas.DrawText(price, x + 12, y + CELL.Height - 10, ink);
        }
    });

    private static SKImage Bake(Sprite sprite, SKSizeI size)
    {
        var alpha = sprite.IsOpaque ? SKAlphaType.Opaque : SKAlphaType.Premul;
        using var surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height, SKImageInfo.PlatformColorType, alpha));
        sprite.Paint(surface.Canvas, size);
        return surface.Snapshot();
    }

    private sealed record Cell(SKImage Frame, SKImage Picture, SKTextBlob Name, SKTextBlob Price);
}
