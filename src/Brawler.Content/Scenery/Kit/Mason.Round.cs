/*
 * Makes the mason's round shapes from rings of vertices about the Y axis. Lathe and Ball lay rings
 * with Ring and stitch them with Join, and Rod is a lathe turned to lie between two points.
 * Striped builds separate faces instead, since each side has its own colour. All place their
 * corners through Outward and On, so shapes with the same number of sides line up.
 */
namespace Brawler.Content.Scenery;

public sealed partial class Mason
{
    /// <summary>Spins a profile of (radius, height) pairs, listed from the bottom up, about the Y axis.</summary>
    public void Lathe(Pigment pigment, int sides, params ReadOnlySpan<(float Radius, float Y)> profile)
    {
        for (int ring = 1; ring < profile.Length; ring++)
        {
            var (low, high) = (profile[ring - 1], profile[ring]);
            // The profile's direction turned a quarter, to point outwards: (12, 0) to (12, 1.4)
            // gives (1.4, 0), straight out, and (12, 1.4) to (0, 1.4) gives (0, 12), straight up.
            // A profile listed from the top down would turn it inwards.
            var slope = new Vector2(high.Y - low.Y, low.Radius - high.Radius);
            // Each band gets two rings of its own, which keeps the edge between bands sharp.
            Join(Ring(pigment, sides, low, slope), Ring(pigment, sides, high, slope), sides);
        }
    }

    /// <summary>A lathe whose sides take two colours by turns, as a tent's or a parasol's do.</summary>
    public void Striped(Pigment even, Pigment odd, int sides, params ReadOnlySpan<(float Radius, float Y)> profile)
    {
        for (int side = 0; side < sides; side++)
        {
            var (from, to) = (Outward(side, sides), Outward(side + 1, sides));
            for (int ring = 1; ring < profile.Length; ring++)
            {
                var (low, high) = (profile[ring - 1], profile[ring]);
                // Use an even number of sides, or the first and last stripes, which touch, share a
                // colour.
                Face(side % 2 == 0 ? even : odd, On(from, low), On(to, low), On(to, high), On(from, high));
            }
        }
    }

    public void Ball(Pigment pigment, float radius, int sides = 8, float squash = 1)
    {
        // A coarse mason takes three quarters of the sides, but at least 4: 8 become 6, and 5
        // become 4.
        sides = isFine ? sides : Math.Max(4, sides * 3 / 4);
        int rings = sides / 2 + 1;
        int below = 0;
        for (int ring = 0; ring <= rings; ring++)
        {
            var (sin, cos) = MathF.SinCos(MathF.PI * ring / rings);
            // Runs from the bottom pole to the top one. Neighbouring bands share a ring, so the
            // ball is shaded smoothly.
            int above = Ring(pigment, sides, (radius * sin, -radius * squash * cos), new Vector2(sin, -cos));
            if (ring > 0)
            {
                Join(below, above, sides);
            }

            below = above;
        }
    }

    /// <summary>
    /// The tube is open at both ends. It is turned before it is moved, so that it starts at from.
    /// </summary>
    public void Rod(Pigment pigment, Vector3 from, Vector3 to, float radius) =>
        Within(Matrix4x4.CreateFromQuaternion(Rotations.FromTo(Vector3.UnitY, to - from)) * Matrix4x4.CreateTranslation(from))
            .Lathe(pigment, isFine ? 4 : 3, (radius, 0), (radius, Vector3.Distance(from, to)));

    private static Vector3 Outward(int side, int sides)
    {
        // The half step puts a flat side, not a corner, towards +Z.
        var (sin, cos) = MathF.SinCos(MathF.Tau * (side + 0.5f) / sides);
        return new Vector3(sin, 0, cos);
    }

    private static Vector3 On(Vector3 outward, (float Radius, float Y) point) => outward * point.Radius + Vector3.UnitY * point.Y;

    /// <summary>Adds a circle of vertices whose normals lean out and up as given, and returns the first.</summary>
    private int Ring(Pigment pigment, int sides, (float Radius, float Y) point, Vector2 normal)
    {
        // Taken before adding, as Join counts on a ring's vertices being consecutive from here.
        int first = CornerCount;
        for (int side = 0; side < sides; side++)
        {
            Vector3 outward = Outward(side, sides);
            Add(On(outward, point), On(outward, (normal.X, normal.Y)), pigment);
        }

        return first;
    }

    private void Join(int low, int high, int sides)
    {
        for (int side = 0; side < sides; side++)
        {
            // Wraps round, so the last side closes on the first vertex.
            int next = (side + 1) % sides;
            Quad(low + side, low + next, high + next, high + side);
        }
    }
}
