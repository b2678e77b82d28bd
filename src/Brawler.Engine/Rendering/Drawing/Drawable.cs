namespace Brawler.Engine.Rendering;

/// <summary>A component that puts something in the picture while it is enabled. Its hooks run only if a picture is made.</summary>
public abstract class Drawable : Component
{
    /// <summary>Flat art with a higher order is drawn later; equal orders go by when they were enabled.</summary>
    public int SortOrder { get; set; }

    /// <summary>Whether a camera draws this. By default its mask must hold the object's layer.</summary>
    public virtual bool IsSeenBy(Camera camera) => (camera.CullingMask & (1 << Owner.Layer)) != 0;

    /// <summary>Called for each camera that sees this, just before it draws.</summary>
    public virtual void Draw(CameraView view)
    {
    }

    /// <summary>Called once a frame, to draw over every camera's picture in screen pixels.</summary>
    public virtual void DrawOverlay(QuadBatch overlay)
    {
    }

    /// <summary>An override must call this.</summary>
    protected override void OnEnable() => DrawList.Drawables.Add(this);

    /// <summary>An override must call this.</summary>
    protected override void OnDisable() => DrawList.Drawables.Remove(this);
}
