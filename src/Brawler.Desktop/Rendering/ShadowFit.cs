namespace Brawler.Desktop.Rendering;

/// <summary>Which meshes cast into which shadow map, and the boxes that the maps are fitted to.</summary>
internal static class ShadowFit
{
    /// <summary>Figures further than this from the eye cast no shadow: they are too small on screen to need one.</summary>
    private const float FigureReach = 160;

    /// <summary>A figure just outside the view may still throw its shadow into it: the view is widened this much for them.</summary>
    private const float CasterMargin = 1.6f;

    /// <summary>A fitted figure box snaps outward to this grid, so that it moves now and then rather than every frame.</summary>
    private const float Grid = 8;

    /// <summary>The least width and depth of a fitted figure box, so that one figure alone keeps a street's sharpness.</summary>
    private const float LeastSpan = 40;

    /// <summary>A resting town wider than this across is cut to what is near the view.</summary>
    private const float OneMapSpan = 600;

    /// <summary>How far the town's shadows reach from the eye once it is cut.</summary>
    private const float TownReach = 300;

    /// <summary>Drawn into the figures' map: figures, and scenery that moved lately, which would otherwise redraw the town's.</summary>
    public static bool CastsAsFigure(CameraView view, in MeshDraw draw) =>
        draw.Material.Shader == Shader.Figure || (draw.Moves && draw.Material.Shader == Shader.Scenery && view.Atmosphere.HasFloor);

    /// <summary>Drawn into the town's map: resting scenery.</summary>
    public static bool CastsInTown(CameraView view, in MeshDraw draw) =>
        draw.Material.Shader == Shader.Scenery && !(draw.Moves && view.Atmosphere.HasFloor);

    /// <summary>An upright box round a box that has been placed.</summary>
    public static (Vector3 Min, Vector3 Max) PlacedBounds((Vector3 Min, Vector3 Max) bounds, in Matrix4x4 placement)
    {
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        for (int corner = 0; corner < Boxes.Corners; corner++)
        {
            Vector3 point = Vector3.Transform(Boxes.Corner(bounds.Min, bounds.Max, corner), placement);
            (min, max) = (Vector3.Min(min, point), Vector3.Max(max, point));
        }

        return (min, max);
    }

    /// <summary>
    /// The box that the figures' map holds: round the figure casters that the camera sees, or none if it sees none. While they
    /// are all inside <paramref name="arenaMin"/> to <paramref name="arenaMax"/>, that box is kept, as a street fight's is.
    /// </summary>
    public static (Vector3 Min, Vector3 Max)? FigureBox(CameraView view, MeshPass meshes, Vector3 arenaMin, Vector3 arenaMax)
    {
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        var (least, most) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (MeshDraw draw in view.Meshes)
        {
            if (!CastsAsFigure(view, draw) || meshes.Resolve(draw) is not { Shadow: not null } set)
            {
                continue;
            }

            var (low, high, middle) = BoundsOf(view, draw, set.Bounds);
            if (low.X <= high.X && IsNear(view, low, high) && !Boxes.IsOutOfView(low, high, view.ViewProjection, CasterMargin, CasterMargin))
            {
                (min, max) = (Vector3.Min(min, low), Vector3.Max(max, high));
                (least, most) = (Vector2.Min(least, middle.Least), Vector2.Max(most, middle.Most));
            }
        }

        if (min.X > max.X)
        {
            return null;
        }

        // Where the casters stand, not how far their limbs might reach, decides whether they are in the ring.
        var (ringLeast, ringMost) = (new Vector2(arenaMin.X, arenaMin.Z), new Vector2(arenaMax.X, arenaMax.Z));
        if (Vector2.GreaterThanOrEqualAll(least, ringLeast) && Vector2.LessThanOrEqualAll(most, ringMost))
        {
            return (arenaMin, arenaMax);
        }

        Vector3 centre = (min + max) / 2;
        Vector3 half = Vector3.Max((max - min) / 2, new Vector3(LeastSpan / 2, 0, LeastSpan / 2));
        return (Snap(centre - half, MathF.Floor), Snap(centre + half, MathF.Ceiling));
    }

    /// <summary>Whether a box is too wide for one map to hold sharply.</summary>
    public static bool IsBeyondOneMap(Vector3 min, Vector3 max) => max.X - min.X > OneMapSpan || max.Z - min.Z > OneMapSpan;

    /// <summary>An upright box round what the view sees up to <see cref="TownReach"/> from the eye.</summary>
    public static (Vector3 Min, Vector3 Max) TownReachOf(CameraView view)
    {
        Matrix4x4.Invert(view.ViewProjection, out Matrix4x4 fromClip);
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        for (int corner = 0; corner < 4; corner++)
        {
            var (x, y) = ((corner & 1) == 0 ? -1f : 1f, (corner & 2) == 0 ? -1f : 1f);
            Vector3 near = Unproject(new Vector4(x, y, -1, 1), fromClip);
            Vector3 far = Unproject(new Vector4(x, y, 1, 1), fromClip);
            Vector3 reached = near + (far - near).Normalized() * MathF.Min(TownReach, Vector3.Distance(near, far));
            (min, max) = (Vector3.Min(min, Vector3.Min(near, reached)), Vector3.Max(max, Vector3.Max(near, reached)));
        }

        return (min, max);
    }

    private static Vector3 Unproject(Vector4 clip, in Matrix4x4 fromClip)
    {
        Vector4 world = Vector4.Transform(clip, fromClip);
        return new Vector3(world.X, world.Y, world.Z) / world.W;
    }

    private static bool IsNear(CameraView view, Vector3 min, Vector3 max) =>
        Vector3.Distance(Vector3.Clamp(view.Eye, min, max), view.Eye) < FigureReach;

    /// <summary>
    /// A caster's box, and the span in X and Z of where it stands. A skinned mesh's bounds are in its rest pose: each bone
    /// carries a box of that size round where it takes the middle.
    /// </summary>
    private static (Vector3 Min, Vector3 Max, (Vector2 Least, Vector2 Most) Middle) BoundsOf(
        CameraView view, in MeshDraw draw, (Vector3 Min, Vector3 Max) bounds)
    {
        if (bounds.Min.X > bounds.Max.X)
        {
            return (bounds.Min, bounds.Max, default);
        }

        if (draw.BoneCount == 1)
        {
            var (low, high) = PlacedBounds(bounds, view.Bones[draw.FirstBone]);
            Vector2 centre = Across((low + high) / 2);
            return (low, high, (centre, centre));
        }

        var (middle, reach) = ((bounds.Min + bounds.Max) / 2, (bounds.Max - bounds.Min).Length() / 2);
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (Matrix4x4 bone in view.Bones.Slice(draw.FirstBone, draw.BoneCount))
        {
            Vector3 point = Vector3.Transform(middle, bone);
            (min, max) = (Vector3.Min(min, point), Vector3.Max(max, point));
        }

        return (min - new Vector3(reach), max + new Vector3(reach), (Across(min), Across(max)));
    }

    private static Vector2 Across(Vector3 point) => new(point.X, point.Z);

    private static Vector3 Snap(Vector3 point, Func<float, float> round) =>
        new(round(point.X / Grid) * Grid, round(point.Y / Grid) * Grid, round(point.Z / Grid) * Grid);
}
