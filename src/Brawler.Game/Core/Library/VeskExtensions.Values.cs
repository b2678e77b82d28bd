/*
 * Small value helpers for vectors, rectangles and colours. The comparisons use the vectors' own
 * equality, without tolerance, and the colour helpers treat a colour as a vector of its channels.
 * Overlaps rests on Intersect, which reports separation through a negative size, so the two must
 * change together.
 */
namespace Brawler.Game.Core;

public static partial class VeskExtensions
{
    public static readonly Vector2 V2Zero = Vector2.Zero;
    public static readonly Vector3 V3Zero = Vector3.Zero;
    public static readonly Vector3 V3Up = Vector3.UnitY;
    public static readonly Vector4 V4Zero = Vector4.Zero;

    public static bool IsZero(this Vector2 v) => v == V2Zero;

    /// <summary>
    /// Exact: 0.00001 on one axis is enough to make this false, while negative zero still counts as
    /// zero.
    /// </summary>
    public static bool IsZero(this Vector3 v) => v == V3Zero;

    public static bool IsZero(this Vector4 v) => v == V4Zero;

    public static bool HardEq(this Vector2 a, Vector2 b) => a == b;

    public static bool HardEq(this Vector2 a, float x, float y) => a == new Vector2(x, y);

    public static bool HardEq(this Vector3 a, Vector3 b) => a == b;

    public static bool HardEq(this Vector4 a, Vector4 b) => a == b;

    /// <summary>
    /// Axis 0 is X and 1 is Y; an index outside the vector throws.
    /// </summary>
    public static float GetComponent(this Vector2 v, int axis) => v[axis];

    public static float GetComponent(this Vector3 v, int axis) => v[axis];

    public static float GetComponent(this Vector4 v, int axis) => v[axis];

    /// <summary>
    /// Taken by ref so that the write reaches the caller's own variable; by value, only a copy
    /// would change.
    /// </summary>
    public static void SetComponent(this ref Vector2 v, int axis, float value) => v[axis] = value;

    public static void SetComponent(this ref Vector3 v, int axis, float value) => v[axis] = value;

    public static void SetComponent(this ref Vector4 v, int axis, float value) => v[axis] = value;

    public static float GetLargestComponent(this Vector2 v) => Max(v.X, v.Y);

    public static float GetLargestComponent(this Vector3 v) => Max(Max(v.X, v.Y), v.Z);

    public static float Max(float a, float b) => MathLib.Max(a, b);

    public static float Min(float a, float b) => MathLib.Min(a, b);

    /// <summary>Rectangles that only touch overlap too.</summary>
    public static bool Overlaps(this Rect rect1, Rect rect2) => rect1.Intersect(rect2) is { Width: >= 0, Height: >= 0 };

    /// <summary>Of rectangles that are apart, the width or the height is negative.</summary>
    public static Rect Intersect(this Rect rect1, Rect rect2)
    {
        // On X, spans 0 to 2 and 3 to 5 give 3 and 2, a width of -1; spans 0 to 2 and 2 to 4 give
        // 0.
        var min = Vector2.Max(rect1.Min, rect2.Min);
        return new Rect(min, Vector2.Min(rect1.Max, rect2.Max) - min);
    }

    public static float GetHSVValueComponent(this Color color) => color.Rgb.GetLargestComponent();

    /// <summary>
    /// Limits each channel, alpha included, to 0 through 1, so 1.5 becomes 1; it does not make a
    /// colour more vivid.
    /// </summary>
    public static Color Saturate(this Color color) => Color.From(Vector4.Clamp(color.Rgba, Vector4.Zero, Vector4.One));
}
