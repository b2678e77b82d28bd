/*
 * For each object, DoMapping casts a ray to the terrain, turns the hit's offset from the plane's
 * middle into two angles, and has testAddPointOnSphere create an anchor there, to which the object
 * is then attached.
 */
namespace Brawler.Game.Legacy;

/// <summary>Moves what stands on a square plane onto a sphere: the plane's edge goes half way round.</summary>
public sealed class MappingFromPlaneToSphere : Component
{
    public const float UNIT_OF_EDGE = 10;

    internal Transform _sourcePlane = null!;
    internal Transform _goalSphere = null!;
    internal Transform[] _objectOnPlane = [];
    internal float _distanceToGround = -2;

    public void DoMapping()
    {
        Vector3 origin = _sourcePlane.Position;
        // A plane of scale 2 has an edge of 20, so a half edge of 10; a hit 5 from the middle then
        // maps to 90 degrees. X alone is read, so the plane must be square.
        float halfEdge = _sourcePlane.LocalScale.X * UNIT_OF_EDGE * 0.5f;
        int terrain = Layers.Mask("Terrain");
        foreach (Transform thing in _objectOnPlane)
        {
            if (!PhysicsWorld.Raycast(new Ray(thing.Position, -thing.Up), out RayHit hit, mask: terrain))
            {
                Log.Info("uh, why?");
                continue;
            }

            float xDegrees = (hit.Point.X - origin.X) / halfEdge * 180;
            float zDegrees = (hit.Point.Z - origin.Z) / halfEdge * 180;
            Transform anchor = testAddPointOnSphere(xDegrees, zDegrees);
            thing.SetParent(anchor, keepWorld: true);
            // Must precede SetUp, which takes the outward direction from the new position.
            thing.LocalPosition = Vector3.Zero;
            thing.SetUp(Vector3.Normalize(thing.Position - _goalSphere.Position));
        }
    }

    public Transform testAddPointOnSphere(float relatedXDegree, float relatedZDegree)
    {
        var anchor = new SceneObject("Anchor", _goalSphere);
        Transform point = anchor.Transform;
        point.SetLocal(Vector3.Zero, Quaternion.Identity, Vector3.One);
        float radius = _goalSphere.Owner.Get<SphereCollider>()?.Radius ?? 0;
        Vector3 centre = _goalSphere.Position;
        // Starts at the sphere's top; a negative distance sinks the anchor below the surface, so
        // radius 50 with -2 gives 48.
        point.Position = centre + _goalSphere.Up * (radius * _goalSphere.LocalScale.X + _distanceToGround);
        point.RotateAround(centre, point.Right, relatedXDegree);
        // Uses the forward axis as already tilted by the first turn, so swapping the two turns
        // would land elsewhere.
        point.RotateAround(centre, point.Forward, relatedZDegree);
        return point;
    }
}
