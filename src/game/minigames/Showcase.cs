namespace Mirovale.Game;

/// <summary>A large button made of a painted scene and a figure, which leans towards the pointer.</summary>
public class Showcase : Button
{
    private const float HOVER_SCALE = 1.06f;
    private const float HOVER_SECONDS = 0.15f;

    // The hover scales this and not the figure, whose own tweens are left to its holder.
    private readonly Node stand;

    public Showcase(Sprite scenery, Action onClick) : base(onClick)
    {
        ShowsFeedback = false;
        Background = Covering(scenery);
        Add(stand = new Node { Figure }.Anchored(0.16f, 0.12f, 0.84f, 0.88f));
    }

    public Image Figure { get; } = [];

    protected override void OnHover(bool inside)
    {
        base.OnHover(inside);
        stand.KillTweens();
        stand.ScaleTo(inside && Interactable ? HOVER_SCALE : 1, HOVER_SECONDS);
    }

    /// <summary>The middle of a square drawing, cut to fill a rounded box of any shape.</summary>
    private static Sprite Covering(Sprite square) => Sprite.Drawn((canvas, size) =>
    {
        var side = Math.Max(size.Width, size.Height);
        using var outline = new SKRoundRect(SKRect.Create(size), Theme.Radius);
        canvas.ClipRoundRect(outline, antialias: true);
        canvas.Translate((size.Width - side) / 2, (size.Height - side) / 2);
        square.Paint(canvas, new SKSize(side, side));
    });
}
