/*
 * Turns the wheel to an angle chosen by the caller and reports when it rests there. Spin stores
 * the angle and callback and starts the animation, TurnTo moves the wheel and flicks the pointer
 * at sector changes, and StopNow finishes the spin, whether the animation ends or a caller cuts it
 * short. The overlay draws from the current angle, flick and Winner, which stays null while the
 * wheel spins.
 */
namespace Mirovale.Game;

/// <summary>The wheel itself: it turns under a flicking pointer, inside a ring of chasing lights.</summary>
public sealed class WheelView : Node
{
    private const float SPIN_SECONDS = 6;
    /// <summary>
    /// Three whole turns. It must stay a multiple of 360, because StopNow sets the bare stop angle
    /// and the wheel would otherwise jump.
    /// </summary>
    private const float FULL_TURNS = 1080;
    private const float FLICK_DEGREES = -24;
    private const float DEGREES_PER_CHASE = 12;

    private readonly Image imgWheel = new(WheelArt.Face);
    private readonly Particles sparks = new() { Sprite = Art.Get("icon/sparkle"), SparkSize = 26, Speed = 520, Lifetime = 1.3f };
    private readonly Sprite pointer = Art.Get("wheel/pointer");
    /// <summary>
    /// Holds a callback just while a spin is pending, which is how StopNow knows whether there is
    /// anything to end.
    /// </summary>
    private Action? stopped;
    private float stopAngle;
    private float flick;

    /// <summary>How far the wheel has turned, in degrees clockwise.</summary>
    public float Angle => imgWheel.Rotation;

    /// <summary>The sector that the last spin ended on, until the next begins.</summary>
    public WheelSector? Winner { get; private set => SetLook(ref field, value); }

    private float Unit => Math.Min(Size.X, Size.Y) / WheelArt.SIDE;

    public void Reset() => (imgWheel.Rotation, Winner) = (0, null);

    public void Spin(float angle, Action onStopped)
    {
        (stopAngle, stopped, Winner) = (angle, onStopped, null);
        imgWheel.Animate(Angle, angle + FULL_TURNS, SPIN_SECONDS, TurnTo).Eased(Ease.OutQuint).OnComplete(StopNow);
    }

    /// <summary>Ends a running spin where it was going to end.</summary>
    public void StopNow()
    {
        if (stopped is not { } onStopped)
            return;
        // Cleared before the callback runs, so that a second StopNow does nothing. Winner is also
        // set before it, since the screen reads it there to mark the won row.
        stopped = null;
        imgWheel.KillTweens();
        (imgWheel.Rotation, Winner) = (stopAngle, WheelSector.At(stopAngle));
        sparks.Burst(40, (Size / 2) - new Vector2(0, WheelArt.ICON_RADIUS * Unit));
        onStopped();
    }

    protected override Node Build() => [imgWheel, new Image(WheelArt.Frame), new Overlay(this), sparks.Colored(Theme.Accent)];

    private void TurnTo(float angle)
    {
        // Compared before the rotation is written, as Angle still holds the previous step. A step
        // that crosses several borders ticks once.
        if (WheelSector.At(angle) != WheelSector.At(Angle))
        {
            AudioManager.PlaySound(Sound.Scroll);
            // Ends the previous flick but not the spin, whose animation belongs to imgWheel.
            this.KillTweens();
            this.Animate(FLICK_DEGREES, 0, 0.25f, degrees => SetLook(ref flick, degrees)).Eased(Ease.OutBack);
        }
        imgWheel.Rotation = angle;
    }

    private void DrawWinner(Painter painter, WheelSector sector)
    {
        // One wide arc dims all the other sectors.
        var (start, sweep) = (Angle - 90 - sector.From, 360 - (sector.To - sector.From));
        var middle = (WheelArt.FACE_RADIUS + WheelArt.HUB_RADIUS) / 2 * Unit;
        // The stroke is 180 wide around radius 146, so it covers the face from hub (56) to edge
        // (236). Its ends are cut flat because round caps would spill over the winning sector.
        var shade = painter.Stroke(Theme.Night.Fade(0.45f), (WheelArt.FACE_RADIUS - WheelArt.HUB_RADIUS) * Unit);
        shade.StrokeCap = SKStrokeCap.Butt;
        painter.Canvas.DrawArc(SKRect.Inflate(default, middle, middle), start, sweep, useCenter: false, shade);
        shade.StrokeCap = SKStrokeCap.Round;
    }

    private void DrawLights(Painter painter)
    {
        // Every 12 degrees the lit and dark bulbs swap; with a winner they all light up. An even
        // number of bulbs keeps the alternation unbroken around the ring.
        var (step, glow) = ((int)(Angle / DEGREES_PER_CHASE), 17 * Unit);
        for (var bulb = 0; bulb < WheelArt.BULBS; bulb++)
        {
            if (Winner == null && (bulb + step) % 2 == 1)
                continue;
            var at = WheelArt.BulbAt(bulb) * Unit;
            Theme.Glow.Draw(painter, SKRect.Inflate(SKRect.Create(at.X, at.Y, 0, 0), glow, glow), Theme.Accent.Fade(0.75f));
            painter.Canvas.DrawCircle(at.X, at.Y, 5.5f * Unit, painter.Fill(SKColors.White));
        }
    }

    private void DrawPointer(Painter painter)
    {
        // Moves the origin to the rim's top so the flick pivots there. These transforms are not
        // undone, so the pointer is drawn last.
        painter.Canvas.Translate(0, -WheelArt.BULB_RADIUS * Unit);
        painter.Canvas.RotateDegrees(flick);
        pointer.Draw(painter, SKRect.Create(-30 * Unit, -28 * Unit, 60 * Unit, 84 * Unit), SKColors.White);
    }

    /// <summary>What changes during a spin, drawn from the middle of the wheel, over its frame.</summary>
    private sealed class Overlay(WheelView wheel) : Node
    {
        protected override void Draw(Painter painter)
        {
            painter.Canvas.Translate(Size.X / 2, Size.Y / 2);
            if (wheel.Winner is { } sector)
                wheel.DrawWinner(painter, sector);
            wheel.DrawLights(painter);
            wheel.DrawPointer(painter);
        }
    }
}
