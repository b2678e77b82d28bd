namespace Brawler.Game.Presentation;

/// <summary>The game's handle on the scene's <see cref="WorldBend"/>. Without one in the scene, bending does nothing.</summary>
public sealed class Arcwell_Assistant : Component
{
    private WorldBend? controller;
    private WideCulling? wideCull;
    private Tween? tween;
    private Transform fakePivot = null!;

    public static Arcwell_Assistant? Instance { get; private set; }

    private static WorldBend? Controller => Instance.OrNull()?.controller;

    /// <summary>The scene's bend, for the developer's sliders; none without one.</summary>
    public static WorldBend? BendController => Controller;

    /// <summary>Whether the scene has a bend, switched on or not.</summary>
    public static bool IsArcwellEnabled() => Controller is not null;

    /// <summary>Where a point is drawn: bent only while the scene's bend is the one the picture is drawn with.</summary>
    public static Vector3 Bend(Vector3 point) => Controller is { } bend && WorldBend.Active == bend ? bend.Bend(point) : point;

    public static void SetParams(ArcwellParam param)
    {
        Controller?.Size = new Vector2(param.XAxisBendSize, param.ZAxisBendSize);
        Controller?.Bias = new Vector2(param.XBias, param.ZBias);
    }

    public static void SetEnable(bool enable) => Controller?.Enabled = enable;

    public static void SetPivot(Transform? pivot) => Controller?.Pivot = pivot;

    /// <summary>Slides the bend's centre to a new pivot. A stand-in makes the journey, since the old pivot may be the hero.</summary>
    public static void SetPivot(Transform pivot, float duration)
    {
        if (Controller is not { } bend)
        {
            return;
        }

        var standIn = Instance!.fakePivot;
        Instance.tween?.Kill();
        standIn.Position = (bend.Pivot.OrNull() ?? Camera.Main?.Transform)?.Position ?? Vector3.Zero;
        bend.Pivot = standIn;
        Instance.tween = standIn.TweenPosition(pivot.Position, duration).OnComplete(() => bend.Pivot = pivot);
    }

    /// <summary>Sets how wide a view is kept for the bend to bring things into. A camera that cannot do that really widens.</summary>
    public static void SetWideCullFOV(float value)
    {
        if (IsArcwellEnabled())
        {
            Instance!.wideCull?.FieldOfView = value;
        }
        else if (Camera.Main?.Get<WideCulling>() is { } culling)
        {
            culling.FieldOfView = value;
        }
        else
        {
            Camera.Main?.FieldOfView = value;
        }
    }

    protected override void OnCreate()
    {
        Instance = this;
        controller = Get<WorldBend>();
        controller?.Enabled = true;
        wideCull = Camera.Main?.Get<WideCulling>();
        fakePivot = new SceneObject("Fake Arcwell Pivot").Transform;
    }
}
