namespace Brawler.Game.Presentation;

/// <summary>
/// A ribbon behind a moving object, spanning its up axis. The longer it grows, the further apart its points are set.
/// Once <see cref="emit"/> has been switched off it fades out and removes itself.
/// </summary>
public sealed partial class OptimizedTrailRenderer : Component
{
    private static readonly MaterialProperty Tint = "_TintColor";

    internal Material material = null!;
    internal bool emit = true;
    internal float lifeTime = 1;

    /// <summary>A turn of more degrees than this sets a point.</summary>
    internal float maxAngle = 2;
    internal float minVertexDistance = 0.1f;
    internal float maxVertexDistance = 1;
    internal float optimizeAngleInterval = 0.1f;
    internal float optimizeDistanceInterval = 0.05f;

    /// <summary>With more points than this, the angle and distance grow by their intervals.</summary>
    internal int optimizeCount = 30;

    /// <summary>Newest first. The head moves with the emitter until it is left behind as a point.</summary>
    private readonly List<Point> points = new(100);
    private MeshRenderer? ribbon;
    private bool emittingDone;
    private float fadeOutRatio;

    internal int PointCount => points.Count;

    private Point Here => new(Time.Now, Transform.Position, Transform.Rotation);

    protected override void OnStart()
    {
        ribbon = new SceneObject("Trail").Add(new MeshRenderer { Mesh = new Mesh("Trail", () => strip), SharedMaterial = material });
        fadeOutRatio = 1 / ribbon.Material.GetColor(Tint).A;
    }

    // Late, so that the ribbon begins where an animated bone is now.
    protected override void OnLateUpdate()
    {
        emittingDone |= !emit;
        emit = !emittingDone;
        while (points.Count > 0 && points[^1].TimeAlive > lifeTime)
        {
            points.RemoveAt(points.Count - 1);
        }

        if (points.Count > optimizeCount)
        {
            maxAngle += optimizeAngleInterval;
            maxVertexDistance += optimizeDistanceInterval;
            optimizeCount++;
        }

        if (emit)
        {
            Record();
        }

        ribbon!.Enabled = points.Count >= 2;
        if (emit)
        {
            BuildStrip();
            ribbon.Mesh!.MarkChanged();
        }
        else if (ribbon.Enabled)
        {
            Fade(ribbon.Material);
        }
    }

    // A hidden emitter no longer ages its ribbon, which would hang in the air.
    protected override void OnDisable()
    {
        points.Clear();
        ribbon.OrNull()?.Enabled = false;
    }

    protected override void OnDestroy() => ribbon.OrNull()?.Owner.Destroy();

    private void Record()
    {
        var here = Here;
        while (points.Count < 2)
        {
            points.Insert(0, here);
        }

        float distance = Vector3.Distance(points[1].Position, here.Position);
        float halfTurn = MathF.Acos(Math.Min(1, Math.Abs(Quaternion.Dot(points[1].Rotation, here.Rotation))));
        if (distance > minVertexDistance && (distance > maxVertexDistance || float.RadiansToDegrees(2 * halfTurn) > maxAngle))
        {
            points.Insert(0, here);
        }
        else
        {
            points[0] = here;
        }
    }

    private void Fade(Material faded)
    {
        var tint = faded.GetColor(Tint);
        float alpha = tint.A - fadeOutRatio / lifeTime * Time.Delta;
        if (alpha > 0)
        {
            faded.SetColor(Tint, tint.WithAlpha(alpha));
        }
        else
        {
            Destroy();
        }
    }

    private readonly record struct Point(float TimeCreated, Vector3 Position, Quaternion Rotation)
    {
        public float TimeAlive => Time.Now - TimeCreated;
    }
}
