namespace Mirovale.Engine;

/// <summary>Cuts frames of any length into equal steps, so that bodies move alike at every frame rate.</summary>
public sealed class FixedStep
{
    public const float SECONDS = 1 / 120f;

    // A stalled frame slows the world down, rather than flying it blind into a wall.
    private const float LONGEST_FRAME = 0.1f;

    private float pending;

    /// <summary>How far the present lies between the last two steps, from 0 to 1. Drawing there hides the steps.</summary>
    public float Blend => pending / SECONDS;

    /// <summary>Lets a frame pass, and returns how many steps have become due.</summary>
    public int Advance(float frameSeconds)
    {
        pending += Math.Min(frameSeconds, LONGEST_FRAME);
        var due = (int)(pending / SECONDS);
        pending -= due * SECONDS;
        return due;
    }
}
