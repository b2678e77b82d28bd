namespace Brawler.Engine.Rendering;

/// <summary>A point of view that looks along its transform's forward axis. Cameras draw in order of <see cref="Depth"/>.</summary>
public sealed class Camera : Component
{
    /// <summary>The tag of the object that carries <see cref="Main"/>.</summary>
    public const string MainTag = "MainCamera";

    private static readonly List<Camera> Created = [];

    /// <summary>Cameras are known from construction, so that any creation hook can find the main one.</summary>
    public Camera() => Created.Add(this);

    /// <summary>The first enabled camera whose object is tagged <see cref="MainTag"/>.</summary>
    public static Camera? Main => Created.Find(static camera => camera.IsFilming && camera.Owner.Tag == MainTag);

    /// <summary>The view's height, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    /// <summary>
    /// Slides the picture, in picture widths and heights, without turning the camera. With y at -0.2 a level camera looks down
    /// on a street while walls stay upright: the horizon lies 0.2 above the middle.
    /// </summary>
    public Vector2 LensShift { get; set; }

    /// <summary>Whether things keep their size at any distance.</summary>
    public bool Orthographic { get; set; }

    /// <summary>Asks that the picture's depth be kept for screen effects to read. The desktop renderer keeps it for every camera, for its ink.</summary>
    public bool KeepsDepth { get; set; }

    /// <summary>Half the height of an orthographic view.</summary>
    public float OrthographicSize { get; set; } = 5;

    /// <summary>Nothing nearer is drawn.</summary>
    public float Near { get; set; } = 1;

    /// <summary>Nothing further is drawn, but for the sky.</summary>
    public float Far { get; set; } = 1500;

    /// <summary>A bit for each layer that is drawn.</summary>
    public int CullingMask { get; set; } = ~0;

    /// <summary>Higher cameras draw later.</summary>
    public float Depth { get; set; }

    /// <summary>What becomes of the picture so far.</summary>
    public CameraClear Clear { get; set; }

    /// <summary>With an alpha of 0, a camera that has a <see cref="TargetTexture"/> films figures against nothing.</summary>
    public Color Background { get; set; } = new(0, 0, 0, 1);

    /// <summary>The part of the screen that it draws in, from 0 to 1.</summary>
    public Rect Viewport { get; set; } = new(0, 0, 1, 1);

    /// <summary>A <see cref="Texture.Film"/> to draw into instead of the screen.</summary>
    public Texture? TargetTexture { get; set; }

    /// <summary>The sky behind the scene.</summary>
    public Sky? Sky
    {
        get;
        set
        {
            field = value;
            value?.Panorama.Prepare();
        }
    }

    /// <summary>None takes the sky's; a camera that draws over another takes that one's.</summary>
    public Atmosphere? Atmosphere { get; set; }

    /// <summary>
    /// From the camera's own space (x right, y up, z ahead) to clip space, with depth from -1 to 1, in place of the one that
    /// the lens makes. None is the lens's.
    /// </summary>
    public Matrix4x4? Projection { get; set; }

    /// <summary>The projection in use: the one set, or else the lens's for the viewport as it is now.</summary>
    public Matrix4x4 ProjectionInUse => Projection ?? Lens(HalfExtent, LensShift, Near, Far, Orthographic);

    /// <summary>The viewport in pixels.</summary>
    public Rect PixelRect
    {
        get
        {
            var (width, height) = TargetTexture is { } film ? (film.Width, film.Height) : (Screen.Width, Screen.Height);
            return new Rect(Viewport.X * width, Viewport.Y * height, Viewport.Width * width, Viewport.Height * height);
        }
    }

    /// <summary>The viewport's width over its height.</summary>
    public float Aspect => PixelRect.Width / MathF.Max(1, PixelRect.Height);

    internal static List<Camera> All => Created;

    internal bool IsFilming => Enabled && Owner.IsAlive() && Owner.IsActive;

    /// <summary>Half the view's width and height: at a distance of 1, unless the camera is orthographic.</summary>
    internal Vector2 HalfExtent =>
        new Vector2(Aspect, 1) * (Orthographic ? OrthographicSize : MathF.Tan(float.DegreesToRadians(FieldOfView) / 2));

    /// <summary>Goes back to the lens's projection.</summary>
    public void ResetProjection() => Projection = null;

