namespace Brawler.Engine.Animation;

/// <summary>A ball, or with <see cref="Tip"/> a capsule, that a cloth keeps out of. Its placement follows a transform.</summary>
public sealed class ClothCollider
{
    public Transform Bone = null!;

    /// <summary>The middle, in the bone's space.</summary>
    public Vector3 Offset;

    /// <summary>The other end of a capsule, in the bone's space; none for a ball.</summary>
    public Vector3? Tip;

    /// <summary>Unscaled: the bone's scale grows it.</summary>
    public float Radius = 1;

    /// <summary>A cloth that has got into it is put out behind or beside it, never across its front, the bone's +Z.</summary>
    public bool GuardsFront;

    internal (Vector3 A, Vector3 B, float Radius) Placed()
    {
        float scale = Bone.WorldScale.Y;
        return (Bone.TransformPoint(Offset), Bone.TransformPoint(Tip ?? Offset), Radius * scale);
    }
}

/// <summary>
/// A hanging chain of bones moved as cloth: points under gravity, dragged by the air as the figure moves through it, springing
/// back a little towards the pose they hung in, and kept out of a few balls and capsules. It runs after every late hook, from the
/// pose of the frame, and draws on no chance, so the same frames give the same cloth. It is a look: a run that draws nothing
/// leaves it switched off, and it changes nothing that the rules read.
/// </summary>
public sealed class ClothChain : Component
{
    private const float LongestStep = 1 / 60f;
    private const int Iterations = 3;

    /// <summary>From the fixed root outwards. The root follows its pose; the others swing.</summary>
    public Transform[] Links = [];

    /// <summary>The axis, in each link's own space, along which the link runs to the next.</summary>
    public Vector3 Along = -Vector3.UnitZ;

    /// <summary>How far the last link reaches past its own bone, unscaled.</summary>
    public float TipLength = 1;

    /// <summary>In units a second squared, unscaled.</summary>
    public Vector3 Gravity = new(0, -60, 0);

    /// <summary>How fast the points take on the air's speed, a second.</summary>
    public float Drag = 4;

    /// <summary>
    /// The air's own speed in the object's own space, unscaled, so that it keeps blowing from the figure's front however it
    /// turns; with none, only the figure's motion through still air makes a wind.
    /// </summary>
    public Vector3 Wind;

    /// <summary>How much the wind gusts, 0 to 1, and how often, a second.</summary>
    public float Gust;
    public float GustRate = 1.3f;

    /// <summary>How fast each point springs back to where the pose would hang it, a second.</summary>
    public float Stiffness = 2;

    /// <summary>No point goes lower than this above the object's own origin, unscaled.</summary>
    public float? Floor;

    public List<ClothCollider> Colliders { get; } = [];

    private Vector3[] points = [];
    private Vector3[] previous = [];
    private Vector3[] hanging = [];
    private float[] lengths = [];
    private Quaternion[] made = [];
    private Transform? frame;
    private float left;

    /// <summary>The simulated points, root first, in the world: one more than the links.</summary>
    public ReadOnlySpan<Vector3> Points => points;

    /// <summary>After the animators and every other late hook have posed and aimed the bones.</summary>
    protected override int Order => 1000;

    /// <summary>Starts again from the pose of this moment, at rest.</summary>
    public void Restart()
    {
        Unturn();
        int count = Links.Length + 1;
        (points, previous, hanging, lengths) = (new Vector3[count], new Vector3[count], new Vector3[count], new float[count - 1]);
        frame = Links.Length > 0 ? Links[0].Parent ?? Links[0] : null;
        float scale = Transform.WorldScale.Y;
        for (int i = 0; i < count; i++)
        {
            points[i] = previous[i] = i < Links.Length ? Links[i].Position : TipOf(Links[^1], TipLength * scale);
            hanging[i] = frame!.InverseTransformPoint(points[i]);
        }

        for (int i = 0; i < lengths.Length; i++)
        {
            lengths[i] = Vector3.Distance(points[i], points[i + 1]) / MathF.Max(scale, 1e-6f);
        }

        left = 0;
    }

    protected override void OnEnable() => points = [];

    protected override void OnLateUpdate()
    {
        if (Links.Length == 0)
        {
            return;
        }

        if (points.Length != Links.Length + 1)
        {
            Restart();
        }
        else
        {
            Unturn();
        }

        // Steps of a fixed length, so that a slow frame and a fast one move the cloth alike.
        left = MathF.Min(left + Time.Delta, 4 * LongestStep);
        while (left >= LongestStep)
        {
            left -= LongestStep;
            Step(LongestStep);
        }

        Pose();
    }

