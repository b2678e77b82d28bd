namespace Brawler.Game.Core;

/// <summary>Arithmetic on single numbers. A form whose first argument is a reference works in place.</summary>
public static partial class MathLib
{
    public const float PI = MathF.PI;
    public const float TWO_PI = MathF.Tau;
    public const float PI_OVER_TWO = PI / 2;
    public const float EPSILON = 1.1920929e-7f;
    public const float MESH_EPSILON = 1e-6f;
    public const uint CHAR_BIT = 8;

    // The parabola that stands in for the sine, and the weight of its correction.
    public const float SIN_B = 4 / PI;
    public const float SIN_C = -4 / (PI * PI);
    public const float SIN_P = 0.225f;

    public static T Abs<T>(T number)
        where T : INumber<T> => number < T.Zero ? -number : number;

    public static void Abs(ref float number) => number = Abs(number);

    /// <summary>The tolerance is absolute, so large numbers must be equal.</summary>
    public static bool Approximately(float a, float b) => Abs(a - b) < EPSILON;

    public static int Sign<T>(T number)
        where T : INumber<T> => number > T.Zero ? 1 : number < T.Zero ? -1 : 0;

    public static T Min<T>(T i, T j)
        where T : INumber<T> => i < j ? i : j;

    public static T Max<T>(T i, T j)
        where T : INumber<T> => i > j ? i : j;

    public static T Min<T>(T[] numbers)
        where T : INumber<T>, IMinMaxValue<T> => numbers.Aggregate(T.MaxValue, Min);

    public static T Max<T>(T[] numbers)
        where T : INumber<T>, IMinMaxValue<T> => numbers.Aggregate(T.MinValue, Max);

    /// <summary>The upper bound is tested first.</summary>
    public static T Clamp<T>(T number, T min, T max)
        where T : INumber<T> => number > max ? max : number < min ? min : number;

    public static void Clamp<T>(ref T number, T min, T max)
        where T : INumber<T> => number = Clamp(number, min, max);

    public static float Clamp01(float number) => Clamp(number, 0, 1);

    public static void Clamp01(ref float number) => number = Clamp01(number);

    /// <summary>Into 0..360; a negative multiple of 360 gives 360.</summary>
    public static float ClampAngle(float number) => (number % 360) + (number < 0 ? 360 : 0);

    public static void ClampAngle(ref float number) => number = ClampAngle(number);

    /// <summary>The shortest signed turn from one angle to another.</summary>
    public static float DegAngleDelta(float angle1, float angle2)
    {
        float turn = ClampAngle(angle2) - ClampAngle(angle1);
        return turn > 180 ? turn - 360 : turn < -180 ? turn + 360 : turn;
    }

    public static float Map(float oldMin, float oldMax, float newMin, float newMax, float value) =>
        ((newMax - newMin) * (value - oldMin) / (oldMax - oldMin)) + newMin;

    /// <summary>Keeps the sign of <paramref name="a"/>, unlike the form for whole numbers.</summary>
    public static float Modulo(float a, float b) => a % b;

    public static int Modulo(int a, int b) => ((a % b) + b) % b;

    /// <summary>To a multiple of the step; halves go to the even one.</summary>
    public static float Round(float f, float step) => MathF.Round(f / step) * step;

    public static void Round(ref float f, float step) => f = Round(f, step);

    /// <summary>Not quite the floor: a negative whole number gives the one below it.</summary>
    public static int FloorToInt(float f) => (int)(f < 0 ? f - 1 : f);

    /// <inheritdoc cref="FloorToInt"/>
    public static float Floor(float f) => FloorToInt(f);

    /// <summary>Within about 0.001 of the sine between -π and π, and of no use outside.</summary>
    public static float Sin(float x)
    {
        float y = (SIN_B * x) + (SIN_C * x * Abs(x));
        return y + (SIN_P * ((y * Abs(y)) - y));
    }

    public static float Cos(float x) => Sin(x + PI_OVER_TWO > PI ? x + PI_OVER_TWO - TWO_PI : x + PI_OVER_TWO);

    public static float Sin(float amplitude, float frequency, float phase, float t) =>
        amplitude * MathF.Sin((frequency * t) + phase);

    public static float Hermite(float start, float end, float value) => start + ((end - start) * value * value * (3 - (2 * value)));

    public static float Lerp(float one, float two, float t) => Scalar.Lerp(one, two, t);

    /// <summary>A number that is unlikely to repeat: the clock's ticks above, ten random bits below.</summary>
    public static int CreateUid() =>
        ((int)(long)((double)Time.UnscaledNow * TimeSpan.TicksPerSecond) & ~1023) + Rng.Cosmetic.Range(0, 1023);

    public static bool HardEq(Color one, Color two) => one == two;

    public static Color Lerp(Color one, Color two, float t) => Color.Lerp(one, two, t);

    public static void Lerp(ref Color dst, Color one, Color two, float t) => dst = Lerp(one, two, t);

    /// <summary>Rectangles that only touch do not overlap.</summary>
    public static bool RectsOverlap(Rect rect1, Rect rect2) =>
        Vector2.GreaterThanAll(rect2.Max, rect1.Min) && Vector2.LessThanAll(rect2.Min, rect1.Max);
}
