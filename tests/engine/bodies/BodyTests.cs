/*
 * Checks the fixed-step clock, the flight of a body and a ball's bounce against values worked out
 * by hand.
 */
using System.Numerics;
using SkiaSharp;

namespace Mirovale.Tests;

public sealed class BodyTests
{
    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void A_thrown_body_is_drawn_on_the_same_arc_at_every_frame_rate(int frameRate)
    {
        var clock = new FixedStep();
        var body = new Body { Velocity = new Vector2(3, -6), Gravity = 18 };
        for (var frame = 1; frame <= frameRate; frame++)
        {
            for (var steps = clock.Advance(1f / frameRate); steps > 0; steps--)
                body.Step();

            // The blended picture runs one step behind the clock, hence the subtraction, held at 0
            // for the start. The 9 is half the gravity of 18.
            var t = Math.Max(0, ((float)frame / frameRate) - FixedStep.SECONDS);
            Assert.InRange(Vector2.Distance(new Vector2(3 * t, (9 * t * t) - (6 * t)), body.At(clock.Blend)), 0, 0.001f);
        }
    }

    [Fact]
    public void A_stalled_frame_moves_the_world_only_a_little() =>
        Assert.InRange(new FixedStep().Advance(5) * FixedStep.SECONDS, 0.05f, 0.11f);

    [Fact]
    public void A_ball_clears_a_corner_that_a_square_would_hit_and_bounces_off_a_side()
    {
        var box = new SKRect(0, 0, 10, 10);
        var ball = new Ball(radius: 1, bounce: 0.5f) { Velocity = new Vector2(2, 4) };
        // The corner is about 1.13 away, beyond the radius of 1, though a square of that
        // half-width would overlap.
        ball.Place(new Vector2(-0.8f, -0.8f));
        Assert.False(ball.BounceOff(box));

        // Half a unit deep, so it is pushed out to y = -1, and the speed of 4 comes back as -2.
        ball.Place(new Vector2(5, -0.5f));
        Assert.True(ball.BounceOff(box));
        Assert.Equal((new Vector2(5, -1), new Vector2(2, -2)), (ball.Position, ball.Velocity));
    }
}
