/*
 * Each DoUpdate casts a ray from the selected transform towards the target's centre, then turns
 * and moves that transform to fit the point found. The component's own transform is selected at
 * creation, and SetSelectTransform can choose another. Without a target nothing moves.
 */
namespace Brawler.Game.Core;

/// <summary>Stands an object upright on a round world, a set height above its surface.</summary>
public sealed class GeometryNormalConstraint : Component
{
    internal float _boxHeight = 50;

    private Transform _transform = null!;
    private Ray _castRay;

    internal Collider? _targetGeometry { get; init; }

    /// <summary>
    /// The world's own transform is refused and the earlier selection kept, since the world cannot
    /// stand on itself.
    /// </summary>
    public void SetSelectTransform(Transform t) => _transform = t == _targetGeometry?.Transform ? _transform : t;

    public void DoUpdate()
    {
        if (_targetGeometry?.Transform is not { } world)
        {
            return;
        }

        // From inside the world the ray finds nothing.
        _castRay = new Ray(_transform.Position, world.Position - _transform.Position);
        Vector3 surface = PhysicsWorld.Raycast(_castRay, out RayHit hit, mask: Layers.Mask("Terrain"))
            ? hit.Point
            : world.Position - _castRay.Direction * ((_targetGeometry as SphereCollider)?.Radius ?? 0) * world.LocalScale.X;

        Quaternion tilt = Rotations.FromTo(Vector3.UnitY, _transform.Up);
        // The turn about the upright axis is measured before the rotation is overwritten, and the
        // side that forward leans to gives its sign.
        float heading = Rotations.Angle(_transform.Rotation, tilt) * (Vector3.Dot(_transform.Forward, tilt.Rotate(Vector3.UnitX)) >= 0 ? 1 : -1);
        _transform.Rotation = Rotations.FromTo(Vector3.UnitY, -_castRay.Direction) * Rotations.Euler(0, heading, 0);
        _transform.Position = surface - _castRay.Direction * _boxHeight;
    }

    protected override void OnCreate()
    {
        _transform = Transform;
        // The callback reads the ray at each drawing, so the line follows the latest cast.
        Owner.Add(new DebugLines(lines => lines.Line(_castRay.Origin, _castRay.At(1000), Color.Red)));
    }
}
