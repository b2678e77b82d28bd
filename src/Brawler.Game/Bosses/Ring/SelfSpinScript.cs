namespace Brawler.Game.Bosses.Ring;

/// <summary>Turns its object about its own up axis, through its own position, by a fixed angle each physics step.</summary>
public sealed class SelfSpinScript : Component
{
    /// <summary>Degrees per physics step; the sign sets the way round.</summary>
    internal float _strength = 0.2f;

    public float Strength => _strength;

    protected override void OnFixedUpdate()
    {
        Vector3 up = Vector3.Normalize(Transform.Up);
        Transform.Rotation = Rotations.AngleAxis(_strength, up) * Transform.Rotation;
    }
}
