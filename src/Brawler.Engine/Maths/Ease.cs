/*
 * Turns a fraction of elapsed time into eased progress. Only the in shapes have formulas; Apply
 * splits a member into shape and side, then mirrors In for the other two.
 */
namespace Brawler.Engine.Maths;

/// <summary>How a change is spread over its time. After <see cref="Linear"/>, each shape comes as in, out and both.</summary>
public enum Ease
{
    /// <summary>
    /// Apply does arithmetic on these values, so Linear must stay 0 and each shape must keep its
    /// three in this order.
    /// </summary>
    Linear,
    InSine, OutSine, InOutSine,
    InQuad, OutQuad, InOutQuad,
    InCubic, OutCubic, InOutCubic,
    InQuart, OutQuart, InOutQuart,
    InQuint, OutQuint, InOutQuint,
    InExpo, OutExpo, InOutExpo,
    InCirc, OutCirc, InOutCirc,
    InElastic, OutElastic, InOutElastic,
    InBack, OutBack, InOutBack,
    InBounce, OutBounce, InOutBounce,
}

/// <summary>Evaluates an <see cref="Ease"/>.</summary>
public static class EaseFunctions
{
    private const float Overshoot = 1.70158f;

    /// <summary>Maps 0..1 to progress; exactly 0 and 1 at the ends.</summary>
    public static float Apply(this Ease ease, float t)
    {
        // Some formulas miss the ends: InExpo would give 2^-10 at 0.
        if (ease == Ease.Linear || t <= 0 || t >= 1)
        {
            return Scalar.Clamp01(t);
        }

        // OutQuad is 5: side is (5 - 1) % 3 = 1, and shape is 5 - 1 = 4, InQuad.
        int side = ((int)ease - 1) % 3;
        Ease shape = ease - side;
        return side switch
        {
            0 => In(shape, t),
            1 => 1 - In(shape, 1 - t),
            _ => t < 0.5f ? In(shape, 2 * t) / 2 : 1 - In(shape, 2 - 2 * t) / 2,
        };
    }

    /// <summary>
    /// Back and elastic dip below 0 on the way. InBounce takes the default arm.
    /// </summary>
    private static float In(Ease shape, float t) => shape switch
    {
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InQuart => t * t * t * t,
        Ease.InQuint => t * t * t * t * t,
        Ease.InExpo => MathF.Pow(2, 10 * (t - 1)),
        Ease.InCirc => 1 - MathF.Sqrt(1 - t * t),
        Ease.InElastic => -MathF.Pow(2, 10 * (t - 1)) * MathF.Sin((t - 1.075f) * MathF.Tau / 0.3f),
        Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        _ => 1 - Bounce((1 - t) * 2.75f),
    };

    /// <summary>
    /// Neighbouring arcs meet at 1; at x = 2, 0.25 + 0.75 equals 0.0625 + 0.9375.
    /// </summary>
    private static float Bounce(float x) => x switch
    {
        < 1 => x * x,
        < 2 => (x - 1.5f) * (x - 1.5f) + 0.75f,
        < 2.5f => (x - 2.25f) * (x - 2.25f) + 0.9375f,
        _ => (x - 2.625f) * (x - 2.625f) + 0.984375f,
    };
}
