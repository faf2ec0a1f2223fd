namespace Mirovale.Engine;

/// <summary>A point that moves in fixed steps and falls. Y points down.</summary>
public class Body
{
    private Vector2 previous;

    public Vector2 Position { get; protected set; }

    public Vector2 Velocity { get; set; }

    public float Gravity { get; set; }

    /// <summary>Puts the body somewhere else, without it being drawn on the way there.</summary>
    public void Place(Vector2 position) => previous = Position = position;

    /// <summary>Moves the body and its last step alike, so that it goes on smoothly in its new place.</summary>
    public void Shift(Vector2 distance) => (previous, Position) = (previous + distance, Position + distance);

    public void Step()
    {
        var gained = new Vector2(0, Gravity * FixedStep.SECONDS);
        previous = Position;
        Position += (Velocity + (gained / 2)) * FixedStep.SECONDS;
        Velocity += gained;
    }

    /// <summary>Where to draw the body, given the <see cref="FixedStep.Blend"/>.</summary>
    public Vector2 At(float blend) => Vector2.Lerp(previous, Position, blend);
}
