/*
 * Bends even progress into a curve: Apply picks a formula by enum value, with Out and Back as the
 * shared shapes.
 */
namespace Mirovale.Engine;

public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    OutQuint,
    InOutSine,
    InBack,
    OutBack,
}

/// <summary>The curves behind <see cref="Ease"/>: each maps 0 to 0 and 1 to 1.</summary>
public static class Easing
{
    private const float OVERSHOOT = 1.70158f;

    public static float Apply(this Ease ease, float t) => t <= 0 || t >= 1 ? Math.Clamp(t, 0, 1) : ease switch
    {
        Ease.InQuad => t * t,
        Ease.OutQuad => Out(t, 2),
        Ease.OutQuint => Out(t, 5),
        Ease.InOutSine => (1 - MathF.Cos(MathF.PI * t)) / 2,
        Ease.InBack => Back(t),
        Ease.OutBack => 1 - Back(1 - t),
        _ => t,
    };

    private static float Out(float t, int power) => 1 - MathF.Pow(1 - t, power);

    /// <summary>
    /// Negative until t is about 0.63, lowest near -0.1 at 0.42; OutBack mirrors it and so peaks
    /// near 1.1.
    /// </summary>
    private static float Back(float t) => t * t * (((OVERSHOOT + 1) * t) - OVERSHOOT);
}
