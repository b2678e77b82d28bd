namespace Brawler.Engine.UI;

/// <summary>
/// The root of a tree of UI, which is drawn in the order of the hierarchy. A screen canvas covers the window and lies in the
/// world at one unit a pixel from the origin, so its children's positions are screen positions. A world canvas stands
/// wherever its transform puts it. A canvas inside another keeps its place there but is sorted on its own.
/// Screen canvases lie over every camera's picture; one of a higher sort order is drawn later and hit first.
/// </summary>
public sealed class Canvas : Drawable
{
    /// <summary>The size that screens are designed at.</summary>
    public static readonly Vector2 DesignSize = new(1280, 720);

    /// <summary>How far in front of the screen canvases the UI camera stands.</summary>
    public const float CameraDistance = 10;

    /// <summary>Its object's rectangle.</summary>
    public UiRect Rect => field ??= UiRect.Of(Owner);

    /// <summary>Whether it stands in the scene, seen by the cameras that see its layer, rather than on the screen.</summary>
    public bool IsInWorld { get; init; }

    /// <summary>The area that must fit the window. The canvas is wider or taller than this where the window is.</summary>
    public Vector2 ReferenceResolution
    {
        get;
        set
        {
            field = value;
            Fit();
        }
    } = DesignSize;

    /// <summary>
    /// For a screen canvas, the UI camera, kept at one unit a pixel if it is orthographic. For a world canvas, the camera
    /// that it is pointed at through; the main camera if none.
    /// </summary>
    public Camera? Camera
    {
        get;
        set
        {
            field = value;
            Fit();
        }
    }

    /// <summary>Pixels for each canvas unit: how finely text is rasterised. A screen canvas sets it from the window.</summary>
    public float ScaleFactor { get; set; } = 1;

    private bool IsAttached { get; set; }

    private Camera? Viewer => Camera.OrNull() ?? Camera.Main;

    /// <summary>The scale of a screen canvas of the usual design size in the present window.</summary>
    public static float DesignScale => ScaleFor(DesignSize);

    /// <summary>Where a point of this canvas, given in the world, shows on the screen.</summary>
    public Vector2 ToScreen(Vector3 world) => IsInWorld && Viewer is { } viewer ? viewer.WorldToScreen(world).XY() : world.XY();

    /// <inheritdoc/>
    public override bool IsSeenBy(Camera camera) => IsInWorld && base.IsSeenBy(camera);

    /// <inheritdoc/>
    public override void Draw(CameraView view) => UiPainter.Paint(this, view.Quads);

    /// <inheritdoc/>
    public override void DrawOverlay(QuadBatch overlay)
    {
        if (!IsInWorld)
        {
            UiPainter.Paint(this, overlay);
        }
    }

    internal Ray? RayThrough(Vector2 screen) => IsInWorld ? Viewer?.ScreenToRay(screen) : null;

    /// <summary>Follows the window's size.</summary>
    internal void Fit()
    {
        if (!IsAttached || IsInWorld)
        {
            return;
        }

        var window = new Vector2(Screen.Width, Screen.Height);
        if (Transform.Parent?.GetInParent<Canvas>() is { } outer)
        {
            ScaleFactor = outer.ScaleFactor;
            return;
        }

        ScaleFactor = ScaleFor(ReferenceResolution);
        Rect.SizeDelta = window / ScaleFactor;
        Vector3 centre = (window / 2).WithZ(0);
        if (Transform.Position != centre || Transform.LocalScale.X != ScaleFactor)
        {
            Transform.LocalScale = new(ScaleFactor);
            Transform.Position = centre;
        }

        if (Camera.OrNull() is { Orthographic: true } camera)
        {
            camera.OrthographicSize = window.Y / 2;
            camera.Transform.Position = centre.WithZ(-CameraDistance);
        }
    }

    internal override void OnAttach()
    {
        IsAttached = true;
        Fit();
    }

    /// <inheritdoc/>
    protected override void OnEnable()
    {
        base.OnEnable();
        UiSystem.Canvases.Add(this);
    }

    /// <inheritdoc/>
    protected override void OnDisable()
    {
        base.OnDisable();
        UiSystem.Canvases.Remove(this);
    }

    private static float ScaleFor(Vector2 reference) =>
        MathF.Max(0.01f, MathF.Min(Screen.Width / reference.X, Screen.Height / reference.Y));
}
