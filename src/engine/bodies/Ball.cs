namespace Mirovale.Engine;

/// <summary>A round body, which touches circles and bounces off boxes.</summary>
/// <param name="bounce">The share of its speed that it keeps in a bounce.</param>
public sealed class Ball(float radius, float bounce) : Body
{
    public bool Touches(Vector2 centre, float otherRadius) => Vector2.Distance(Position, centre) < radius + otherRadius;

    /// <summary>Pushes the ball back out of a box that it has run into. False when the two don't touch.</summary>
    public bool BounceOff(SKRect box)
    {
        var away = Position - Vector2.Clamp(Position, new Vector2(box.Left, box.Top), new Vector2(box.Right, box.Bottom));
        var distance = away.Length();
        if (distance >= radius)
            return false;

        var normal = distance > 0 ? away / distance : -Vector2.UnitY;
        Position += normal * (radius - distance);
        Velocity -= normal * Math.Min(0, Vector2.Dot(Velocity, normal)) * (1 + bounce);
        return true;
    }
}