    /// <summary>
    /// The cloth owns the turns of its links: each frame they start from the turns they were made with, so that the pose it hangs
    /// from is the parents' of this frame and never what the cloth itself did to the links before.
    /// </summary>
    private void Unturn()
    {
        if (made.Length != Links.Length)
        {
            made = Array.ConvertAll(Links, static link => link.LocalRotation);
        }

        for (int i = 0; i < Links.Length; i++)
        {
            Links[i].LocalRotation = made[i];
        }
    }

    private Vector3 TipOf(Transform link, float length) => link.Position + link.Rotation.Rotate(Along) * length;

    private void Step(float dt)
    {
        float scale = Transform.WorldScale.Y;
        float gust = 1 + Gust * MathF.Sin(Time.Now * GustRate * MathF.Tau) * MathF.Sin(Time.Now * GustRate * 2.3f);
        Vector3 air = Transform.Rotation.Rotate(Wind) * scale * gust;
        float dragged = 1 - MathF.Exp(-Drag * dt);
        float sprung = 1 - MathF.Exp(-Stiffness * dt);
        points[0] = previous[0] = Links[0].Position;
        for (int i = 1; i < points.Length; i++)
        {
            Vector3 speed = (points[i] - previous[i]) / dt;
            speed += (air - speed) * dragged + Gravity * scale * dt;
            previous[i] = points[i];
            points[i] += speed * dt;
            points[i] += (frame!.TransformPoint(hanging[i]) - points[i]) * sprung;
        }

        for (int pass = 0; pass < Iterations; pass++)
        {
            for (int i = 1; i < points.Length; i++)
            {
                points[i] = Kept(points[i - 1], points[i], lengths[i - 1] * scale);
            }
        }
    }

    /// <summary>The point at its link's length from the one before, out of every collider and off the floor.</summary>
    private Vector3 Kept(Vector3 root, Vector3 tip, float length)
    {
        tip = root + (tip - root).Normalized() * length;
        if (Floor is { } floor)
        {
            tip.Y = MathF.Max(tip.Y, Transform.Position.Y + floor * Transform.WorldScale.Y);
        }

        // The push out of one collider is measured at the link's nearest point, so a second round settles what the first left.
        for (int round = 0; round < 2; round++)
        {
            foreach (ClothCollider collider in Colliders)
            {
                tip = OutOf(collider, root, tip);
            }

            Vector3 link = tip - root;
            tip = link.LengthSquared() > 1e-12f ? root + link.Normalized() * length : tip;
        }

        return tip;
    }

    /// <summary>
    /// Moves the tip of a link so that the link passes beside the collider rather than through it. A link that leads away from it
    /// is left alone, even where its root lies inside.
    /// </summary>
    private static Vector3 OutOf(ClothCollider collider, Vector3 root, Vector3 tip)
    {
        var (a, b, radius) = collider.Placed();
        Vector3 link = tip - root;
        float along = Scalar.Clamp01(Vector3.Dot(a - root, link) / MathF.Max(link.LengthSquared(), 1e-6f));
        Vector3 nearest = root + link * along;
        Vector3 axis = b - a;
        Vector3 centre = a + axis * Scalar.Clamp01(Vector3.Dot(nearest - a, axis) / MathF.Max(axis.LengthSquared(), 1e-6f));
        Vector3 away = nearest - centre;
        if (along <= 0 || away.LengthSquared() >= radius * radius)
        {
            return tip;
        }

        Vector3 outwards = away;
        if (collider.GuardsFront)
        {
            Vector3 front = collider.Bone.Forward;
            outwards = away - front * MathF.Max(Vector3.Dot(away, front), 0);
            outwards = outwards.LengthSquared() > 1e-8f ? outwards : -front;
        }

        outwards = outwards.LengthSquared() > 1e-8f ? outwards.Normalized() : Vector3.UnitY;

        // How far that way the nearest point of the link must go to leave the collider.
        float ahead = Vector3.Dot(away, outwards);
        float push = MathF.Sqrt(MathF.Max(ahead * ahead + radius * radius - away.LengthSquared(), 0)) - ahead;
        return tip + outwards * push / MathF.Max(along, 0.25f);
    }

    /// <summary>Turns each link along the line to the next point, keeping its twist.</summary>
    private void Pose()
    {
        for (int i = 0; i < Links.Length; i++)
        {
            Transform link = Links[i];
            Vector3 towards = points[i + 1] - link.Position;
            if (towards.LengthSquared() > 1e-10f)
            {
                link.Rotation = Rotations.FromTo(link.Rotation.Rotate(Along), towards.Normalized()) * link.Rotation;
            }
        }
    }
}
