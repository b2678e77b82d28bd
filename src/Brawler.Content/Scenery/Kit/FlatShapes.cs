namespace Brawler.Content.Scenery;

/// <summary>Flat shapes about the origin, anticlockwise. The closed ones end where they begin.</summary>
public static class FlatShapes
{
    public static Vector2[] Circle(float radius, int sides = 14) =>
        [.. Enumerable.Range(0, sides + 1).Select(corner => Polar(radius, 360f * corner / sides))];

    public static Vector2[] Star(float radius, int points = 5) =>
        [.. Enumerable.Range(0, points * 2 + 1).Select(corner => Polar(corner % 2 == 0 ? radius : radius * 0.45f, 90 + 180f * corner / points))];

    public static Vector2[] Frame(float width, float height) =>
        [new(-width / 2, -height / 2), new(width / 2, -height / 2), new(width / 2, height / 2), new(-width / 2, height / 2), new(-width / 2, -height / 2)];

    /// <summary>A doorway with a round top, standing on the origin.</summary>
    public static Vector2[] Arch(float width, float height) =>
    [
        new(-width / 2, 0),
        new(width / 2, 0),
        .. Enumerable.Range(0, 9).Select(step => Polar(width / 2, step * 22.5f) + new Vector2(0, height - width / 2)),
    ];

    public static Vector2 Polar(float radius, float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new Vector2(cos, sin) * radius;
    }

    /// <summary>Fills an outline at a depth.</summary>
    public static void Fill(this Mason mason, Pigment pigment, float z, Vector2[] outline) =>
        mason.Face(pigment, [.. outline.Select(point => new Vector3(point, z))]);

    /// <summary>Anything from minus to plus the reach.</summary>
    public static float Spread(this Rng dice, float reach) => dice.Range(-reach, reach);
}
