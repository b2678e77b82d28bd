/*
 * Pins exact results of the small helpers: angles and rounding, vector maths, easing curves, text
 * placeholders, a bound that holds one of two number types, and exact vector comparers. Most
 * expected values sit at an edge, such as a half, a full turn, an empty list, null or NaN, where a
 * rewrite would most easily differ. The tests share no state and can be read one by one.
 */
namespace Brawler.Tests.Game.Core;

public sealed class LibraryTests
{
    [Fact]
    public void The_maths_keeps_its_edges()
    {
        // Both ends of the circle can come out: 360 gives 0, while -360 gives 360.
        Assert.Equal([270, 0, 360], new float[] { -90, 360, -360 }.Select(angle => MathLib.ClampAngle(angle)));
        // The difference takes the short way round, so 350 to 10 is 20. Exactly half a turn comes
        // out negative.
        Assert.Equal((20, -180), (MathLib.DegAngleDelta(350, 10), MathLib.DegAngleDelta(190, 10)));
        // Halves go to the even neighbour: 2.5 down to 2, but 3.5 up to 4.
        Assert.Equal([2, 4, -2], new[] { 2.5f, 3.5f, -2.5f }.Select(value => MathLib.Round(value, 1)));
        Assert.Equal([2, -3, -3], new[] { 2.7f, -2.5f, -2 }.Select(MathLib.FloorToInt));
        // Modulo takes the divisor's sign, so -1 gives 2. When the lower limit is above the upper
        // one, Clamp returns the upper.
        Assert.Equal((2, 1), (MathLib.Modulo(-1, 3), MathLib.Clamp(3, 5, 1)));
        Assert.Equal(0.5f, MathLib.Cos(MathF.PI / 3), tolerance: 0.002f);
        (Rect left, Rect right) = (new(0, 0, 1, 1), new(1, 0, 1, 1));
        // The rectangles only share the edge at x = 1; Overlaps counts that and RectsOverlap does
        // not.
        Assert.Equal((true, false), (left.Overlaps(right), MathLib.RectsOverlap(left, right)));
    }

    [Fact]
    public void The_vector_maths_works_component_by_component()
    {
        // Speed is distance over time, less half of gravity times time: 10 / 2 = 5 across, and 0 +
        // 10 * 2 / 2 = 10 up.
        Assert.Equal(new Vector2(5, 10), MathLib.CalculateBallisticVelocity(Vector2.Zero, new(10, 0), 2, gravityY: -10));
        Vector3 launch = MathLib.CalculateBallisticVelocity(new Vector3(1, 2, 3), new(5, 2, -1), 0.5f);
        Assert.Equal(new Vector3(8, RigidBody.Gravity / 4, -8), launch);

        // With no points, each search returns the opposite extreme, which any real point would
        // replace.
        Assert.Equal((MathLib.V3Max, MathLib.V3Min), (MathLib.Min([]), MathLib.Max([])));
        Vector3[] corners = [new(1, 5, -2), new(3, -1, 0)];
        Assert.Equal((new Vector3(1, -1, -2), new Vector3(3, 5, 0)), (MathLib.Min(corners), MathLib.Max(corners)));
        Assert.Equal(new Vector3(2, 2, -1), MathLib.Midpoint(corners[0], corners[1]));
        // The fraction 1.5 is held to 1, so the result does not run past the end.
        Assert.Equal(new Vector2(10, 0), MathLib.Lerp(Vector2.Zero, new Vector2(10, 0), 1.5f));
        Assert.Equal(new Vector3(2, 4, 1), MathLib.Round(new Vector3(2.5f, 3.5f, 0.75f), 1));

        Vector2 moved = MathLib.V2One;
        MathLib.Add(ref moved, new Vector2(1, 2));
        MathLib.Mul(ref moved, 2);
        Assert.Equal(new Vector2(4, 6), moved);
    }

    [Fact]
    public void Every_curve_runs_from_0_to_1()
    {
        Assert.All(Enum.GetValues<CurveName>().Select(TweenCurves.GetFunction), curve =>
        {
            Assert.Equal(0, curve(0), tolerance: 1e-5f);
            Assert.Equal(1, curve(1), tolerance: 1e-5f);
        });
        // The second half of this curve is 1 - 2 * (1 - t)², which at 0.75 is 1 - 2 * 0.0625 =
        // 0.875.
        Assert.Equal(0.875f, TweenCurves.GetFunction(CurveName.QuadraticEaseInOut)(0.75f));
        Assert.Equal(0.765625f, TweenCurves.GetFunction(CurveName.BounceEaseOut)(0.5f), tolerance: 1e-5f);
    }

    [Fact]
    public void Inject_fills_the_placeholders_that_it_knows()
    {
        // Values are matched by name, not order. The 00 format pads 5 to "05", and {y}, which has
        // no value, stays as written.
        Assert.Equal("Take apple, 05 left {y}", "Take {item}, {count:00} left {y}".Inject(new { count = 5, item = "apple" }));
        Assert.Null(((string)null!).Inject(new { count = 5 }));
    }

    [Fact]
    public void A_bound_reads_only_as_the_type_last_set()
    {
        var bound = new NotLessThan(3);
        Assert.Equal(3, bound.IntBound);
        Assert.Equal("Int32 is set, asked for float in NotLessThan", Assert.Throws<InvalidOperationException>(() => bound.FloatBound).Message);
        // Setting a float also changes the type, so the read that threw above now works.
        bound.FloatBound = 0.5f;
        Assert.Equal((typeof(float), 0.5f), (bound.FixedType, bound.FloatBound));
    }

    /// <summary>The exact comparers test as <c>HardEq</c> does, but for NaN, which they call equal to itself.</summary>
    [Theory]
    [InlineData(0f, 1e-7f, false, false)]
    [InlineData(0f, -0f, true, true)]
    [InlineData(float.NaN, float.NaN, true, false)]
    public void The_exact_comparers_differ_from_HardEq_only_at_NaN(float a, float b, bool compared, bool hardEq)
    {
        (Vector3 one, Vector3 two) = (new(0, 0, a), new(0, 0, b));
        Assert.Equal((compared, hardEq), (V3HardEqualityComparer.Instance.Equals(one, two), one.HardEq(two)));
        Assert.Equal(compared, V2HardEqualityComparer.Instance.Equals(new Vector2(1, a), new Vector2(1, b)));
        Assert.Equal(compared, V4HardEqualityComparer.Instance.Equals(new Vector4(1, 2, 3, a), new Vector4(1, 2, 3, b)));
        if (compared)
        {
            // Values that compare equal must share a hash code, or a set would lose them. 0 and -0
            // are the hard case, being equal with different bits.
            Assert.Equal(V3HardEqualityComparer.Instance.GetHashCode(one), V3HardEqualityComparer.Instance.GetHashCode(two));
        }
    }

    [Fact]
    public void A_set_keyed_by_an_exact_comparer_finds_a_vector_that_holds_NaN()
    {
        // Under == a NaN differs even from itself, so a comparer built on it would keep both
        // copies and Remove would find neither.
        var lost = new Vector3(float.NaN, 0, 1);
        var set = new HashSet<Vector3>(V3HardEqualityComparer.Instance) { lost, lost };
        Assert.Single(set);
        Assert.True(set.Remove(lost));
    }
}
