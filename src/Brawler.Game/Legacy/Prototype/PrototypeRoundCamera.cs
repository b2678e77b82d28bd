namespace Brawler.Game.Legacy;

/// <summary>Films the prototype's hero from beside him as he runs over the ball, upright on the ground under him.</summary>
public sealed class PrototypeRoundCamera : Component
{
    /// <summary>What is filmed: his running body.</summary>
    internal Transform _followed = null!;

    /// <summary>Where the camera stands and where it looks, in his own space.</summary>
    internal Vector3 _offset = new(22, 9, 8);

    internal Vector3 _lookAt = new(0, 3, 9);

    protected override void OnLateUpdate() => Frame();

    /// <summary>Puts the camera in its place at once.</summary>
    public void Frame()
    {
        Transform.Position = _followed.TransformPoint(_offset);
        Transform.LookAt(_followed.TransformPoint(_lookAt), _followed.Up);
    }
}
