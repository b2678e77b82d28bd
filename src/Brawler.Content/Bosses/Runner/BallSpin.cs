namespace Brawler.Content.Bosses.Runner;

/// <summary>Rolls the ball's shell about its axle as fast as its object travels along the road.</summary>
public sealed class BallSpin : Component
{
    public float Radius { get; init; } = 1;

    private float angle;
    private float lastZ = float.NaN;

    protected override void OnUpdate()
    {
        float z = Transform.Position.Z;
        if (!float.IsNaN(lastZ))
        {
            angle = (angle + (z - lastZ) / Radius * 180 / MathF.PI) % 360;
        }

        lastZ = z;
        Transform.LocalRotation = Rotations.Euler(angle, 0, 0);
    }
}
