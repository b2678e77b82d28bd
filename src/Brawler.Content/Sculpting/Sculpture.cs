namespace Brawler.Content.Sculpting;

/// <summary>
/// One solid of melted-together shapes: a head, a shoe, a shirt. Things that should have an ink line between them
/// are separate sculptures.
/// </summary>
public sealed class Sculpture(Pigment pigment, Bone bone = Bone.Hips)
{
    private const float JointSoftness = 0.35f;

    private readonly List<Lump> lumps = [];

    public Pigment Pigment => pigment;

    public List<Coat> Coats { get; } = [];

    /// <summary>The radius of the thinnest feature that must survive meshing.</summary>
    public float Finest { get; init; } = 0.2f;

    /// <summary>For printed cloth: the place in the picture of a point on the front (true) or on the back.</summary>
    public Func<Vector3, bool, Vector2>? Print { get; set; }

    public Vector3 Min { get; private set; } = new(float.MaxValue);

    public Vector3 Max { get; private set; } = new(float.MinValue);

    public Sculpture Add(Shape shape, float blend = 0.05f, Bone? movedBy = null)
    {
        lumps.Add(new Lump(shape.Distance, blend, movedBy ?? bone, Carves: false));
        Min = Vector3.Min(Min, shape.Min - new Vector3(blend / 4));
        Max = Vector3.Max(Max, shape.Max + new Vector3(blend / 4));
        return this;
    }

    /// <summary>Adds copies of a shape all round the upright axis.</summary>
    public Sculpture AddAround(int count, Shape shape, float blend = 0.05f)
    {
        for (int copy = 0; copy < count; copy++)
        {
            Add(shape.Turned(Vector3.Zero, yaw: copy * 360f / count), blend);
        }

        return this;
    }

    public Sculpture Carve(Shape shape, float blend = 0.08f)
    {
        lumps.Add(new Lump(shape.Distance, blend, bone, Carves: true));
        return this;
    }

    /// <summary>Colours the surface that lies inside all of <paramref name="region"/>.</summary>
    public Sculpture Paint(Pigment coat, params Shape[] region)
    {
        Coats.Add(new Coat(coat, region, IsPenLine: false));
        return this;
    }

    /// <summary>Paints level bands, the first starting at <paramref name="from"/>.</summary>
    public Sculpture Stripe(Pigment coat, float from, float to, float width)
    {
        for (float y = from; y < to; y += width * 2)
        {
            Paint(coat, Shapes.Above(y), Shapes.Below(y + width));
        }

        return this;
    }

    /// <summary>Paint so thin that distant figures go without it: creases, seams, laces.</summary>
    public Sculpture Pen(Pigment line, params Shape[] region)
    {
        Coats.Add(new Coat(line, region, IsPenLine: true));
        return this;
    }

    public float Distance(Vector3 point)
    {
        float distance = 1000;
        foreach (Lump lump in lumps)
        {
            float own = lump.Distance(point);
            distance = lump.Carves ? -Shape.SmoothMin(-distance, own, lump.Blend) : Shape.SmoothMin(distance, own, lump.Blend);
        }

        return distance;
    }

    /// <summary>The field's own normal, which keeps the shading round however few triangles are left.</summary>
    public Vector3 Normal(Vector3 point, float spread)
    {
        Vector3 slope = new(0, 1e-9f, 0);
        foreach (Vector3 corner in (ReadOnlySpan<Vector3>)[new(1, -1, -1), new(-1, -1, 1), new(-1, 1, -1), new(1, 1, 1)])
        {
            slope += corner * Distance(point + corner * spread);
        }

        return Vector3.Normalize(slope);
    }

    /// <summary>Skin weights come free: a point follows the two bones whose lumps are nearest.</summary>
    public Vector3 Skin(Vector3 point)
    {
        Span<float> nearness = stackalloc float[BoneTree.Count];
        nearness.Fill(1000);
        foreach (Lump lump in lumps)
        {
            if (!lump.Carves)
            {
                nearness[(int)lump.Bone] = MathF.Min(nearness[(int)lump.Bone], lump.Distance(point));
            }
        }

        Span<int> bones = stackalloc int[BoneTree.Count];
        for (int i = 0; i < bones.Length; i++)
        {
            bones[i] = i;
        }

        nearness.Sort(bones);
        float closeness = MathF.Max(0, 1 - (nearness[1] - nearness[0]) / JointSoftness);
        return new Vector3(bones[0], bones[1], closeness * closeness / 2);
    }

    public sealed record Coat(Pigment Pigment, Shape[] Region, bool IsPenLine);

    private sealed record Lump(Func<Vector3, float> Distance, float Blend, Bone Bone, bool Carves);
}
