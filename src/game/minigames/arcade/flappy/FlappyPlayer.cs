/*
 * Moves the bird's body in fixed steps and draws it between them. The body stays in world units
 * and is changed by Init, OnTouch and Step; Follow only reads it to set the node's size, offset
 * and tilt. The first contact sets IsColision, which the controller reads after each step, and
 * from then on the tilt belongs to the crash animation until Init clears it.
 */
using static Mirovale.Game.FlappyRules;

namespace Mirovale.Game;

/// <summary>The chicken: its body in the world, and its picture with a beating wing.</summary>
public sealed class FlappyPlayer : Node
{
    private const float BOUNCE = 0.35f;
    private const float DEGREES_PER_SPEED = 3;
    private const float UPSIDE_DOWN = 180;
    private const float WING_DOWN = -40;
    private const float WING_UP = 38;

    /// <summary>
    /// The columns come to the bird, which has no sideways speed of its own before a crash, so one
    /// camera height to either side is ample.
    /// </summary>
    private static readonly SKRect FLOOR = new(-CAMERA_HEIGHT, GROUND, CAMERA_HEIGHT, GROUND + 1);
    private static readonly SKRect CEILING = new(-CAMERA_HEIGHT, TOP - 1, CAMERA_HEIGHT, TOP);

    private readonly Image chicken = new();
    private readonly Image wing = Theme.Picture("flappy/wing").With(image => image.Pivot = new Vector2(0.48f, 0.58f));
    private readonly Particles feathers =
        new() { Sprite = Art.Get("flappy/feather"), SparkSize = 28, Gravity = 260, Lifetime = 1.2f };

    public Ball Body { get; } = new(BIRD_RADIUS, BOUNCE);

    public bool IsColision { get; private set; }

    public void Init()
    {
        Body.Place(Vector2.Zero);
        (Body.Velocity, Body.Gravity, IsColision) = (Vector2.Zero, 0, false);
        // A half-finished crash turn would otherwise go on rotating the fresh bird.
        chicken.KillTweens();
        (chicken.Sprite, chicken.Rotation) = (Art.Get("flappy/chicken"), 0);
        BeatWing();
    }

    public void OnTouch()
    {
        // Replaces the speed instead of adding to it, so each tap gives the same lift however fast
        // the bird falls: 6 against a gravity of 18 rises about 1 unit in a third of a second.
        Body.Velocity = new Vector2(0, -FLAP_SPEED);
        BeatWing();
    }

    public void Step(ReadOnlySpan<Box> boxes)
    {
        Body.Step();
        // The single | evaluates both sides, so every contact bounces the body; || would skip the
        // rest after the first hit.
        var hit = Body.BounceOff(FLOOR) | Body.BounceOff(CEILING);
        foreach (var box in boxes)
            hit |= Body.BounceOff(box.Lower) | Body.BounceOff(box.Upper);
        // Later bounces still move the body, but only the first one plays the crash.
        if (hit && !IsColision)
            Crash();
    }

    /// <summary>Brings the picture to where the body is between two steps.</summary>
    public void Follow(FlappyCamera camera, float blend)
    {
        // Measured on the wing, whose sprite stays the same when the chicken takes its dazed
        // picture.
        var size = camera.SizeOf(wing.Sprite!);
        (Width, Height) = (size.X, size.Y);
        Offset = camera.ToView(Body.At(blend)) - (size / 2);
        // A fresh flap, at speed -6, tilts the bird by -18 degrees. After a crash this would
        // overwrite the turn onto its back in every frame.
        if (!IsColision)
            chicken.Rotation = Body.Velocity.Y * DEGREES_PER_SPEED;
    }

    protected override Node Build() => [chicken.Holding(wing), feathers];

    private void BeatWing()
    {
        wing.KillTweens();
        wing.Rotation = WING_DOWN;
        wing.RotateTo(WING_UP, 0.18f).Eased(Ease.InOutSine).Looped();
    }

    private void Crash()
    {
        IsColision = true;
        feathers.Burst(16);
        wing.KillTweens();
        chicken.Sprite = Art.Get("flappy/chicken-dazed");
        chicken.RotateTo(UPSIDE_DOWN, 0.2f);
    }
}
