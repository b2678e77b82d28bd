namespace Brawler.Engine.UI;

/// <summary>
/// A rectangle anchored in its parent's. It stands beside the ordinary transform, whose position is its pivot:
/// moving either moves both. Lengths are canvas units, y up.
/// </summary>
public sealed class UiRect : Component
{
    private static readonly Vector2 Middle = new(0.5f);

    private Vector2 anchorMin = Middle;
    private Vector2 anchorMax = Middle;
    private Vector2 pivot = Middle;
    private Vector2 sizeDelta = new(100);

    /// <summary>The point, in the parent's space, from which <see cref="AnchoredPosition"/> is measured.</summary>
    private Vector2 origin;

    /// <summary>The anchored position given before there was a transform to hold it.</summary>
    private Vector2? earlyPosition;
    private bool isAttached;

    /// <summary>The lower left anchor, as a share of the parent's rectangle.</summary>
    public Vector2 AnchorMin { get => anchorMin; set => Change(ref anchorMin, value); }

    /// <summary>The upper right anchor, as a share of the parent's rectangle.</summary>
    public Vector2 AnchorMax { get => anchorMax; set => Change(ref anchorMax, value); }

    /// <summary>The point that it is placed by, and turns and grows about, as a share of its own rectangle.</summary>
    public Vector2 Pivot { get => pivot; set => Change(ref pivot, value); }

    /// <summary>How much larger it is than the space between its anchors: its size, when the anchors are together.</summary>
    public Vector2 SizeDelta { get => sizeDelta; set => Change(ref sizeDelta, value); }

    /// <summary>The pivot's offset from the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get => isAttached ? Transform.LocalPosition.XY() - origin : earlyPosition ?? default;
        set
        {
            if (!isAttached)
            {
                earlyPosition = value;
            }
            else if (Transform.LocalPosition.XY() != origin + value)
            {
                Transform.LocalPosition = (origin + value).WithZ(Transform.LocalPosition.Z);
            }
        }
    }

    /// <summary>Its width and height. Setting them keeps the anchors.</summary>
    public Vector2 Size
    {
        get => Span + sizeDelta;
        set => SizeDelta = value - Span;
    }

    /// <summary>The lower left corner in its own space.</summary>
    public Vector2 Min => -pivot * Size;

    /// <summary>The upper right corner in its own space.</summary>
    public Vector2 Max => (Vector2.One - pivot) * Size;

    /// <summary>The middle of the rectangle in the world: in pixels, on a screen canvas.</summary>
    public Vector3 WorldCentre => Transform.TransformPoint(((Min + Max) / 2).WithZ(0));

    /// <summary>Where the middle of the rectangle shows on the screen, on either kind of canvas.</summary>
    public Vector2 ScreenCentre => GetInParent<Canvas>()?.ToScreen(WorldCentre) ?? WorldCentre.XY();

    /// <summary>The size of the space between the anchors.</summary>
    private Vector2 Span { get; set; }

    /// <summary>The object's rectangle, which is added if it has none.</summary>
    public static UiRect Of(SceneObject owner) => owner.Get<UiRect>() ?? owner.Add<UiRect>();

    /// <summary>Makes it cover its parent, less a margin all round.</summary>
    public void Stretch(float margin = 0)
    {
        AnchorMin = Vector2.Zero;
        AnchorMax = Vector2.One;
        SizeDelta = new(-2 * margin);
        AnchoredPosition = (2 * pivot - Vector2.One) * -margin;
    }

    /// <summary>The point of its own space that shows at a screen position.</summary>
    public Vector2 ScreenToLocal(Vector2 screen) => ScreenToLocal(screen, GetInParent<Canvas>());

    /// <summary>Whether the rectangle covers a screen position.</summary>
    public bool ContainsScreenPoint(Vector2 screen) => Contains(screen, GetInParent<Canvas>());

    internal bool Contains(Vector2 screen, Canvas? canvas)
    {
        Vector2 point = ScreenToLocal(screen, canvas);
        return point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;
    }

    internal override void OnAttach()
    {
        isAttached = true;
        Resolve(earlyPosition ?? Transform.LocalPosition.XY());
    }

    internal override void OnReparented(bool keptWorld) => Resolve(keptWorld ? null : AnchoredPosition);

    /// <remarks>A rectangle that is flat, or seen edge on, gives not-a-number, which nothing contains.</remarks>
    private Vector2 ScreenToLocal(Vector2 screen, Canvas? canvas)
    {
        Matrix4x4 toWorld = Transform.LocalToWorld;
        Ray ray = canvas?.RayThrough(screen) ?? new Ray(screen.WithZ(0), Vector3.UnitZ);
        var right = new Vector3(toWorld.M11, toWorld.M12, toWorld.M13);
        var up = new Vector3(toWorld.M21, toWorld.M22, toWorld.M23);
        Vector3 offset = ray.Origin - toWorld.Translation;
        Vector3 acrossUp = Vector3.Cross(up, ray.Direction);
        float area = Vector3.Dot(right, acrossUp);
        return area == 0
            ? new Vector2(float.NaN)
            : new Vector2(Vector3.Dot(offset, acrossUp), Vector3.Dot(offset, Vector3.Cross(ray.Direction, right))) / area;
    }

    private void Change(ref Vector2 field, Vector2 value)
    {
        if (field != value)
        {
            field = value;
            if (isAttached)
            {
                Resolve(AnchoredPosition);
            }
        }
    }

    /// <param name="position">The anchored position to take, or null to stay where it is.</param>
    private void Resolve(Vector2? position)
    {
        UiRect? parent = Transform.Parent?.Get<UiRect>();
        Vector2 room = parent?.Size ?? Vector2.Zero;
        Span = room * (anchorMax - anchorMin);
        origin = (parent?.Min ?? Vector2.Zero) + room * anchorMin + Span * pivot;
        if (position is { } anchored)
        {
            AnchoredPosition = anchored;
        }

        for (int i = 0; i < Transform.Children.Count; i++)
        {
            UiRect? child = Transform.Children[i].Get<UiRect>();
            child?.Resolve(child.AnchoredPosition);
        }
    }
}
