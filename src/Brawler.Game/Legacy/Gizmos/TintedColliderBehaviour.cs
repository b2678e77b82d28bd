/*
 * Draws the collider through a DebugLines that is added to the object at creation and calls back
 * into Draw. Draw looks the collider up afresh on each call, builds one matrix from the object's
 * transform, and branches on the collider's type. Shapes are worked out in the collider's local
 * coordinates and pass through that matrix last, wires for balls and capsules coming from
 * MoreGizmos.
 */
namespace Brawler.Game.Legacy;

/// <summary>
/// Shows its object's collider to a developer in the object's own frame: a box or a ball as a wire in one colour over a
/// fill in another, a capsule as a wire alone. Other colliders show nothing, and so does a disabled component.
/// </summary>
public sealed class TintedColliderBehaviour : Component
{
    /// <summary>
    /// Bands from pole to pole; with twice as many steps round, each patch spans 22.5 degrees both
    /// ways.
    /// </summary>
    private const int BallBands = 8;

    public Color wireframeColor = new(0, 0, 0, 0);
    public Color tintColor = Color.White;

    /// <summary>What it showed in its last drawing: "box", "ball", "capsule" or nothing.</summary>
    public string Shown { get; private set; } = "";

    protected override void OnCreate() => Owner.Add(new DebugLines(Draw));

    private void Draw(DebugLines lines)
    {
        // Cleared first, so an early return or an unlisted collider type leaves it empty.
        Shown = "";
        if (!Enabled || Get<Collider>() is not { } collider)
        {
            return;
        }

        // Order matters: scale, then turn, then move. Unturned at (5, 0, 0) with scale 2, local
        // (1, 0, 0) lands at (7, 0, 0); moving before scaling would give 12.
        Matrix4x4 frame = Matrix4x4.CreateScale(Transform.WorldScale) * Matrix4x4.CreateFromQuaternion(Transform.Rotation)
            * Matrix4x4.CreateTranslation(Transform.Position);
        switch (collider)
        {
            case BoxCollider box:
                Box(lines, frame, box.Center, box.Size);
                Shown = "box";
                break;
            case SphereCollider ball:
                List<(Vector3, Vector3)> circles = [];
                MoreGizmos.WireSphereLines(circles, ball.Center, ball.Radius, frame);
                circles.ForEach(line => lines.Line(line.Item1, line.Item2, wireframeColor));
                Ball(lines, frame, ball.Center, ball.Radius);
                Shown = "ball";
                break;
            case CapsuleCollider capsule:
                MoreGizmos.DrawWireCapsule(lines, capsule.Center, capsule.Radius, capsule.Height, 1, frame, wireframeColor);
                Shown = "capsule";
                break;
        }
    }

    private void Box(DebugLines lines, Matrix4x4 frame, Vector3 center, Vector3 size)
    {
        Vector3 Corner(int x, int y, int z) => Vector3.Transform(center + size / 2 * new Vector3(x, y, z), frame);
        // Corners run (1, 1), (-1, 1), (-1, -1), (1, -1) in x and z, the last wrapping to the
        // first; four passes of three lines make the twelve edges.
        for (int i = 0; i < 4; i++)
        {
            (int x, int z) = (i is 0 or 3 ? 1 : -1, i < 2 ? 1 : -1);
            (int nx, int nz) = ((i + 1) % 4 is 0 or 3 ? 1 : -1, (i + 1) % 4 < 2 ? 1 : -1);
            lines.Line(Corner(x, 1, z), Corner(nx, 1, nz), wireframeColor);
            lines.Line(Corner(x, -1, z), Corner(nx, -1, nz), wireframeColor);
            lines.Line(Corner(x, 1, z), Corner(x, -1, z), wireframeColor);
        }

        foreach (int s in (ReadOnlySpan<int>)[1, -1])
        {
            // Corners go round the face's rim, since a crossed order would fold it.
            lines.Face(Corner(s, -1, -1), Corner(s, 1, -1), Corner(s, 1, 1), Corner(s, -1, 1), tintColor);
            lines.Face(Corner(-1, s, -1), Corner(1, s, -1), Corner(1, s, 1), Corner(-1, s, 1), tintColor);
            lines.Face(Corner(-1, -1, s), Corner(1, -1, s), Corner(1, 1, s), Corner(-1, 1, s), tintColor);
        }
    }

    private void Ball(DebugLines lines, Matrix4x4 frame, Vector3 center, float radius)
    {
        Vector3 At(int band, int step)
        {
            // Runs from -90 degrees at band 0 through the equator at band 4 to 90 at band 8, so
            // patches touching a pole narrow to triangles.
            float up = MathF.PI * band / BallBands - MathF.PI / 2;
            float round = MathF.Tau * step / (BallBands * 2);
            return Vector3.Transform(center + radius * new Vector3(MathF.Cos(up) * MathF.Cos(round), MathF.Sin(up), MathF.Cos(up) * MathF.Sin(round)), frame);
        }

        for (int band = 0; band < BallBands; band++)
        {
            for (int step = 0; step < BallBands * 2; step++)
            {
                lines.Face(At(band, step), At(band + 1, step), At(band + 1, step + 1), At(band, step + 1), tintColor);
            }
        }
    }
}
