namespace Brawler.Game.Core;

// Component-wise arithmetic on vectors, each in a form that returns a new vector and one that works in place, and the launch
// velocity of a throw. Every interpolation clamps its parameter to [0, 1].
public static partial class MathLib
{
    public static readonly Vector2 V2Zero = Vector2.Zero;
    public static readonly Vector2 V2One = Vector2.One;
    public static readonly Vector3 V3Zero = Vector3.Zero;
    public static readonly Vector3 V3Up = Vector3.UnitY;
    public static readonly Vector3 V3Down = -Vector3.UnitY;
    public static readonly Vector3 V3One = Vector3.One;
    public static readonly Vector3 V3Min = new(float.MinValue);
    public static readonly Vector3 V3Max = new(float.MaxValue);
    public static readonly Vector4 V4Zero = Vector4.Zero;

    public static Vector3 Abs(Vector3 v) => new(Abs(v.X), Abs(v.Y), Abs(v.Z));

    public static Vector3 Clamp(Vector3 v, float min, float max) => new(Clamp(v.X, min, max), Clamp(v.Y, min, max), Clamp(v.Z, min, max));

    public static Vector2 V2New(float val) => new(val);

    public static Vector3 V3New(float val) => new(val);

    public static Vector4 V4New(float val) => new(val);

    public static void Set(ref Vector2 v, float val) => v = new(val);

    public static void Set(ref Vector3 v, float val) => v = new(val);

    public static void Set(ref Vector4 v, float val) => v = new(val);

    public static Vector2 Add(Vector2 left, Vector2 right) => left + right;

    public static Vector3 Add(Vector3 left, Vector3 right) => left + right;

    public static Vector4 Add(Vector4 left, Vector4 right) => left + right;

    public static void Add(ref Vector2 left, Vector2 right) => left += right;

    public static void Add(ref Vector3 left, Vector3 right) => left += right;

    public static void Add(ref Vector4 left, Vector4 right) => left += right;

    public static Vector2 Sub(Vector2 left, Vector2 right) => left - right;

    public static Vector3 Sub(Vector3 left, Vector3 right) => left - right;

    public static Vector4 Sub(Vector4 left, Vector4 right) => left - right;

    public static void Sub(ref Vector2 left, Vector2 right) => left -= right;

    public static void Sub(ref Vector3 left, Vector3 right) => left -= right;

    public static void Sub(ref Vector4 left, Vector4 right) => left -= right;

    public static Vector2 Mul(Vector2 left, Vector2 right) => left * right;

    public static Vector3 Mul(Vector3 left, Vector3 right) => left * right;

    public static Vector4 Mul(Vector4 left, Vector4 right) => left * right;

    public static void Mul(ref Vector2 left, Vector2 right) => left *= right;

    public static void Mul(ref Vector3 left, Vector3 right) => left *= right;

    public static void Mul(ref Vector4 left, Vector4 right) => left *= right;

    public static void Mul(ref Vector2 left, float right) => left *= right;

    public static Vector2 Lerp(Vector2 one, Vector2 two, float t) => Vector2.Lerp(one, two, Clamp01(t));

    public static Vector3 Lerp(Vector3 one, Vector3 two, float t) => Vector3.Lerp(one, two, Clamp01(t));

    public static Vector4 Lerp(Vector4 one, Vector4 two, float t) => Vector4.Lerp(one, two, Clamp01(t));

    public static void Lerp(ref Vector2 dst, Vector2 one, Vector2 two, float t) => dst = Lerp(one, two, t);

    public static void Lerp(ref Vector3 dst, Vector3 one, Vector3 two, float t) => dst = Lerp(one, two, t);

    public static void Lerp(ref Vector4 dst, Vector4 one, Vector4 two, float t) => dst = Lerp(one, two, t);

    /// <summary>Each component to a multiple of the step, halves to the even multiple.</summary>
    public static Vector2 Round(Vector2 v, float step) => new(Round(v.X, step), Round(v.Y, step));

    /// <inheritdoc cref="Round(Vector2, float)"/>
    public static Vector3 Round(Vector3 v, float step) => new(Round(v.X, step), Round(v.Y, step), Round(v.Z, step));

    /// <inheritdoc cref="Round(Vector2, float)"/>
    public static Vector4 Round(Vector4 v, float step) => new(Round(v.X, step), Round(v.Y, step), Round(v.Z, step), Round(v.W, step));

    public static void Round(ref Vector2 v, float step) => v = Round(v, step);

    public static void Round(ref Vector3 v, float step) => v = Round(v, step);

    public static void Round(ref Vector4 v, float step) => v = Round(v, step);

    public static Vector3 Midpoint(Vector3 one, Vector3 two) => (one + two) * 0.5f;

    public static Vector3 Min(Vector3 i, Vector3 j) => Vector3.Min(i, j);

    public static Vector3 Max(Vector3 i, Vector3 j) => Vector3.Max(i, j);

    /// <summary>The component-wise least of the vectors; <see cref="V3Max"/> for none.</summary>
    public static Vector3 Min(Vector3[] vectors) => vectors.Aggregate(V3Max, Min);

    /// <summary>The component-wise greatest of the vectors; <see cref="V3Min"/> for none.</summary>
    public static Vector3 Max(Vector3[] vectors) => vectors.Aggregate(V3Min, Max);

    /// <summary>The velocity at which a body thrown from the origin under the world's gravity, without drag, meets the target after that time.</summary>
    public static Vector2 CalculateBallisticVelocity(Vector2 origin, Vector2 target, float time) =>
        CalculateBallisticVelocity(origin, target, time, -RigidBody.Gravity);

    /// <inheritdoc cref="CalculateBallisticVelocity(Vector2, Vector2, float)"/>
    public static Vector3 CalculateBallisticVelocity(Vector3 origin, Vector3 target, float time) =>
        CalculateBallisticVelocity(origin, target, time, -RigidBody.Gravity);

    /// <summary>The same under a gravity of its own, given by its vertical component.</summary>
    public static Vector2 CalculateBallisticVelocity(Vector2 origin, Vector2 target, float time, float gravityY)
    {
        Vector2 d = target - origin;
        return new(d.X / time, (d.Y / time) - (0.5f * gravityY * time));
    }

    /// <inheritdoc cref="CalculateBallisticVelocity(Vector2, Vector2, float, float)"/>
    public static Vector3 CalculateBallisticVelocity(Vector3 origin, Vector3 target, float time, float gravityY)
    {
        Vector3 d = target - origin;
        return new(d.X / time, (d.Y / time) - (0.5f * gravityY * time), d.Z / time);
    }
}
