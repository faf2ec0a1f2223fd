namespace Mirovale.Game;

/// <summary>Fits the 1280 by 720 canvas to the window: a wide window adds width, a squarer one adds height.</summary>
public sealed class CanvasSetterResolution
{
    private const float REFERENCE_WIDTH = 1280;
    private const float REFERENCE_HEIGHT = 720;
    private const float MATCH_HEIGHT_ABOVE = 1.8f;

    public static CanvasSetterResolution Current => Stage.Current.GetOrCreate<CanvasSetterResolution>();

    /// <summary>The margins, in canvas units, that a cut-out of the screen makes unusable.</summary>
    public float OffsetLeft { get; private set; }

    public float OffsetRight { get; private set; }

    public void Fit(int pixelWidth, int pixelHeight, int unsafeLeft, int unsafeRight)
    {
        var scale = (float)pixelWidth / pixelHeight > MATCH_HEIGHT_ABOVE
            ? pixelHeight / REFERENCE_HEIGHT
            : pixelWidth / REFERENCE_WIDTH;
        (OffsetLeft, OffsetRight) = (unsafeLeft / scale, unsafeRight / scale);
        Stage.Current.Resize(new Viewport(pixelWidth, pixelHeight, scale));
        EventManager.Broadcast(EVENT.ORIENTATION_CHANGE);
    }
}
