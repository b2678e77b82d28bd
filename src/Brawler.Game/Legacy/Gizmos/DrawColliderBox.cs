namespace Brawler.Game.Legacy;

/// <summary>
/// Outlines its object's box collider, or the bounds of its renderers, as twelve lines while the collider-box toggle is on.
/// Unless it is permanent, a press on the object switches it off and on again.
/// </summary>
public sealed class DrawColliderBox : Component, IPointerDown
{
    internal bool update;
    internal bool colliderBased = true;
    internal bool permanent = true;
    internal Color lineColor = new(0, 1, 0.4f, 0.74f);

    private Bounds bound;
    private Quaternion quat = Quaternion.Identity;
    private Vector3[] corners = [];
    private Vector3[][] lines = [];
    private CameraDrawColliderBoxLines? cameralines;
    private Renderer[] renderers = [];
    private bool destroy;

    // A box switched off by a press stays enabled, so that the next press still reaches it.
    private bool switchedOff;

    /// <summary>Whether it outlines its box while the toggle is on: false once a press has switched it off.</summary>
    public bool IsSwitchedOn => !switchedOff;

    // The corners by name: top is up, front ahead (+z) and right is +x, all as the object is turned.
    internal Vector3 topFrontRight;
    internal Vector3 topFrontLeft;
    internal Vector3 topBackLeft;
    internal Vector3 topBackRight;
    internal Vector3 bottomFrontRight;
    internal Vector3 bottomFrontLeft;
    internal Vector3 bottomBackLeft;
    internal Vector3 bottomBackRight;

    /// <summary>Corners in the order top front right, top front left, top back left, top back right, and the same below.</summary>
    public IReadOnlyList<Vector3> Corners => corners;

    public static readonly (int X, int Y, int Z)[] CornerSigns =
        [(1, 1, 1), (-1, 1, 1), (-1, 1, -1), (1, 1, -1), (1, -1, 1), (-1, -1, 1), (-1, -1, -1), (1, -1, -1)];

    public void init()
    {
        calculateBounds();
        setPoints();
        setLines();
        cameralines?.setOutlines(lines, lineColor);
    }

    public void calculateBounds()
    {
        quat = Transform.Rotation;
        Transform.Rotation = Quaternion.Identity;
        if (colliderBased)
        {
            if (Get<BoxCollider>() is { } box)
            {
                bound = box.Bounds;
            }
            else
            {
                Log.Info("No collider attached");
            }
        }
        else if (renderers.Length > 0)
        {
            bound = renderers.Select(RendererBounds).Aggregate(static (a, b) => new Bounds(Vector3.Min(a.Min, b.Min), Vector3.Max(a.Max, b.Max)));
        }

        Transform.Rotation = quat;
    }

    public void setPoints()
    {
        Vector3[] box = Box(Transform.Position, bound, quat);
        (topFrontRight, topFrontLeft, topBackLeft, topBackRight) = (box[0], box[1], box[2], box[3]);
        (bottomFrontRight, bottomFrontLeft, bottomBackLeft, bottomBackRight) = (box[4], box[5], box[6], box[7]);
        corners =
        [
            topFrontRight, topFrontLeft, topBackLeft, topBackRight,
            bottomFrontRight, bottomFrontLeft, bottomBackLeft, bottomBackRight,
        ];
    }

    public void setLines()
    {
        lines = new Vector3[12][];
        for (int i = 0; i < 4; i++)
        {
            int n = (i + 1) % 4;
            lines[i] = [corners[i], corners[n]];
            lines[4 + i] = [corners[i], corners[i + 4]];
            lines[8 + i] = [corners[i + 4], corners[n + 4]];
        }
    }

    /// <summary>The corners of a box measured unturned about a point, then turned with the object.</summary>
    public static Vector3[] Box(Vector3 position, Bounds bound, Quaternion turn)
    {
        Vector3 centre = position + turn.Rotate(bound.Center - position);
        Vector3 extents = bound.Size / 2;
        return [.. CornerSigns.Select(sign => centre + turn.Rotate(new Vector3(extents.X * sign.X, extents.Y * sign.Y, extents.Z * sign.Z)))];
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        if (!permanent)
        {
            switchedOff = !switchedOff;
        }
    }

    protected override void OnCreate() => renderers = [.. Owner.GetAllInChildren<Renderer>().Where(static renderer => renderer.Owner.IsActive)];

    protected override void OnStart()
    {
        cameralines = Camera.Main?.Get<CameraDrawColliderBoxLines>();
        init();
    }

    protected override void OnLateUpdate()
    {
        if (destroy || switchedOff || DebugButtonColliderBoxAlphaToggle.Get() is not { ToggleValue: true } || cameralines is null)
        {
            return;
        }

        if (update)
        {
            init();
        }
        else
        {
            cameralines.setOutlines(lines, lineColor);
        }
    }

    protected override void OnDestroy()
    {
        destroy = true;
        cameralines = null;
    }

    private static Bounds RendererBounds(Renderer renderer)
    {
        Bounds local = renderer is MeshRenderer { Mesh.Bounds: { } box } ? box : new Bounds(-Vector3.One / 2, Vector3.One / 2);
        Vector3[] ends = [.. CornerSigns.Select(sign => renderer.Transform.TransformPoint(local.Center + local.Size / 2 * new Vector3(sign.X, sign.Y, sign.Z)))];
        return new Bounds(ends.Aggregate(Vector3.Min), ends.Aggregate(Vector3.Max));
    }
}
