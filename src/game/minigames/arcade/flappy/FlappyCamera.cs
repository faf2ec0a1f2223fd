namespace Mirovale.Game;

/// <summary>Maps the flight's world onto a box: its whole height shows, with the bird a quarter of the way in.</summary>
public readonly record struct FlappyCamera(Vector2 Size)
{
    /// <summary>The drawings of the flight are made at this scale.</summary>
    private const float ART_PER_UNIT = 100;

    /// <summary>Canvas units per world unit.</summary>
    public float Zoom => Size.Y / FlappyRules.CAMERA_HEIGHT;

    public float Width => Size.X / Zoom;

    public float Left => -Width / 4;

    public Vector2 ToView(Vector2 world) => (world - new Vector2(Left, FlappyRules.TOP)) * Zoom;

    public Vector2 SizeOf(Sprite sprite) => new Vector2(sprite.Size.Width, sprite.Size.Height) * Zoom / ART_PER_UNIT;
}
