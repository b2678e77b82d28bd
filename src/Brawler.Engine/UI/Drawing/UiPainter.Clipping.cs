namespace Brawler.Engine.UI;

/// <summary>The side of a line, in the space of the graphic being drawn, that its normal points into.</summary>
internal readonly record struct HalfPlane(Vector2 Point, Vector2 Normal);

// Quads are cut here rather than by the host's scissors, so that clips and fills may be turned, and may stand in the world.
internal sealed partial class UiPainter
{
    private readonly List<Plane> clips = [];

    public void PushClip(ReadOnlySpan<HalfPlane> bounds)
    {
        foreach (var (point, normal) in bounds)
        {
            Vector3 along = Vector3.TransformNormal(new(normal.Y, -normal.X, 0), batch.Placement).Normalized();
            Vector3 inwards = Vector3.TransformNormal(normal.WithZ(0), batch.Placement);
            inwards -= along * Vector3.Dot(inwards, along);
            clips.Add(new Plane(inwards, -Vector3.Dot(inwards, Vector3.Transform(point.WithZ(0), batch.Placement))));
        }
    }

    public void PopClip(int count) => clips.RemoveRange(clips.Count - count, count);

    private void AddClipped(ReadOnlySpan<QuadVertex> quad)
    {
        // Each cut adds one corner to a convex shape; a twisted piece of a line can gain two.
        Span<QuadVertex> shape = stackalloc QuadVertex[quad.Length + 2 * clips.Count];
        Span<QuadVertex> cut = stackalloc QuadVertex[shape.Length];
        quad.CopyTo(shape);
        int count = quad.Length;
        foreach (Plane clip in clips)
        {
            count = Cut(shape[..count], clip, cut);
            cut[..count].CopyTo(shape);
        }

        for (int i = 2; i < count; i++)
        {
            batch.AddTriangle(shape[0], shape[i - 1], shape[i]);
        }
    }

    private static int Cut(ReadOnlySpan<QuadVertex> shape, Plane clip, Span<QuadVertex> kept)
    {
        int count = 0;
        for (int i = 0; i < shape.Length; i++)
        {
            QuadVertex from = shape[i];
            QuadVertex to = shape[(i + 1) % shape.Length];
            float fromDepth = Plane.DotCoordinate(clip, from.Position);
            float toDepth = Plane.DotCoordinate(clip, to.Position);
            if (fromDepth >= 0)
            {
                kept[count++] = from;
            }

            if (fromDepth >= 0 != toDepth >= 0)
            {
                float share = fromDepth / (fromDepth - toDepth);
                kept[count++] = new QuadVertex(
                    Vector3.Lerp(from.Position, to.Position, share),
                    Vector2.Lerp(from.Uv, to.Uv, share),
                    Vector4.Lerp(from.Tint, to.Tint, share));
            }
        }

        return count;
    }
}
