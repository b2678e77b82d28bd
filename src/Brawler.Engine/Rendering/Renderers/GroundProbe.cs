namespace Brawler.Engine.Rendering;

/// <summary>
/// Finds the ground beneath a drawn thing, where its blob and flattened shadow lie: the highest solid collider on
/// <see cref="GroundLayers"/> below it, or the floor at height 0 where there is none. It looks once a frame.
/// </summary>
public sealed class GroundProbe
{
    /// <summary>How far above the thing the search starts, so that a foot sunk a little into a platform still finds it.</summary>
    private const float Lift = 3;

    private int frame = -1;
    private float height;

    /// <summary>The layers whose solid colliders are walked on: tiled floors, platforms and slopes.</summary>
    public static int GroundLayers { get; set; } = Layers.Mask("Terrain");

    /// <summary>The height of the ground beneath a point, as found in this frame's first call.</summary>
    public float Below(Vector3 point)
    {
        if (frame != Time.Frame)
        {
            frame = Time.Frame;
            height = 0;
            foreach (RayHit hit in PhysicsWorld.RaycastAll(new Ray(point + Vector3.UnitY * Lift, -Vector3.UnitY), mask: GroundLayers))
            {
                if (!hit.Collider.IsTrigger)
                {
                    height = hit.Point.Y;
                    break;
                }
            }
        }

        return height;
    }
}
