namespace Brawler.Game.Legacy;

/// <summary>A follow camera kept a fixed height above the planet's ground, between the figure and the planet's middle.</summary>
public sealed class CameraOnRoundWorld : Component
{
    internal Camera _camera = null!;
    internal SceneObject _pilotPoint = null!;
    internal Transform _attractor = null!;
    internal Transform _playerGraphics = null!;
    internal Transform _followCameraRig = null!;
    internal Transform _lookAtPoint = null!;
    internal float _distanceToGround = 10;

    public static CameraOnRoundWorld? Instance { get; private set; }

    /// <summary>Follows the figure, turned as the world is: the axes it walks by.</summary>
    public static Transform? PilotTransform => Instance.IsAlive() ? Instance._pilotPoint.Transform : null;

    /// <summary>How high the rig is over the ground below it.</summary>
    public float HeightOverGround => Vector3.Distance(_followCameraRig.Position, Ground(_followCameraRig.Position));

    protected override void OnCreate() => Instance = this;

    protected override void OnUpdate()
    {
        _pilotPoint.Transform.Position = _playerGraphics.Position;
        _pilotPoint.Transform.Rotation = Quaternion.Identity;
        Vector3 down = Vector3.Normalize(_attractor.Position - _followCameraRig.Position);
        Vector3 ground = RoundWorldMaths.HitOrOrigin(_followCameraRig.Position, down);
        _followCameraRig.Position = ground - down * _distanceToGround;
        _camera.Transform.LookAt(_lookAtPoint.Position);
    }

    protected override void OnDisable() => _camera.Transform.SetLocal(Vector3.Zero, Quaternion.Identity, _camera.Transform.LocalScale);

    private Vector3 Ground(Vector3 from) => RoundWorldMaths.HitOrOrigin(from, Vector3.Normalize(_attractor.Position - from));
}
