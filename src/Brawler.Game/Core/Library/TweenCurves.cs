/*
 * Turns a curve's name into a function through a table indexed by the name's number, and holds
 * those functions, grouped by family. The power families pass a fixed exponent to Power, while
 * Sine, Bounce and Elastic build their in-out form with Join. The functions keep no state between
 * calls, but Elastic reads its two settings from shared fields each time.
 */
namespace Brawler.Game.Core;

/// <summary>Maps a progress to an eased one. 0 gives 0 and 1 gives 1; nothing is clamped.</summary>
public delegate float EaseFunc(float s);

/// <summary>Easing curves as plain functions.</summary>
public static class TweenCurves
{
    /// <summary>In the order of <see cref="CurveName"/>.</summary>
    private static readonly EaseFunc[] Functions =
    [
        Step, Linear,
        Sine.EaseIn, Sine.EaseOut, Sine.EaseInOut,
        Quadratic.EaseIn, Quadratic.EaseOut, Quadratic.EaseInOut,
        Cubic.EaseIn, Cubic.EaseOut, Cubic.EaseInOut,
        Quartic.EaseIn, Quartic.EaseOut, Quartic.EaseInOut,
        Quintic.EaseIn, Quintic.EaseOut, Quintic.EaseInOut,
        Bounce.EaseIn, Bounce.EaseOut, Bounce.EaseInOut,
        Elastic.EaseIn, Elastic.EaseOut, Elastic.EaseInOut,
    ];

    /// <summary>
    /// A number outside the enumeration falls back to index 0, the Step curve, instead of
    /// overrunning the table.
    /// </summary>
    public static EaseFunc GetFunction(CurveName curve) => Functions[Enum.IsDefined(curve) ? (int)curve : 0];

    public static float Step(float s) => s < 0.5f ? 0 : 1;

    public static float Linear(float s) => s;

    /// <summary>
    /// Runs the first half of the progress through the ease-in and the second through the ease-out,
    /// each at double speed and half height. The halves meet at 0.5; for Sine, 0.75 gives
    /// (EaseOut(0.5) + 1) / 2, about 0.854.
    /// </summary>
    private static float Join(EaseFunc easeIn, EaseFunc easeOut, float s) =>
        s <= 0.5f ? easeIn(2 * s) / 2 : (easeOut((2 * s) - 1) + 1) / 2;

    /// <summary>The curves of a power of the progress.</summary>
    public static class Power
    {
        public static float EaseIn(float s, int power) => MathF.Pow(s, power);

        public static float EaseOut(float s, int power) => 1 - EaseIn(1 - s, power);

        /// <summary>
        /// The second half is the first turned about the middle: with power 2, 0.25 gives 0.125 and
        /// 0.75 gives 0.875.
        /// </summary>
        public static float EaseInOut(float s, int power) => s < 0.5f ? EaseIn(2 * s, power) / 2 : 1 - (EaseIn(2 - (2 * s), power) / 2);
    }

    public static class Quadratic
    {
        public static float EaseIn(float s) => Power.EaseIn(s, 2);

        public static float EaseOut(float s) => Power.EaseOut(s, 2);

        public static float EaseInOut(float s) => Power.EaseInOut(s, 2);
    }

    public static class Cubic
    {
        public static float EaseIn(float s) => Power.EaseIn(s, 3);

        public static float EaseOut(float s) => Power.EaseOut(s, 3);

        public static float EaseInOut(float s) => Power.EaseInOut(s, 3);
    }

    public static class Quartic
    {
        public static float EaseIn(float s) => Power.EaseIn(s, 4);

        public static float EaseOut(float s) => Power.EaseOut(s, 4);

        public static float EaseInOut(float s) => Power.EaseInOut(s, 4);
    }

    public static class Quintic
    {
        public static float EaseIn(float s) => Power.EaseIn(s, 5);

        public static float EaseOut(float s) => Power.EaseOut(s, 5);

        public static float EaseInOut(float s) => Power.EaseInOut(s, 5);
    }

    public static class Sine
    {
        public static float EaseIn(float s) => 1 - MathF.Cos(s * MathHelper.HalfPi);

        public static float EaseOut(float s) => MathF.Sin(s * MathHelper.HalfPi);

        public static float EaseInOut(float s) => Join(EaseIn, EaseOut, s);
    }

    public static class Bounce
    {
        public static float EaseIn(float s) => 1 - EaseOut(1 - s);

        /// <summary>
        /// Four parabolas that meet at height 1, where the value touches its end before falling
        /// back. The low points rise from 0 through 0.75 and 0.9375 to 0.984375, so each rebound is
        /// shallower.
        /// </summary>
        public static float EaseOut(float s) => s switch
        {
            < 1 / 2.75f => Arc(s, 0, 0),
            < 2 / 2.75f => Arc(s, 1.5f / 2.75f, 0.75f),
            < 2.5f / 2.75f => Arc(s, 2.25f / 2.75f, 0.9375f),
            _ => Arc(s, 2.625f / 2.75f, 0.984375f),
        };

        public static float EaseInOut(float s) => Join(EaseIn, EaseOut, s);

        /// <summary>
        /// 7.5625 is 2.75 squared, so an arc whose half width is 0.5 / 2.75 climbs 0.25 above its
        /// low point, from 0.75 to 1.
        /// </summary>
        private static float Arc(float s, float middle, float lowest) => (7.5625f * (s - middle) * (s - middle)) + lowest;
    }

    public static class Elastic
    {
        // The period and the amplitude.
        public static float p = 0.3f;
        /// <summary>
        /// Changing either field also alters elastic functions already obtained from GetFunction.
        /// </summary>
        public static float a = 1;

        public static float EaseIn(float s) => Calc(s, easingIn: true);

        public static float EaseOut(float s) => Calc(s, easingIn: false);

        public static float EaseInOut(float s) => Join(EaseIn, EaseOut, s);

        public static float Calc(float time, bool easingIn)
        {
            // The decaying wave misses the ends slightly: with the initial settings an ease-in
            // would start near -0.0005, so both ends are returned exactly.
            if (time is 0 or 1)
            {
                return time;
            }

            // Shifts the wave so that the ease-out starts at 0 when the amplitude is at least 1.
            // Below 1 the arcsine would be NaN, hence the quarter period.
            float shift = a < 1 ? p / 4 : p / MathF.Tau * MathF.Asin(1 / a);
            return easingIn
                ? -a * MathF.Pow(2, 10 * (time - 1)) * MathF.Sin((time - 1 - shift) * MathF.Tau / p)
                : (a * MathF.Pow(2, -10 * time) * MathF.Sin((time - shift) * MathF.Tau / p)) + 1;
        }
    }

    public static class MathHelper
    {
        public const float Pi = MathF.PI;
        public const float HalfPi = Pi / 2;

        public static float Lerp(float from, float to, float step) => from + ((to - from) * step);
    }
}