    /// <summary>The projection of a lens with these half extents at a distance of 1 (or these half sizes, if parallel).</summary>
    internal static Matrix4x4 Lens(Vector2 halfExtent, Vector2 shift, float near, float far, bool parallel)
    {
        var lens = new Matrix4x4 { M11 = 1 / halfExtent.X, M22 = 1 / halfExtent.Y };
        float range = far - near;
        return parallel
            ? lens with { M41 = -2 * shift.X, M42 = -2 * shift.Y, M33 = 2 / range, M43 = -(far + near) / range, M44 = 1 }
            : lens with { M31 = -2 * shift.X, M32 = -2 * shift.Y, M33 = (far + near) / range, M43 = -2 * far * near / range, M34 = 1 };
    }

    /// <summary>Takes another camera's pose, lens and viewport, so that the two pictures match.</summary>
    public void Follow(Camera other)
    {
        (FieldOfView, LensShift, Viewport) = (other.FieldOfView, other.LensShift, other.Viewport);
        Transform.Position = other.Transform.Position;
        Transform.Rotation = other.Transform.Rotation;
    }

    /// <summary>From 0 to 1 across the viewport, with the distance in front of the camera as z. The bend is not applied.</summary>
    public Vector3 WorldToViewport(Vector3 point)
    {
        Vector3 local = Vector3.Transform(point - Transform.Position, Quaternion.Conjugate(Transform.Rotation));
        float distance = Orthographic || local.Z == 0 ? 1 : local.Z;
        return new Vector3(new Vector2(local.X, local.Y) / (HalfExtent * 2 * distance) + new Vector2(0.5f) - LensShift, local.Z);
    }

    /// <summary>The reverse of <see cref="WorldToViewport"/>.</summary>
    public Vector3 ViewportToWorld(Vector3 point)
    {
        Vector2 across = (new Vector2(point.X - 0.5f, point.Y - 0.5f) + LensShift) * HalfExtent * 2 * (Orthographic ? 1 : point.Z);
        return Transform.Position + Vector3.Transform(new Vector3(across, point.Z), Transform.Rotation);
    }

    /// <summary>
    /// Whether a box touches what the camera sees between its near and far planes. The box is given in a space of its own,
    /// which a matrix places, turns and scales in the world. It is out of view only when all its corners lie beyond one and
    /// the same side of the view, so a box near a corner of the view may count as seen. The bend is not applied.
    /// </summary>
    public bool SeesBox(in Matrix4x4 boxToWorld, Vector3 min, Vector3 max)
    {
        Vector3 farCorner = Transform.InverseTransformPoint(ViewportToWorld(new Vector3(1, 1, 1)));
        Vector3 nearCorner = Transform.InverseTransformPoint(ViewportToWorld(new Vector3(0, 0, 1)));
        int sidesMissedByAll = ~0;
        for (int corner = 0; corner < 8; corner++)
        {
            var local = new Vector3(
                (corner & 1) == 0 ? min.X : max.X, (corner & 2) == 0 ? min.Y : max.Y, (corner & 4) == 0 ? min.Z : max.Z);
            Vector3 p = Transform.InverseTransformPoint(Vector3.Transform(local, boxToWorld));
            float spread = Orthographic ? 1 : p.Z;
            sidesMissedByAll &= (p.X < nearCorner.X * spread ? 1 : 0) | (p.X > farCorner.X * spread ? 2 : 0)
                | (p.Y < nearCorner.Y * spread ? 4 : 0) | (p.Y > farCorner.Y * spread ? 8 : 0)
                | (p.Z < Near ? 16 : 0) | (p.Z > Far ? 32 : 0);
        }

        return sidesMissedByAll == 0;
    }

    /// <summary>Screen pixels from the bottom left, with the distance in front of the camera as z.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var (area, seen) = (PixelRect, WorldToViewport(point));
        return new Vector3(area.X + seen.X * area.Width, area.Y + seen.Y * area.Height, seen.Z);
    }

    /// <summary>The reverse of <see cref="WorldToScreen"/>.</summary>
    public Vector3 ScreenToWorld(Vector3 point)
    {
        Rect area = PixelRect;
        return ViewportToWorld(new Vector3((point.X - area.X) / area.Width, (point.Y - area.Y) / area.Height, point.Z));
    }

    /// <summary>The ray from the near plane through a screen pixel.</summary>
    public Ray ScreenToRay(Vector2 point)
    {
        Vector3 origin = ScreenToWorld(new Vector3(point, Near));
        return new Ray(origin, (ScreenToWorld(new Vector3(point, Near + 100)) - origin).Normalized());
    }

    /// <inheritdoc/>
    protected override void OnDestroy() => Created.Remove(this);

    /// <summary>
    /// Known from construction, so forgotten again as it is buried too: a camera whose object never came to life, as a film
    /// that waits to be shown, gets no destruction hook, and would keep its object and its film from one scene to the next.
    /// </summary>
    internal override void OnBuried() => Created.Remove(this);
}
