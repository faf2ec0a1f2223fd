/*
 * Turns an avatar into a list of named images with tints, and paints them in order into a disc.
 * The constructor takes what it needs from the AvatarData, so later edits do not reach the sprite
 * and call for a new one. Equality and the hash rest on the background and the layers, so anything
 * new that Paint depends on must go into them too.
 */
namespace Mirovale.Game;

/// <summary>An avatar's layers as one round picture. Avatars that look alike are equal, and so are baked once.</summary>
public sealed class AvatarSprite : Sprite
{
    private readonly SKColor background;
    private readonly List<(string Name, SKColor Tint)> layers;
    private readonly int hash;

    public AvatarSprite(AvatarData avatar, SKColor background)
    {
        this.background = background;
        // Painted from first to last, each layer over the ones before it. The lips layer is a
        // beard on a man, which is why its colour then comes from COLOR_HAIR.
        layers =
        [
            ($"torso-{avatar.IdxTorso}", AvatarData.COLOR_TORSO[avatar.IdxColorTorso]),
            (avatar.IsFemale ? "head-1" : "head-0", AvatarData.COLOR_SKINS[avatar.IdxColorSkin]),
            ("eyes", SKColors.White),
            ($"hair-{avatar.IdxHair}", AvatarData.COLOR_HAIR[avatar.IdxColorHair]),
            ($"lips-{avatar.IdxLips}", (avatar.IsFemale ? AvatarData.COLOR_LIPS : AvatarData.COLOR_HAIR)[avatar.IdxColorLips]),
        ];
        // A negative index means no glasses and adds no layer. White leaves the picture's own
        // colours alone.
        if (avatar.IdxGlasses >= 0)
            layers.Add(($"glasses-{avatar.IdxGlasses}", SKColors.White));
        // Worked out once, which holds only as long as the layers stay unchanged after this.
        hash = layers.Aggregate(background.GetHashCode(), HashCode.Combine);
    }

    public override SKSize Size => new(128, 128);

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        // Cut out as a whole at the end: clipping layer by layer would let the ground shine through along the rim.
        canvas.SaveLayer();
        canvas.DrawColor(background);
        Theme.PaintGlow(canvas, new SKRect(-0.3f * size.Width, 0.25f * size.Height, 1.3f * size.Width, 2 * size.Height),
            Theme.Steel.Fade(0.45f));
        foreach (var (name, tint) in layers)
        {
            // Modulate multiplies each channel by the tint's: 128 under a tint of 200 becomes 128
            // * 200 / 255, about 100.
            using var filter = SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);
            using var tinted = new SKPaint { ColorFilter = filter };
            // The tint is applied when Restore merges this layer, so it covers the whole image
            // however that image paints itself.
            canvas.SaveLayer(tinted);
            Art.Get("avatar/" + name).Paint(canvas, size);
            canvas.Restore();
        }

        using var disc = new SKRoundRect(SKRect.Create(size), size.Width / 2, size.Height / 2);
        // Difference leaves only the area outside the disc open to drawing, and DstOut with opaque
        // black erases what is there. The last Restore merges the round result and drops the clip.
        canvas.ClipRoundRect(disc, SKClipOperation.Difference, antialias: true);
        canvas.DrawColor(SKColors.Black, SKBlendMode.DstOut);
        canvas.Restore();
    }

    public override bool Equals(object? obj) => ReferenceEquals(this, obj)
        || (obj is AvatarSprite other && background == other.background && layers.SequenceEqual(other.layers));

    public override int GetHashCode() => hash;
}
